using KiClash.Platform.Drawing;

namespace KiClash.Platform.Animation;

/// <summary>
/// The air that a figure's own motion stirs, in the figure's space. <c>Late</c> lags behind <c>Prompt</c>: the tip of
/// a scarf learns of a turn after its knot does.
/// </summary>
internal readonly record struct Breeze(float Clock, Vector2 Prompt, Vector2 Late);

/// <summary>
/// Bends a sprite that is painted hanging straight down from its origin. The shape follows from the breeze alone, so
/// it costs nothing in a frame that is not drawn.
/// </summary>
/// <param name="WindBone">
/// Lets clips blow a wind of their own: its offset is the wind, in the units of <see cref="Hang"/>, and its opacity
/// scales the ripple.
/// </param>
public sealed record Chain(int WindBone)
{
    const int Links = 12;

    /// <summary>Where it points in still air. The longer this is, the less the wind moves it.</summary>
    public Vector2 Hang { get; init; } = new(-0.4f, -1);

    /// <summary>How far the ripple swings the tip in still air, in degrees.</summary>
    public float Ripple { get; init; } = 12;

    /// <summary>Shifts the ripple, in turns, so that neighbours do not wave in step.</summary>
    public float Phase { get; init; }

    internal void Draw(
        DrawList list,
        Sprite sprite,
        Vector2 root,
        in BonePose wind,
        in Breeze breeze,
        in Matrix3x2 toWorld,
        Tint tint,
        Blend blend
    )
    {
        var (bounds, gust) = (sprite.Bounds, wind.Offset);
        var step = bounds.Height / Links;
        var toScreen = toWorld * list.WorldToScreen;
        var midway = Hang + gust + (breeze.Prompt + breeze.Late) / 2;
        var heading = Flat.Heading(midway);
        var storm = Math.Min(1, (midway - Hang).Length() / 2);

        // The links are sheared along one shared cross axis rather than turned, so no gap opens between them.
        var across = Flat.Direction(heading + 90);
        var joint = root + Flat.Direction(heading) * bounds.Y;
        for (var link = 0; link < Links; link++)
        {
            var share = (link + 0.5f) / Links;
            var pull = Hang + gust * (0.6f + 0.8f * share) + Vector2.Lerp(breeze.Prompt, breeze.Late, share);
            var sway = MathF.Sin(MathF.Tau * (Phase + 0.9f * share - 0.7f * breeze.Clock));
            var flap = MathF.Sin(MathF.Tau * (Phase + 1.3f * share - 4 * breeze.Clock));
            var ripple = Ripple * wind.Opacity * (0.3f + share) * float.Lerp(sway, 1.5f * flap, storm);
            var bend = Math.Clamp(Flat.Turn(heading, Flat.Heading(pull)) + ripple, -55, 55);
            var along = Flat.Direction(heading + bend);
            var top = bounds.Y + link * step;
            var origin = joint - along * top;
            var toFigure = new Matrix3x2(across.X, across.Y, along.X, along.Y, origin.X, origin.Y);
            list.Add(sprite, bounds with { Y = top, Height = step }, toFigure * toScreen, tint, blend);
            joint += along * step;
        }
    }
}
