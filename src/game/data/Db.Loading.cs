/*
 * Opens the save and fills the database from it, or writes a new one. OpenSave first decides
 * whether the store holds a save: if not, InitDb writes the first-run values and the version goes
 * in after them; if so, a save of another version goes through DbUpdate before LoadDb reads it.
 * LoadDb starts from a new player, whose values serve as fallbacks, reads the parts in turn, and
 * has left-over prizes paid last. Discard drops the state in memory but not the store.
 */
using KiClash.Platform.Storage;

namespace KiClash.Data;

public sealed partial class Db
{
    // In every save, though no screen shows them.
    internal static readonly string[] StatisticsKeys =
    [
        "nLogin",
        "nStory",
        "nEasyVersus",
        "nNormalVersus",
        "nHardVersus",
        "nExtremeVersus",
    ];

    /// <summary>
    /// Also keeps the stored version in currentDbVersion. OpenSave calls it for that alone, drops
    /// the result and compares the version later.
    /// </summary>
    public bool ExistDb() => (currentDbVersion = Prefs.GetString("dbVersion")) != "";

    public void SetExistedFlag() => Prefs.Set("dbVersion", dbVersion);

    /// <summary>Writes every key with its first-run value.</summary>
    public void InitDb()
    {
        player = new();
        Prefs.Set("name", player.name);
        Prefs.Set("id", player.id);
        Prefs.Set("coins", player.coins);
        Prefs.Set("gems", player.gems);
        SaveLockStatusData();
        SaveUnlockProgressData();

        Prefs.Set("storyHero", player.storyHero);
        Prefs.Set("storyLevels", player.storyLevels);
        Prefs.Set("currentStoryLvl", player.currentStoryLvl);
        Prefs.Set("currentStoryState", player.currentStoryState);

        Prefs.Set("tournamentHero", player.tournamentHero);
        Prefs.Set("inTournament", player.inTournament);
        Prefs.Set("tournamentHeroIds", player.tournamentHeroIds);
        Prefs.Set("tournamentHeroResults", player.tournamentHeroResults);
        Prefs.Set("tournamentState", (int)player.tournamentState);
        Prefs.Set("tournamentDifficult", (int)player.tournamentDifficult);

        foreach (var key in StatisticsKeys)
            Prefs.Set(key, 0);
        // The reward day, sound, music, noAds and packageStatus live on this object, not on the
        // player, so the new player above does not reset them. They are first-run values only
        // while this object is fresh.
        SaveRewardDay();
        Prefs.Set("sound", sound);
        Prefs.Set("music", music);
        Prefs.Set("noAds", noAds);
        Prefs.Set("packageStatus", packageStatus);
        Prefs.Set("nSpin", player.nSpin);
        Prefs.Set("spinClaimProgress", player.spinClaimProgress);

        DbQuest.Instance.InitDailyDb();
        DbQuest.Instance.InitAchievementDb();
    }

    /// <summary>
    /// Reads the save. A damaged value takes its first-run value in memory; the store is left as it is, but for the
    /// days of an older save, which are written in the form that days are saved in now.
    /// </summary>
    public void LoadDb()
    {
        player = new();
        player.name = Prefs.GetString("name", player.name);
        player.id = Prefs.GetInt("id");
        player.coins = Saved.Count("coins");
        // Raised here because the balance is set directly: SaveCoins would also write to the
        // store. Unlocks, story and bracket are not loaded yet when subscribers hear it.
        EventCtrl.Instance.CreateCoinChangeEvent(player.coins);
        player.gems = Saved.Count("gems");
        EventCtrl.Instance.CreateGemsChangeEvent(player.gems);

        LoadUnlocks();
        LoadStory();
        LoadBracket();

        player.nSpin = Saved.Count("nSpin");
        player.spinClaimProgress = Saved.Flags("spinClaimProgress", player.spinClaimProgress.Length);
        sound = Prefs.GetBool("sound", true);
        music = Prefs.GetBool("music", true);
        // Both ends are real states, so neither may be cut off: -1 before the first gift is dated,
        // Days once all are claimed.
        rewardDay = Saved.InRange("rewardDay", -1, DailyRewardData.Days, firstRun: -1);
        rewardDateStr = Prefs.GetDay("rewardDateStr");
        noAds = Prefs.GetBool("noAds");
        packageStatus = Saved.Flags("packageStatus", packageStatus.Length);

        DbQuest.Instance.LoadDailyDb();
        DbQuest.Instance.LoadAchievementDb();
        // Comes last because a prize is credited to the loaded balances; paid earlier, it would be
        // overwritten by the values read above.
        foreach (var prize in (DuePrize[])[tournamentPrize, versusPrize, wheelPrize])
            prize.PayLeftOver();
    }

    /// <summary>Drops all that is in memory. The next <see cref="Db"/> reads the store, as at a launch.</summary>
    public void Discard()
    {
        HeroesUnlockData.Renew();
        DbQuest.Instance.Obj.Destroy();
        Obj.Destroy();
    }

    void OpenSave()
    {
        ExistDb();
        // The stray keys that the rest of a run leaves behind after a data reset are no profile.
        if (!SaveRules.HoldsSave(Prefs.All))
        {
            // InitDb fills memory and store with the same values, so this path returns without
            // LoadDb.
            InitDb();
            SetExistedFlag();
            Log.Info("UPdate");
            return;
        }
        if (currentDbVersion != dbVersion)
        {
            Log.Info("Cap nhat them du lieu moi");
            (Obj.Get<DbUpdate>() ?? Obj.Add(new DbUpdate())).UpdateDb(dbVersion);
        }
        LoadDb();
    }

    void LoadUnlocks()
    {
        // Taken before SetUnlockInfo replaces it. With fewer than two heroes unlocked, the
        // starters are added to the stored ones, not put in their place: stored [no, no, yes] with
        // starters [yes, yes, no] gives all three.
        var firstRun = player.GetStatus();
        var status = Prefs.GetBools("unlockState", firstRun);
        // A random fight draws two different unlocked heroes.
        if (status.Count(unlocked => unlocked) < 2)
            status = [.. status.Zip(firstRun, (stored, starter) => stored || starter)];
        // Progress is bounded by the hero's price, the count at which UpdateProgressHeroUnlock
        // unlocks it.
        player.SetUnlockInfo(
            status,
            Saved.Counts("unlockProgress", status.Length, id => (int)player.unlocks[id].price)
        );
    }

    void LoadStory()
    {
        player.storyHero = Saved.HeroId("storyHero", player.storyHero);
        player.currentStoryLvl = Saved.InRange("currentStoryLvl", 0, StoryLvlsData.LevelsPerState - 1);
        player.currentStoryState = Saved.InRange("currentStoryState", 0, StoryLvlsData.StatesWithLevels - 1);
        player.storyLevels = Saved.Counts("storyLevels", player.storyLevels.Length, _ => int.MaxValue);
    }

    void LoadBracket()
    {
        const int Slots = EntityTournament.Slots;
        player.tournamentHero = Saved.HeroId("tournamentHero", player.tournamentHero);
        // The slots hold hero ids, which index player.unlocks, so its last index is the bound.
        player.tournamentHeroIds = Saved.Counts("tournamentHeroIds", Slots, _ => player.unlocks.Count - 1);
        player.tournamentHeroResults = Saved.Counts("tournamentHeroResults", Slots, _ => (int)TournamentState.End);
        player.tournamentState = Saved.Choice("tournamentState", player.tournamentState);
        // One chained assignment keeps the level that the AI plays at equal to the bracket's saved
        // difficulty.
        aiTournamentLvl = player.tournamentDifficult = Saved.Choice("tournamentDifficult", player.tournamentDifficult);
        // The stored flag alone does not resume a bracket: IsSavedBracketPlayable must agree, and
        // is asked only after the bracket's fields are filled.
        player.inTournament = Prefs.GetBool("inTournament") && IsSavedBracketPlayable();
    }
}
