using KiClash.Platform.Drawing;

namespace KiClash.Platform.UI;

public enum Edge
{
    Left,
    Right,
    Bottom,
}

/// <summary>Shows a sprite, fitted into the widget or stretched over it, or else a skin.</summary>
public class Picture : Widget
{
    public Sprite? Sprite { get; set; }
    public Skin? Skin { get; set; }
    public Tint Tint { get; set; } = Tint.White;
    public Blend Blend { get; set; }
    public bool Stretches { get; set; }

    /// <summary>The share that is shown, counted from <see cref="FillsFrom"/>. It is drawn clamped to 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public Edge FillsFrom { get; set; }

    /// <summary>The width of the art's far end. It travels with a sideways fill, which so keeps its shaped tip.</summary>
    public float Cap { get; set; }

    protected override void Draw(DrawList list, in Placement at)
    {
        if ((Sprite ?? Skin?.For(at.Size)) is not { } sprite || !(Fill > 0))
            return;
        var whole = sprite.Bounds;
        var scale = at.Size / (Sprite is null ? whole.Grown(-Skin!.Overhang) : whole).Size;
        if (Sprite is not null && !Stretches)
            scale = new(Math.Min(scale.X, scale.Y));
        var pose = Flat.Pose(-whole.Centre * scale, 0, scale);
        if (Fill >= 1)
            at.Add(list, sprite, whole, pose, Tint, Blend);
        else if (FillsFrom == Edge.Bottom)
            at.Add(
                list,
                sprite,
                whole with
                {
                    Y = whole.Bottom - whole.Height * Fill,
                    Height = whole.Height * Fill,
                },
                pose,
                Tint,
                Blend
            );
        else
            DrawSideways(list, at, sprite, pose);
    }

    void DrawSideways(DrawList list, in Placement at, Sprite sprite, in Matrix3x2 pose)
    {
        var whole = sprite.Bounds;
        var length = whole.Width * Fill;
        var cap = Math.Min(Cap, length / 2);
        var (body, tip) = (whole with { Width = length - cap }, whole with { X = whole.Right - cap, Width = cap });
        var travel = length - whole.Width;
        if (FillsFrom == Edge.Right)
            (body, tip, travel) = (body with { X = whole.Right - body.Width }, tip with { X = whole.X }, -travel);
        at.Add(list, sprite, body, pose, Tint, Blend);
        if (cap > 0)
            at.Add(list, sprite, tip, Matrix3x2.CreateTranslation(travel, 0) * pose, Tint, Blend);
    }
}
