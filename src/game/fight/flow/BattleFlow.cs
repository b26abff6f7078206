using System.Diagnostics.CodeAnalysis;
using KiClash.Data;
using KiClash.Platform.Audio;
using KiClash.Services;

namespace KiClash.Fight;

/// <summary>
/// What runs a battle scene, whichever generation of fighters is on stage: the request, the pause, the rematch, the
/// results and the way back to the menu.
/// </summary>
public abstract partial class BattleFlow : Component
{
    public GameMode gameMode;
    public int playerHeroId = -1;
    public int enemyHeroId = -1;

    // Each side sets its own once its fighter is on stage.
    public bool loadPlayer;
    public bool loadEnemy;

    Sequence? rematch;

    public static BattleFlow? Current
    {
        get => field.Live();
        private set;
    }

    /// <summary>The menu is on its way; nothing more is started, decided or counted.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>False behind the result and loading panels, which a pause would only freeze.</summary>
    public bool CanPause => !IsLeaving && !resultsShown;

    /// <summary>Actions cost nothing.</summary>
    public abstract bool IsDevMode { get; }

    /// <summary>READY is over: the fight begins.</summary>
    public abstract void PlayGame();

    public abstract void ToggleGameDebug();

    /// <summary>Knocks out the enemy for true, the player for false.</summary>
    public abstract void EndgameTest(bool status);

    public void PauseGame()
    {
        if (!CanPause)
            return;
        GPUICtrl.Instance?.ShowPanelPause();
        SilenceForPause();
        GameTime.Paused = true;
    }

    public void ResumeGame()
    {
        GameTime.Paused = false;
        SoundManager.ResumeSounds();
        GPUICtrl.Instance?.HidePanelPause();
    }

    /// <summary>
    /// Leaves. A fight that is not decided yet counts for nothing; one that is has been counted, and is paid all the same.
    /// </summary>
    public void Quit()
    {
        if (IsLeaving)
            return;
        StopFight();
        HideAllSkill();
        ShowInterstitial();
        LoadGameMenu();
    }

    public void LoadGameMenu()
    {
        if (IsLeaving)
            return;
        IsLeaving = true;
        rematch?.Stop();
        RestoreTime();
        GPUICtrl.Instance?.ShowLoadSceneView();
        SoundManager.StopAll();
        After(1, BattleHooks.Current.LoadGameMenu);
    }

    public void ResetVersusGamePlay()
    {
        if (!IsLeaving && rematch is not { IsRunning: true })
            rematch = Begin(Rematch());
    }

    protected override void OnCreate() => Current = this;

    // Coming back to a fight in full swing would be a blow before the player has found the keys.
    protected override void OnAppPaused(bool paused)
    {
        if (paused)
            PauseGame();
    }

    protected override void OnDestroyed()
    {
        StopWaitingForVideo();
        RestoreTime();
        // A win that is left unclaimed, by the quit or by closing the game, is still paid.
        if (HasWonVersus)
            Db.Instance.versusPrize.Pay();
    }

    /// <summary>Halts both sides where they are.</summary>
    protected abstract void StopFight();

    /// <summary>Replaces both fighters by fresh ones.</summary>
    protected abstract void ResetSides();

    protected virtual void SilenceForPause() => SoundManager.PauseSounds();

    /// <summary>
    /// Reads the menu's request and finds its two heroes at <paramref name="pathPrefix"/> plus their ids. When
    /// something is missing, it says what and returns to the menu.
    /// </summary>
    public bool TryLoadHeroes<T>(
        string pathPrefix,
        [NotNullWhen(true)] out Template<T>? player,
        [NotNullWhen(true)] out Template<T>? enemy
    )
        where T : Component
    {
        if (Db.Instance is { loadDbSuccess: true, battleInfo: var request })
            (playerHeroId, enemyHeroId, gameMode) = (request.playerId, request.enemyId, request.mode);
        player = Assets.Find<Template<T>>(pathPrefix + playerHeroId);
        enemy = Assets.Find<Template<T>>(pathPrefix + enemyHeroId);
        if (player is not null && enemy is not null)
            return true;
        Log.Warning(
            playerHeroId == -1 || enemyHeroId == -1
                ? "No fight has been requested."
                : $"There is no fighter template \"{pathPrefix}{(player is null ? playerHeroId : enemyHeroId)}\"."
        );
        LoadGameMenu();
        return false;
    }

    /// <summary>The last step of the set-up: readies all that the scene can come to show, and starts the music.</summary>
    protected void FinishSetUp()
    {
        Preload.AllOf(Obj.Parent!);
        cameraCtrl.Reset();
        GPSoundCtrl.Instance?.PlayGameplayMusic();
    }

    static void ShowInterstitial()
    {
        if (!Db.Instance.noAds)
            QN_Interface.Current?.Interstitial_Show();
    }

    static void RestoreTime() => (GameTime.Paused, GameTime.Scale) = (false, 1);

    IEnumerable<Wait> Rematch()
    {
        var ui = GPUICtrl.Instance!;
        GPSoundCtrl.Instance?.StopGameplayMusic();
        ui.HidePanelVersusLoss();
        ui.ShowLoadScene();
        yield return Wait.Seconds(0.5f);

        ui.loadSceneCtrl.SimulateLoading();
        HideAllSkill();
        ResetSides();
        cameraCtrl.Reset();
        ui.ShowBtns();
        yield return Wait.Seconds(1.2f);

        IsOver = followUpShown = resultsShown = false;
        ui.HideLoadScene();
        ui.ShowReadyPanel();
        GPSoundCtrl.Instance?.PlayGameplayMusic();
    }
}
