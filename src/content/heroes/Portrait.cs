/*
 * Paints a square picture straight from a figure's sprites, without its skeleton. The backdrop
 * comes first, in portrait units; then the canvas is scaled to world units and the parts are
 * placed from back to front, at points that Place takes in sketch units.
 */
using KiClash.Platform.Drawing;
using SkiaSharp;

namespace KiClash.Content.Heroes;

/// <summary>An avatar: the figure's own head and shoulders before a burst of its aura.</summary>
internal static class Portrait
{
    const float Side = 128;

    /// <summary>Portrait units for each world unit.</summary>
    const float Zoom = 60;

    const int Rays = 12;

    /// <summary>
    /// The figure's parts are asked for only when the picture is painted, so making the sprite
    /// builds none of them.
    /// </summary>
    public static Sprite Of(string name, Func<FigureParts> parts) =>
        new(name, Area.Centred(Side, Side), canvas => Paint(canvas, parts()));

    static void Paint(SKCanvas canvas, FigureParts parts)
    {
        canvas.ClipRect(Area.Centred(Side, Side));
        Backdrop(canvas, parts.Costume.Palette.Aura);

        var body = parts.Costume.Physique;
        canvas.Translate(-3, 5);
        canvas.Scale(Zoom);
        // Puts the middle of the skull at the origin: with a neck at (5, -130) the waist is (-7,
        // 170) and the neck (-2, 40), and adding (2, -40) gives (0, 0).
        var waist = -body.Neck - FigureParts.SkullCentre;
        var neck = waist + body.Neck;
        if (parts.Back is { } back)
            Place(back, waist);
        foreach (var (trail, sprite) in parts.Trails.Where(t => t.Trail.To is Fastening.Back or Fastening.Head))
            Place(sprite, trail.At + (trail.To == Fastening.Head ? neck : waist), -90 - Flat.Heading(trail.Hang));
        Place(parts.UpperArm, waist + new Vector2(body.Shoulders, -body.ShoulderHeight), -18);
        Place(parts.Torso, waist);
        Place(parts.UpperArm, waist + new Vector2(-body.Shoulders, -body.ShoulderHeight), 18);

        // Every other form roars, so that neighbours in a grid differ by more than their colours.
        var roars = parts.Costume.Form % 2 == 1;
        Place(parts.Heads[(int)(roars ? Mood.Shout : Mood.Calm)], neck, roars ? -5 : 3);

        void Place(Sprite part, Vector2 at, float clockwise = 0)
        {
            canvas.Save();
            // Moving before turning makes the part turn on its own pivot.
            canvas.Translate(at.X / Sketch.Unit, at.Y / Sketch.Unit);
            canvas.RotateDegrees(clockwise);
            part.Paint(canvas);
            canvas.Restore();
        }
    }

    static void Backdrop(SKCanvas canvas, Tint aura)
    {
        SKColor[] burst = [aura.Lighter(0.6f), aura, Tint.Lerp(aura, Sketch.Ink, 0.7f)];
        using var shader = SKShader.CreateRadialGradient(default, 0.78f * Side, burst, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPaint(paint);
        (paint.Shader, paint.Color) = (null, Tint.White.Faded(0.14f));
        // Twelve rays start 30 degrees apart, each about 11.7 wide. Their radius of 128 passes the
        // corners, which are 90.5 from the centre, so no ray ends inside the picture.
        for (var ray = 0; ray < Rays; ray++)
            canvas.DrawArc(Area.Centred(2 * Side, 2 * Side), 360f * ray / Rays, 140f / Rays, useCenter: true, paint);
    }
}
