/*
 * Builds the whole interface of a battle and returns the parts that the scenes wire up further.
 * Build adds bars, controls, prompts, banners, result and pause panels and loading views to one
 * root, then hands the panels to a GPUICtrl, through which they are switched. Clicks go through
 * BattleActions, which finds the flow at the time of the click, so nothing here needs the flow to
 * exist yet. The two type parameters let each generation choose its own Ki buttons and count-in
 * panel.
 */
using KiClash.Content.UI;
using KiClash.Fight;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Content.Battle;

/// <summary>The interface of a battle scene, the same for every generation of fighters.</summary>
public sealed class BattleHud<TButton>
    where TButton : KiButton
{
    public required GPUICtrl Ui { get; init; }
    public required HeroBarCtrl PlayerBar { get; init; }
    public required EnemyBarCtrl EnemyBar { get; init; }

    /// <summary>Flash, the three skills and the transformation.</summary>
    public required TButton[] KiButtons { get; init; }

    /// <summary>
    /// Relies on the transformation being the last of the moves that cost Ki.
    /// </summary>
    public TButton BtnTransform => KiButtons[^1];

    /// <summary>The developer's button that switches the mode and shows it.</summary>
    public required Button BtnMode { get; init; }

    /// <summary>In front of the bars and controls, behind the banners and panels.</summary>
    public required Widget Prompts { get; init; }

    public void AddClashPrompt(Skill2Type2CollisionCtrl referee) => ClashPromptView.AddTo(Prompts, referee);
}

public static class BattleHud
{
    /// <summary>Build it ahead of the sides and the flow: the bars and buttons must be set up when the fighters spawn.</summary>
    public static BattleHud<TButton> Build<TButton, TReady>(SceneObject root)
        where TButton : KiButton, new()
        where TReady : CountInPanel, new()
    {
        // The sound controller is looked up at each press, and a press without one is simply
        // silent.
        var ui = UiRoot.Create(root, "Hud", DrawOrder.Interface, () => GPSoundCtrl.Instance?.PlayBtnSound());
        // Escape does the same as the pause button.
        ui.Obj.Add(new EscapeHandler(BattleActions.Pause));

        var playerBar = FighterBars.AddTo<HeroBarCtrl>(ui, "PlayerBar", Hue.Blue, onRight: false);
        var enemyBar = FighterBars.AddTo<EnemyBarCtrl>(ui, "EnemyBar", Hue.Red, onRight: true);
        ui.AddIconButton("Pause", Place.Top(0, 16, 60, 62), Icons.Pause, Hue.Slate, BattleActions.Pause);
        // The controls share one group so that the switchboard can show or hide the stick and the
        // buttons together.
        var controls = ui.Group("Controls").Entering(Entrance.Fade);
        var kiButtons = FightControls.AddTo<TButton>(controls);
        var developer = ui.Group("Developer", Place.TopLeft(14, 132, 180, 140)).Hidden();
        var btnMode = AddDeveloperButtons(developer);
        // The place in this sequence matters: made after the bars and controls and before the
        // banners, the group is drawn between them.
        var prompts = ui.Group("Prompts");
        var ready = Banners.AddTo(ui, Banners.Ready, Place.Centre(0, -90, 0, 0));
        var knockOut = Banners.AddTo(ui, Banners.KnockOut, Place.Centre(0, -80, 0, 0));
        // Only the knock-out banner starts switched off. The count-in stays active, its rig
        // resting in the hidden clip until the show is played.
        knockOut.Obj.SetActive(false);

        var win = ResultPanels.AddWin(ui);
        var loss = ResultPanels.AddLoss(ui);
        var pause = PausePanels.AddTo(ui);
        // There are two loading views: this one, with its own bar speed, belongs to the rematch,
        // and the other serves the scene loader when the battle is left.
        var rematch = LoadingView.AddTo(ui, "Rematch");
        rematch.Bar.Speed = 1.2f;
        var leaving = LoadingView.AddTo(ui, "Leaving");
        ui.Obj.Add(new SceneLoader { Bar = leaving.Bar });

        // The banners' panels are added to the banners' own objects here, so each banner must
        // exist before the switchboard.
        var switchboard = new GPUICtrl
        {
            btnsObj = controls.Obj,
            readyPanel = ready.Obj.Add(new TReady { graphichCtrl = ready, playGame = BattleActions.PlayGame }),
            koPanel = knockOut.Obj.Add(new PanelKOCtrl { graphichCtrl = knockOut }),
            loadScenePanelObj = leaving.Root.Obj,
            panelPause = pause.Pause,
            panelQuit = pause.Quit,
            panelSetting = pause.Settings,
            panelControl = pause.Controls,
            panelVersusLoss = loss,
            panelVersusWin = win,
            loadSceneCtrl = rematch.Root.Obj.Add(new PanelLoadSceneCtrl { progressBar = rematch.Bar }),
            btnTestsObj = developer.Obj,
        };
        return new()
        {
            Ui = ui.Obj.Add(switchboard),
            PlayerBar = playerBar,
            EnemyBar = enemyBar,
            KiButtons = kiButtons,
            BtnMode = btnMode,
            Prompts = prompts,
        };
    }

    static Button AddDeveloperButtons(Widget column)
    {
        // Three buttons of 44 with two gaps of 4 fill the 140 of the developer group exactly, so a
        // fourth needs a taller group.
        var place = Place.Centre(0, 0, 180, 44);
        column.AddButton("DevWin", place.InColumn(0, 3, 4), "WIN", Hue.Green, () => BattleActions.EndFight(win: true));
        column.AddButton("DevLose", place.InColumn(1, 3, 4), "LOSE", Hue.Red, () => BattleActions.EndFight(win: false));
        var mode = column.AddButton("DevMode", place.InColumn(2, 3, 4), "Mode: Normal", Hue.Slate);
        // Set after the button is made because the handler changes that button's own caption. It
        // toggles first and then reads the mode back, so the caption shows the flow's actual
        // state, and Normal when there is no flow.
        mode.Clicked = () =>
        {
            BattleActions.ToggleDevMode();
            mode.Caption().Text = BattleActions.IsDevMode ? "Mode: Dev" : "Mode: Normal";
        };
        return mode;
    }
}
