/*
 * Switches the battle's panels and button groups on and off for BattleFlow and the other fight
 * code, which reach it through Instance. The calls mostly just set an object active, and some
 * panels take over from there: the READY and KO banners run their own timing and hide themselves.
 * Two loading views exist: ShowLoadSceneView covers the way to the menu, while ShowLoadScene and
 * HideLoadScene bracket a rematch.
 */
using KiClash.Data;
using KiClash.Services;

namespace KiClash.Fight;

/// <summary>The switchboard of the battle's panels and controls.</summary>
public sealed class GPUICtrl : Component
{
    public required SceneObject btnsObj;
    public required CountInPanel readyPanel;
    public required PanelKOCtrl koPanel;
    public required SceneObject loadScenePanelObj;
    public required SceneObject panelPause;
    public required SceneObject panelQuit;
    public required SceneObject panelSetting;
    public required SceneObject panelControl;
    public required SceneObject panelVersusLoss;
    public required PanelVersusWinCtrl panelVersusWin;
    public required PanelLoadSceneCtrl loadSceneCtrl;
    public required SceneObject btnTestsObj;

    /// <summary>
    /// Null until OnCreate has run, so callers reach it with a null check or only once the scene is
    /// up.
    /// </summary>
    public static GPUICtrl? Instance
    {
        get => field.Live();
        private set;
    }

    public void ShowBtns() => btnsObj.SetActive(true);

    public void HideBtns() => btnsObj.SetActive(false);

    /// <summary>
    /// Enabling the panel is what starts the count-in: the fight begins 1 + 2 = 3 seconds later.
    /// </summary>
    public void ShowReadyPanel() => readyPanel.Obj.SetActive(true);

    public void ShowKOPanel(bool isWin)
    {
        koPanel.Obj.SetActive(true);
        koPanel.PlayKO(isWin);
    }

    public void ShowLoadSceneView() => loadScenePanelObj.SetActive(true);

    public void ShowPanelPause() => panelPause.SetActive(true);

    public void HidePanelPause() => panelPause.SetActive(false);

    public void ShowPanelQuit() => panelQuit.SetActive(true);

    public void HidePanelQuit() => panelQuit.SetActive(false);

    public void ShowPanelSetting() => panelSetting.SetActive(true);

    public void HidePanelSetting() => panelSetting.SetActive(false);

    public void ShowPanelControl() => panelControl.SetActive(true);

    public void HidePanelControl() => panelControl.SetActive(false);

    public void ShowPanelVersusLoss() => panelVersusLoss.SetActive(true);

    public void HidePanelVersusLoss() => panelVersusLoss.SetActive(false);

    public void ShowPanelVersusWin(LevelOfDifficult difficult)
    {
        panelVersusWin.Obj.SetActive(true);
        panelVersusWin.ShowRewards(difficult);
    }

    public void HidePanelVersusWin() => panelVersusWin.Obj.SetActive(false);

    /// <summary>
    /// Hiding this panel again empties its bar, so each rematch starts from 0.
    /// </summary>
    public void ShowLoadScene() => loadSceneCtrl.Obj.SetActive(true);

    public void HideLoadScene() => loadSceneCtrl.Obj.SetActive(false);

    public void ToggleLoadScene() => loadSceneCtrl.Obj.SetActive(!loadSceneCtrl.Obj.IsOn);

    public void ShowBtnTest() => btnTestsObj.SetActive(true);

    public void HideBtnTest() => btnTestsObj.SetActive(false);

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Without a QN_Interface the pattern fails, so the test buttons are hidden whatever state the
    /// scene gave them.
    /// </summary>
    protected override void OnFirstFrame() => btnTestsObj.SetActive(QN_Interface.Current is { devMode: true });
}
