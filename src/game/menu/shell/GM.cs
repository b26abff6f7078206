using KiClash.Data;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>The hub of the menu scene: it moves between the views and opens the popups. Each menu scene has its own.</summary>
public sealed partial class GM : Component, IMenuHooks
{
    public const string mainViewName = "Main";
    public const string modesViewName = "SelectModes";
    public const string storyViewName = "ModeStory";
    public const string versusViewName = "ModeVersus";
    public const string tournamentViewName = "ModeTournament";
    public const string loadSceneViewName = "LoadScene";
    public const string chooseSingleHeroViewName = "ChooseSingleHero";
    public const string heroesViewName = "Heroes";
    public const string shopViewName = "Store";

    /// <summary>Until the save has run the menu's first initialisation, which it does once in a run.</summary>
    public bool first = true;

    public required ViewGraph myGraph;
    public MainCtrl mainViewCtrl = null!;
    public PanelPaymentNotifyCtrl panelPayment = null!;

    /// <summary>The player's hero in a Training fight.</summary>
    public int selectHeroId;

    /// <summary>The tab at which the store opens.</summary>
    public int shopViewIdx;

    /// <summary>The tab at which the quests and achievements open.</summary>
    public int aqViewIdx;

    public GameMode gameModeSelected = GameMode.Versus;

    public static GM? Instance
    {
        get => field.Live();
        private set;
    }

    public void SetGameMode(int mode) => gameModeSelected = (GameMode)mode;

    public void SetShopViewIdx(int idx) => shopViewIdx = idx;

    public void SetAQViewIdx(int idx) => aqViewIdx = idx;

    void IMenuHooks.OnSaveLoaded()
    {
        if (!first)
            return;
        first = false;
        Init();
        mainViewCtrl.Init();
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Obj.Destroy();
            return;
        }
        Instance = this;
        Log.Info(BalanceCounter.Format(20000));
    }

    protected override void OnEnabled()
    {
        if (Db.Instance.gmView != GMView.MainView)
            ShowMenuView();
        Init();
    }
}
