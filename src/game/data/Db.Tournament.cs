using KiClash.Platform.Storage;

namespace KiClash.Data;

public sealed partial class Db
{
    static readonly int[] ReserveHeroes = [33, 34, 35, 36];

    /// <summary>The running bracket. It is empty until the tournament view draws or restores one.</summary>
    public EntityTournament tournamentData = new();

    /// <summary>By the level of a won tournament, saved in the frame that ends the bracket.</summary>
    public DuePrize tournamentPrize =>
        field ??= LevelPrize("tournamentPrize", "winning the tournament", tournamentCoinRewards, tournamentGemRewards);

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

    /// <summary>
    /// Counts a tournament fight, and plays its round in the running bracket, the other pairings at random. A loss plays
    /// the bracket out; a won final makes its prize due. Called in the frame that decides the fight, so that the save
    /// has all of it or none, however the game ends before the bracket is shown again.
    /// </summary>
    public void RecordTournamentFight(bool won)
    {
        DbQuest.Instance.AddDailyTournament();
        DbQuest.Instance.AddTournamentAchievement();
        var bracket = tournamentData;
        if (!player.inTournament || bracket.end || bracket.heroIds.Count != EntityTournament.Slots)
            return;
        var results = RandomResultRoundBattlesWithoutPlayer(bracket.currentState, won ? 1 : 0);
        Log.Info(ArrayToString(results));
        bracket.UpdateBattleResults(results);
        if (!won)
        {
            Log.Info($"state hien tai: {bracket.currentState}");
            while (!bracket.end)
                bracket.UpdateBattleResults(RandomResultRoundBattles(bracket.currentState));
        }
        bracket.SaveTournamentData();
        if (!bracket.end)
            return;
        SaveInTournament(false);
        if (!won)
            return;
        tournamentPrize.Save((int)bracket.difficult);
        DbQuest.Instance.AddDailyCompleteTournament();
        DbQuest.Instance.AddCompleteTournamentAchievement();
    }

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
