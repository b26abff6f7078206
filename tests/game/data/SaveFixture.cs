using KiClash.Content.Menu;
using KiClash.Data;
using KiClash.Platform.Storage;
using Microsoft.Extensions.Time.Testing;

namespace KiClash.Tests.Data;

/// <summary>A device that runs the save with no menu around it. Each test starts just after a first launch.</summary>
public abstract class SaveFixture : IDisposable
{
    EmptyRun? run;

    protected SaveFixture() => Launch();

    protected RecordingStore Store { get; } = new();
    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 14, 12, 0, 0, TimeSpan.Zero));
    protected EmptyRun Run => run!;
    protected static Db Save => Db.Instance;
    protected static DbQuest Quests => DbQuest.Instance;

    public void Dispose()
    {
        Quit();
        GC.SuppressFinalize(this);
    }

    /// <summary>Quits, sets the given keys in the store (null removes one) and launches again.</summary>
    protected void Restart(params (string Key, object? Value)[] edits)
    {
        Quit();
        foreach (var (key, value) in edits)
            if (value is null)
                Store.Values.Remove(key);
            else
                Store.Values[key] = value;
        Launch();
    }

    protected void Launch(Action<SceneObject>? addToScene = null)
    {
        Store.History.Clear();
        run = new(new() { Preferences = Store, Clock = Clock });
        Scenes.Register("Save", MenuScene.AddSave + addToScene);
        Scenes.Load(0);
        run.Step();
    }

    protected void Quit()
    {
        var ending = run;
        run = null;
        ending?.Dispose();
    }

    protected static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
            action();
    }

    protected static bool Owns(int heroId) => Save.GetUnlockHeroStatus(heroId).status;

    protected static EntityTournament StartTournament(LevelOfDifficult level = LevelOfDifficult.Hard)
    {
        Save.tournamentData = new(Save.RandomHeroesForTournament(), level);
        Save.tournamentData.SaveStartTournamentData();
        return Save.tournamentData;
    }

    protected static void WinRound(EntityTournament bracket) =>
        bracket.UpdateBattleResults(Save.RandomResultRoundBattlesWithoutPlayer(bracket.currentState, 1));

    protected sealed class RecordingStore : IPreferenceStore
    {
        public Dictionary<string, object> Values { get; set; } = [];

        /// <summary>Every state saved since the launch: all that a killed game could have left behind.</summary>
        public List<Dictionary<string, object>> History { get; } = [];

        public Dictionary<string, object> Load() => new(Values);

        public void Save(IReadOnlyDictionary<string, object> values)
        {
            Values = new(values);
            History.Add(new(values));
        }
    }
}
