using KiClash.Content.UI;
using KiClash.Fight;
using KiClash.Platform.Drawing;
using KiClash.Platform.Services;
using KiClash.Platform.UI;
using KiClash.Services;

namespace KiClash.Content.Services;

/// <summary>The layer above every scene, on which the services show what they have to show.</summary>
public sealed record ServiceOverlay(IDialogs Dialogs, SceneObject LogViewer)
{
    public static ServiceOverlay AddTo(SceneObject obj, AdvertPlayer player, QN_FPS frameRate)
    {
        var layer = Layer(obj, "Overlay");
        var logViewer = layer.Put("LogViewer", Place.BottomLeft(214, 8, 560, 172), new LogViewer()).Hidden();
        player.Screen = new AdvertScreen(layer.Group("Adverts"), player);
        var dialogs = new DialogPanels(layer.Group("Dialogs"));
        SaveNotice.AddTo(layer);
        var label = layer.AddLabel("FrameRate", Place.Fill(), "", align: Align.Left).Hidden();
        layer.Obj.Add(new FrameRateView(frameRate, label));
        return new(dialogs, logViewer.Obj);
    }

    /// <summary>Its buttons click with the sound of whichever scene is on stage.</summary>
    internal static Widget Layer(SceneObject parent, string name) =>
        UiRoot.Create(parent, name, DrawOrder.Overlay, () => Scenes.Find<SceneSoundCtrl>()?.PlayBtnSound());
}
