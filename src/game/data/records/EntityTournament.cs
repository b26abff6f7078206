namespace KiClash.Data;

/// <summary>
/// A single-elimination bracket with the player in slot 0. A round's results have one entry per pairing: 1 when its
/// first slot won. Of these only the wins per slot are saved; the rounds are rebuilt from them.
/// </summary>
public sealed class EntityTournament(List<int> heroIds, LevelOfDifficult difficult = LevelOfDifficult.Easy)
{
    public const int Slots = 16;

    /// <summary>The hero in each slot.</summary>
    public readonly List<int> heroIds = heroIds;
    public readonly LevelOfDifficult difficult = difficult;

    /// <summary>The wins of each slot.</summary>
    public readonly List<int> heroResults = [.. new int[Slots]];

    /// <summary>The slots still in. Pairing k is made of entries 2k and 2k + 1.</summary>
    public readonly List<int> heroPoss = [.. Enumerable.Range(0, Slots)];

    /// <summary>The final has been played.</summary>
    public bool end;

    public EntityTournament()
        : this([]) { }

    /// <summary>A saved bracket. <see cref="LoadTournamentData"/> then rebuilds its rounds.</summary>
    public EntityTournament(int[] heroIds, LevelOfDifficult difficult, TournamentState state, int[] results)
        : this([.. heroIds], difficult)
    {
        Log.Info($"nap lai thong tin giai dau tu csdl: {state}");
        heroResults = [.. results];
        currentState = state;
        LogWins();
    }

    public TournamentState currentState { get; private set; }
    public List<int> knockoutRs { get; private set; } = [];
    public List<int> quarterFinalRs { get; private set; } = [];
    public List<int> semiFinalRs { get; private set; } = [];
    public int finalRs { get; private set; } = -1;

    public static string ArrayToString(IEnumerable<int> values) => Db.ArrayToString(values);

    public int GetPlayerId() => heroIds[0];

    public int GetEnemyId() => heroIds[heroPoss[1]];

    public List<int> GetCurrentBattleOfPlayer() => [heroIds[heroPoss[0]], heroIds[heroPoss[1]]];

    /// <summary>Applies the current round's results and saves the new standing.</summary>
    public void UpdateBattleResults(List<int> rs)
    {
        switch (currentState)
        {
            case TournamentState.Knockout:
                knockoutRs = rs;
                break;
            case TournamentState.QuarterFinal:
                quarterFinalRs = rs;
                break;
            case TournamentState.SemiFinal:
                semiFinalRs = rs;
                break;
            default:
                finalRs = rs[0];
                break;
        }
        RemoveLosers(rs);
        foreach (var winner in heroPoss.Take(rs.Count))
            heroResults[winner]++;
        end |= currentState == TournamentState.Final;
        currentState++;

        LogWins();
        Db.Instance.SaveTournamentHeroResults(heroResults);
        Db.Instance.SaveTournamentState(currentState);
    }

    /// <summary>Rebuilds the rounds played. The final is not among them: a finished tournament is never resumed.</summary>
    public void LoadTournamentData()
    {
        Log.Info($"currentState: {currentState}");
        if (currentState > TournamentState.Knockout)
        {
            knockoutRs = ReplayRound();
            Log.Info(ArrayToString(knockoutRs));
        }
        if (currentState > TournamentState.QuarterFinal)
        {
            Log.Info("lay lai ket qua vong tu ket");
            quarterFinalRs = ReplayRound();
            Log.Info(ArrayToString(quarterFinalRs));
        }
        if (currentState > TournamentState.SemiFinal)
        {
            Log.Info("lay lai ket qua vong ban ket");
            semiFinalRs = ReplayRound();
        }
    }

    public void SaveTournamentData()
    {
        Db.Instance.SaveTournamentState(currentState);
        Db.Instance.SaveTournamentDifficult(difficult);
        Db.Instance.SaveTournamentHeroResults(heroResults);
    }

    public void SaveStartTournamentData()
    {
        Log.Info("Luu lai thong tin giai dau trc khi giai dau bat dau");
        Db.Instance.SaveInTournament(true);
        Db.Instance.SaveTournamentHeroes(heroIds);
        SaveTournamentData();
    }

    List<int> ReplayRound()
    {
        List<int> results = [.. heroPoss.Chunk(2).Select(pair => heroResults[pair[0]] > heroResults[pair[1]] ? 1 : 0)];
        RemoveLosers(results);
        return results;
    }

    // From the last pairing, so that the earlier ones keep their positions.
    void RemoveLosers(List<int> results)
    {
        for (var k = results.Count - 1; k >= 0; k--)
            heroPoss.RemoveAt(results[k] == 1 ? 2 * k + 1 : 2 * k);
    }

    void LogWins()
    {
        Log.Info("diem so cua cac hero");
        Log.Info(ArrayToString(heroResults));
    }
}
