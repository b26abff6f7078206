using KiClash.Platform.Storage;

namespace KiClash.Data;

/// <summary>
/// The player's save, and the state that the menu and the battle share. Every change of a saved value goes through
/// here and is written at once.
/// </summary>
public sealed partial class Db : SingletonUltimate<Db>
{
    public const string dbVersion = "v0212";

    /// <summary>The menu view to reopen after a fight.</summary>
    public GMView gmView = GMView.MainView;
    public LevelOfDifficult aiVersusLvl = LevelOfDifficult.Normal;
    public LevelOfDifficult aiTournamentLvl = LevelOfDifficult.Normal;
    public EntityBattleInfo battleInfo = new(GameMode.Versus, 8, 6, LevelOfDifficult.Easy);

    /// <summary>Today, as days are saved.</summary>
    public static string Today => TimeText.Day(GameTime.DeviceNow);

    /// <summary>Whether a saved day is today. A day that cannot be read is another one.</summary>
    public static bool IsToday(string day) =>
        TimeText.TryRead(day, out var date) && date.Date == GameTime.DeviceNow.Date;

    /// <summary>False until the first frame. Before that, nothing here reflects the save.</summary>
    public bool loadDbSuccess { get; private set; }

    /// <summary>The version that was found in the store at launch.</summary>
    public string currentDbVersion { get; private set; } = "v0210";

    public EntityPlayer player
    {
        get => field ??= new();
        private set;
    }

    public bool sound { get; private set; } = true;
    public bool music { get; private set; } = true;
    public IReadOnlyList<int> storyLevels => player.storyLevels;

    public void SetBattleInfo(GameMode mode, int playerHero, int enemyHero, LevelOfDifficult difficult) =>
        battleInfo = new(mode, playerHero, enemyHero, difficult);

    public void SetAIVersusLvl(LevelOfDifficult level) => aiVersusLvl = level;

    public void SetAITournamentLvl(LevelOfDifficult level) => aiTournamentLvl = level;

    public void SetSound(bool sound) => Prefs.Set("sound", this.sound = sound);

    public void SetMusic(bool music) => Prefs.Set("music", this.music = music);

    public int GetCurrentStoryLvl() => player.currentStoryLvl;

    public int GetCurrentStoryState() => player.currentStoryState;

    /// <summary>The results of one place's levels.</summary>
    public List<int> GetStoryLvlsState(int stateId)
    {
        Log.Info($"{storyLevels.Count}");
        return [.. player.storyLevels.AsSpan(stateId * StoryLvlsData.LevelsPerState, StoryLvlsData.LevelsPerState)];
    }

    public static string ArrayToString(IEnumerable<int> values) =>
        $"[{string.Concat(values.Select(value => $"{value}, "))}]";

    protected override void OnFirstFrame()
    {
        if (!loadDbSuccess)
            OpenSave();
        SetBattleInfo(GameMode.Versus, 12, 10, LevelOfDifficult.Easy);
        loadDbSuccess = true;

        Scenes.Find<IMenuHooks>()?.OnSaveLoaded();
        foreach (var controller in Scenes.FindAll<ISoundHooks>().ToList())
            controller.InitSound();
    }
}
