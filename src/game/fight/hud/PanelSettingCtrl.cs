using KiClash.Platform.UI;
using KiClash.Services;

namespace KiClash.Fight;

/// <summary>The settings panel of the menu and of the battle.</summary>
public sealed class PanelSettingCtrl : Component
{
    public required BtnSound btnSound;
    public required BtnMusic btnMusic;
    public Label? versionTxt;

    protected override void OnFirstFrame() => versionTxt?.Text = $"Version{VersionInfo.GetVersionName()}";

    protected override void OnEnabled()
    {
        Log.Info("setting");
        btnSound.Init();
        btnMusic.Init();
    }
}
