using KiClash.Platform.Storage;

namespace KiClash.Data;

public sealed partial class Db
{
    internal const string PrizeKey = "tournamentPrize";
    const int NoPrize = -1;

    static readonly int[] ReserveHeroes = [33, 34, 35, 36];

    /// <summary>The running bracket. It is empty until the tournament view draws or restores one.</summary>
    public EntityTournament tournamentData = new();

    /// <summary>The level of a won tournament whose prize is still to be paid.</summary>
    public LevelOfDifficult? tournamentPrize { get; private set; }

    /// <summary>The field of a new bracket by slot: the player's hero, then fifteen opponents.</summary>
    public List<int> RandomHeroesForTournament()
    {
        var candidates = ReadyIds();
        if (candidates.Count < EntityTournament.Slots)
            candidates.AddRange(ReserveHeroes);
        List<int> field = [player.tournamentHero];
        candidates.Remove(player.tournamentHero);
        while (field.Count < EntityTournament.Slots)
            field.Add(Draw(candidates, spareLast: true));
        return field;
    }

    public int GetTournamentPlayerId() => tournamentData.GetPlayerId();

    public int GetTournamentEnemyId() => tournamentData.GetEnemyId();

    public List<int> RandomResultRoundBattles(TournamentState state) => [.. CoinTosses(Pairings(state))];

    /// <summary>A round in which the player's own pairing, the first, ended with <paramref name="playerRs"/>.</summary>
    public List<int> RandomResultRoundBattlesWithoutPlayer(TournamentState state, int playerRs) =>
        [playerRs, .. CoinTosses(Pairings(state) - 1)];

    /// <summary>Plays the current round at random.</summary>
    public List<int> RandomTournamentResults()
    {
        var results = RandomResultRoundBattles(tournamentData.currentState);
        tournamentData.UpdateBattleResults(results);
        return results;
    }

    public void SaveTournamentHeroes(IEnumerable<int> heroIds) =>
        Prefs.Set("tournamentHeroIds", player.tournamentHeroIds = [.. heroIds]);

    public void SaveTournamentHeroResults(IEnumerable<int> heroResults) =>
        Prefs.Set("tournamentHeroResults", player.tournamentHeroResults = [.. heroResults]);

    public void SaveInTournament(bool inTournament) => Prefs.Set("inTournament", player.inTournament = inTournament);

    public void SaveTournamentState(TournamentState currentState) =>
        Prefs.Set("tournamentState", (int)(player.tournamentState = currentState));

    public void SaveTournamentDifficult(LevelOfDifficult difficult) =>
        Prefs.Set("tournamentDifficult", (int)(aiTournamentLvl = player.tournamentDifficult = difficult));

    /// <summary>Saved in the frame of the bracket's end, so that no game can end with neither bracket nor prize.</summary>
    public void SaveTournamentPrize(LevelOfDifficult difficult) =>
        Prefs.Set(PrizeKey, (int)(tournamentPrize = difficult));

    /// <summary>Pays the prize that is due, <paramref name="times"/> over, and says whether there was one.</summary>
    public bool PayTournamentPrize(int times)
    {
        if (tournamentPrize is not { } level)
            return false;
        tournamentPrize = null;
        Prefs.Set(PrizeKey, NoPrize);
        AddCoins(times * GetTournamentCoinReward(level));
        AddGems(times * GetTournamentGemReward(level));
        return true;
    }

    /// <summary>Takes up a running tournament's saved numbers, on Easy and without rebuilding its rounds.</summary>
    public void LoadTournamentData()
    {
        if (player.inTournament)
            tournamentData = new(
                player.tournamentHeroIds,
                LevelOfDifficult.Easy,
                player.tournamentState,
                player.tournamentHeroResults
            );
    }

    public void ResetTournamentData()
    {
        tournamentData = new();
        SaveTournamentHeroResults(tournamentData.heroResults);
        SaveInTournament(false);
    }

    /// <summary>Sixteen different heroes, a round left to play, the player still in, and wins that add up.</summary>
    bool IsSavedBracketPlayable()
    {
        var (ids, wins, played) = (player.tournamentHeroIds, player.tournamentHeroResults, (int)player.tournamentState);
        return player.tournamentState != TournamentState.End
            && ids.Distinct().Count() == EntityTournament.Slots
            && ids.Skip(1).All(id => player.unlocks[id].ready)
            && wins[0] == played
            && wins.Max() == played
            && Enumerable.Range(1, played).All(HasOneWinnerPerPairing);

        // A pairing of round n is fed by 2^n neighbouring slots.
        bool HasOneWinnerPerPairing(int n) => wins.Chunk(1 << n).All(slots => slots.Count(won => won >= n) == 1);
    }

    static int Pairings(TournamentState state) =>
        state switch
        {
            TournamentState.QuarterFinal => 4,
            TournamentState.SemiFinal => 2,
            TournamentState.Final => 1,
            _ => 8,
        };

    static IEnumerable<int> CoinTosses(int count) => Enumerable.Range(0, count).Select(_ => Dice.Range(0, 2));
}
