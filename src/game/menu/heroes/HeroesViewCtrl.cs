/*
 * Extends the shared hero screen with an unlock button that follows the picked hero, and logs the
 * outcome of store and video unlocks before the base class handles it.
 */
using KiClash.Data;

namespace KiClash.Menu;

/// <summary>The heroes screen.</summary>
public sealed class HeroesViewCtrl : SingleHeroScreen
{
    public required BtnUnlockHeroCtrl btnUnlock;

    public static HeroesViewCtrl? Instance
    {
        get => field.Live();
        private set;
    }

    public bool onActive => IsRunning;

    /// <summary>Makes sure that there is a save.</summary>
    public void Init() => _ = Db.Instance;

    public override void ChangeSelectHeroId(int id)
    {
        base.ChangeSelectHeroId(id);
        // Has to follow the base call, which sets the id that Selected looks up.
        btnUnlock.SetBtnUnlock(Selected);
    }

    public override void UnlockInApp(bool ok) => base.UnlockInApp(Logged(ok));

    public override void UnlockWatchVideo(bool ok) => base.UnlockWatchVideo(Logged(ok));

    protected override void OnCreate() => Instance = this;

    static bool Logged(bool ok)
    {
        Log.Info($"unlock hero status: {ok}");
        return ok;
    }
}
