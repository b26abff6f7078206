/*
 * Switches the mode, settings and control panels on and off; each is independent, so showing one
 * does not hide another.
 */
namespace KiClash.Menu;

public sealed partial class GM
{
    public SceneObject panelMode = null!;
    public SceneObject panelSetting = null!;
    public SceneObject panelControl = null!;

    public void ShowPanelMode() => panelMode.SetActive(true);

    public void HidePanelMode() => panelMode.SetActive(false);

    public void ShowPanelSetting() => panelSetting.SetActive(true);

    public void HidePanelSetting() => panelSetting.SetActive(false);

    public void ShowPanelControl() => panelControl.SetActive(true);

    public void HidePanelControl() => panelControl.SetActive(false);
}
