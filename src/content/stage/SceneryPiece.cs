using KiClash.Platform.Drawing;

namespace KiClash.Content.Stage;

/// <summary>One layer of the scenery. All of them go on for ever to both sides, so that no view finds an edge.</summary>
abstract record SceneryPiece(float Depth)
{
    public abstract void Draw(DrawList list, in Perspective view, Tint light);

    /// <summary>Stretches a unit square across the screen between two rows of pixels.</summary>
    protected static void DrawBand(DrawList list, Sprite sprite, Tint light, float top, float bottom) =>
        list.Add(
            sprite,
            Flat.Pose(new(Viewport.Size.X / 2, (top + bottom) / 2), 0, new(Viewport.Size.X + 2, bottom - top)),
            light
        );
}

/// <summary>A picture standing on the ground, or hanging over it, again at every <c>Period</c> of its own units.</summary>
sealed record Cutout(Sprite Sprite, float Depth, float Period, float X = 0, float Height = 0) : SceneryPiece(Depth)
{
    /// <summary>A negative scale mirrors it.</summary>
    public float Scale { get; init; } = 1;
    public Tint Tint { get; init; } = Tint.White;
    public Blend Blend { get; init; }

    /// <summary>It has a light of its own, and dims less than the rest.</summary>
    public bool Shines { get; init; }

    /// <summary>Units a second to the right.</summary>
    public float Drift { get; init; }

    /// <summary>Units by which it floats up and down.</summary>
    public float Bob { get; init; }

    /// <summary>The share of its height by which its top leans in the wind.</summary>
    public float Sway { get; init; }

    /// <summary>The share by which its light wavers.</summary>
    public float Flicker { get; init; }

    public override void Draw(DrawList list, in Perspective view, Tint light)
    {
        var (ground, zoom) = (view.Ground(Depth), view.PaintZoom(Depth));
        var wave = (float)Math.Sin(GameTime.Now * 1.3 + X);
        var scale = new Vector2(Scale, MathF.Abs(Scale)) * zoom;
        var reach = MathF.Max(-Sprite.Bounds.X, Sprite.Bounds.Right) * scale.Y;
        var step = Period * zoom;
        var x = ground.X + (X + (float)(Drift * GameTime.Now % Period)) * zoom;
        var y = ground.Y - (Height + Bob * wave) * zoom;
        var tint = (Tint * (Shines ? light.Lighter(0.6f) : light)).Faded(1 - Flicker * wave * wave);
        for (x -= MathF.Floor((x + reach) / step) * step; x - reach < Viewport.Size.X; x += step)
            list.Add(Sprite, new(scale.X, 0, Sway * wave * scale.Y, scale.Y, x, y), tint, Blend);
    }
}

/// <summary>Level ground or water from one depth forward to another, or to the bottom of the screen.</summary>
sealed record Plain(Sprite Gradient, float Depth, float? Until) : SceneryPiece(Depth)
{
    public override void Draw(DrawList list, in Perspective view, Tint light)
    {
        var top = view.Ground(Depth).Y - 1;
        DrawBand(
            list,
            Gradient,
            light,
            top,
            MathF.Max(top, Until is { } depth ? view.Ground(depth).Y : Viewport.Size.Y) + 1
        );
    }
}

/// <summary>The sky, from the top of the screen down to the ground at the given depth.</summary>
sealed record Sky(Sprite Gradient, float DownTo) : SceneryPiece(float.PositiveInfinity)
{
    public override void Draw(DrawList list, in Perspective view, Tint light) =>
        DrawBand(list, Gradient, light, -1, MathF.Max(Perspective.Horizon, view.Ground(DownTo).Y));
}

/// <summary>
/// A row of flagstones lying on the ground. Each is skewed so that the joint on its left runs to the horizon, and its
/// right end is covered by the next.
/// </summary>
sealed record Paving(Sprite[] Stones, float Depth, float Until, int Row) : SceneryPiece(Depth)
{
    const float StoneWidth = 3.6f;
    const float Overlap = 1.04f;

    public override void Draw(DrawList list, in Perspective view, Tint light)
    {
        var (back, front) = (view.Ground(Depth), view.Ground(Until));
        var (backStep, frontStep) = (view.Zoom(Depth) * StoneWidth, view.Zoom(Until) * StoneWidth);
        var (first, last) = ((int)(-back.X / backStep) - 2, (int)((Viewport.Size.X - back.X) / backStep) + 2);
        for (var stone = first; stone <= last; stone++)
        {
            var place = stone + Row % 2 * 0.5f;
            var (far, near) = (back + new Vector2(place * backStep, 0), front + new Vector2(place * frontStep, 0));
            var lot = (uint)(stone * 73 + Row * 1931) * 2654435761u >> 16;
            var sprite = Stones[lot % Stones.Length];
            var (across, along) = (new Vector2(frontStep * Overlap, 0), near - far);
            var middle = far + (across + along) / 2;
            list.Add(
                sprite,
                Matrix3x2.CreateScale(Vector2.One / sprite.Bounds.Size)
                    * new Matrix3x2(across.X, 0, along.X, along.Y, middle.X, middle.Y),
                light.Darker(lot / 7 % 5 * 0.018f)
            );
        }
    }
}
