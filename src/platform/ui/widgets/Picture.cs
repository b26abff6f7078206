using KiClash.Platform.Drawing;

namespace KiClash.Platform.UI;

/// <summary>Shows a sprite, fitted into the widget or stretched over it, or else a skin.</summary>
public class Picture : Widget
{
    public Sprite? Sprite { get; set; }
    public Skin? Skin { get; set; }
    public Tint Tint { get; set; } = Tint.White;
    public Blend Blend { get; set; }
    public bool Stretches { get; set; }

    /// <summary>The share that is shown, counted from the left. It is drawn clamped to 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>The width of the art's right end. It travels with the fill, which so keeps its shaped tip.</summary>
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
        var length = whole.Width * Math.Min(Fill, 1);
        var cap = Fill < 1 ? Math.Min(Cap, length / 2) : 0;
        at.Add(list, sprite, whole with { Width = length - cap }, pose, Tint, Blend);
        if (cap <= 0)
            return;
        var tip = whole with { X = whole.Right - cap, Width = cap };
        at.Add(list, sprite, tip, Matrix3x2.CreateTranslation(length - whole.Width, 0) * pose, Tint, Blend);
    }
}
