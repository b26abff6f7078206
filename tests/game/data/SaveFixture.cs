/*
 * Runs the game's save scene on an in-memory store and a fixed clock, which outlive each run. A
 * restart ends the run, edits the store and launches again, so a test sees what a later launch
 * makes of the stored values. Save and Quests look up the instance at each use, so they need no
 * refresh after a restart.
 */
using KiClash.Content.Menu;
using KiClash.Data;
using KiClash.Playtest;

namespace KiClash.Tests.Data;

/// <summary>A device that runs the save with no menu around it. Each test starts just after a first launch.</summary>
public abstract class SaveFixture : IDisposable
{
    EmptyRun? run;

    protected SaveFixture()
    {
        // Subscribed before the first launch, so that its saves are recorded too. Each state is
        // copied, so later changes to the dictionary leave the history as it was.
        Store.Saved += state => History.Add(new(state));
        Launch();
    }

    protected MemoryPreferences Store { get; } = new();

    /// <summary>Every state saved since the latest launch.</summary>
    protected List<Dictionary<string, object>> History { get; } = [];
    protected DeviceClock Clock { get; } = new(new DateTime(2026, 3, 14, 12, 0, 0));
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
        // The old run ends before the edits, so a save made while it closes cannot overwrite them.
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
        History.Clear();
        run = new(new() { Preferences = Store, Clock = Clock });
        // Adding a null delegate leaves AddSave alone; otherwise the extra builder runs after it.
        Scenes.Register("Save", MenuScene.AddSave + addToScene);
        Scenes.Load(0);
        run.Step();
    }

    protected void Quit()
    {
        var ending = run;
        // Cleared first, so a second call does nothing, as when a test has quit by itself before
        // Dispose.
        run = null;
        ending?.Dispose();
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
}
