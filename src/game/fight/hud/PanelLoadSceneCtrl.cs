using KiClash.Platform.UI;

namespace KiClash.Fight;

/// <summary>A loading panel whose bar is filled by hand, as between two fights.</summary>
public sealed class PanelLoadSceneCtrl : Component
{
    public required ProgressBar progressBar;

    public void SimulateLoading() => progressBar.Value = 1;

    protected override void OnDisabled() => progressBar.Value = progressBar.Fill = 0;
}
