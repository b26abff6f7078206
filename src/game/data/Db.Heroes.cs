using KiClash.Platform.Storage;

namespace KiClash.Data;

public sealed partial class Db
{
    public EntityUnlock GetUnlockHeroStatus(int heroId) => player.unlocks[heroId];

    public List<EntityUnlock> GetUnlockHeroes() => player.unlocks.FindAll(row => row.ready && row.status);

    public List<EntityUnlock> GetLockHeroes() => player.unlocks.FindAll(row => row.ready && !row.status);

    public string GetUnlockHeroesProgress() => $"{UnlockedIds().Count}/{ReadyIds().Count}";

    public bool UnlockHeroByCoins(int heroId) => BuyHero(heroId, player.coins, AddCoins);

    public bool UnlockHeroByGems(int heroId) => BuyHero(heroId, player.gems, AddGems);

    public void UnlockHero(int id)
    {
        player.unlocks[id].status = true;
        SaveLockStatusData();
    }

    /// <summary>One video watched, or one spin made, towards a hero that is earned step by step.</summary>
    public void UpdateProgressHeroUnlock(int id)
    {
        var row = player.unlocks[id];
        if (row.status || row is not ({ type: UnlockType.Video } or { type: UnlockType.Spin, price: >= 1 }))
            return;
        row.progress++;
        SaveUnlockProgressData();
        if (row.progress >= row.price)
            UnlockHero(id);
    }

    public void SaveLockStatusData() => Prefs.Set("unlockState", player.heroLocks);

    public void SaveUnlockProgressData() => Prefs.Set("unlockProgress", player.heroProgress);

    /// <summary>Any hero that the game offers, locked or not.</summary>
    public int GetRandomOkHeroId() => Draw(ReadyIds());

    public int GetRandomUnlockedHeroId() => Draw(UnlockedIds());

    /// <summary>Two different unlocked heroes.</summary>
    public int[] GetRandomVersusHeroIds()
    {
        var candidates = UnlockedIds();
        return [Draw(candidates), Draw(candidates)];
    }

    /// <summary>An unlocked, offered hero, but never the one with the highest id.</summary>
    public int GetRandomHeroId() => Draw(GetUnlockHeroes().ConvertAll(row => row.id), spareLast: true);

    public void SetStoryHero(int id) => Prefs.Set("storyHero", player.storyHero = id);

    public void SetTournamentHero(int id) => Prefs.Set("tournamentHero", player.tournamentHero = id);

    public void SaveTournamentHero(int heroId) => SetTournamentHero(heroId);

    public void SetHeroId(int id) => player.heroId = id;

    public void SetEnemyId(int id) => player.enemyId = id;

    public int GetStoryHero() => player.storyHero;

    public int GetTournamentHero() => player.tournamentHero;

    public int GetHeroId() => player.heroId;

    public int GetEnemyId() => player.enemyId;

    bool BuyHero(int heroId, int balance, Action<int> changeBalance)
    {
        var row = player.unlocks[heroId];
        if (row.status || row.price > balance)
            return false;
        // The hero comes first: paying runs the balance's subscribers, and one that fails must not cost the hero.
        UnlockHero(heroId);
        changeBalance(-(int)row.price);
        return true;
    }

    List<int> ReadyIds() => [.. player.unlocks.Where(row => row.ready).Select(row => row.id)];

    List<int> UnlockedIds() => [.. player.unlocks.Where(row => row.status).Select(row => row.id)];

    /// <summary>Takes a random id out of the list.</summary>
    static int Draw(List<int> candidates, bool spareLast = false)
    {
        var index = Dice.Range(0, spareLast ? candidates.Count - 1 : candidates.Count);
        var id = candidates[index];
        candidates.RemoveAt(index);
        return id;
    }
}
