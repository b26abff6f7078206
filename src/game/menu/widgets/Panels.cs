using KiClash.Platform.Drawing;

namespace KiClash.Menu;

/// <summary>A panel that can hide itself.</summary>
public sealed class PanelCtrl : Component
{
    public void HidePanel() => Obj.SetActive(false);
}

/// <summary>Makes the controls panel smaller on a very wide screen.</summary>
public sealed class PanelControlCtrl : Component
{
    protected override void OnFirstFrame()
    {
        if (Viewport.Aspect >= 2)
            Obj.LocalScale = new(0.9f);
    }
}
