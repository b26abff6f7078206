using KiClash.Platform.Drawing;

namespace KiClash.Content.Stage;

public sealed class Scenery : Drawable
{
    readonly StagePalette palette;

    public Scenery(StagePalette palette) => (this.palette, Order) = (palette, DrawOrder.Backdrop);

    public static Scenery AddMenuBackdrop(SceneObject root) =>
        root.Child("Scenery").Add(new Scenery(StagePalette.Dusk));

    public override void Draw(DrawList list) =>
        list.Add(Sprite.Solid, Flat.Pose(Viewport.Size / 2, 0, Viewport.Size), palette.Sky[1]);
}
