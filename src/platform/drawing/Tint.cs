/*
 * Holds a colour as four floats for drawing code to tint, blend and fade, and turns it into
 * SkiaSharp's type where art is painted.
 */
using SkiaSharp;

namespace KiClash.Platform.Drawing;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Tint(float R, float G, float B, float A = 1)
{
    public static Tint White => new(1, 1, 1);
    public static Tint Black => new(0, 0, 0);
    /// <summary>
    /// White rather than black, so that blending between this and White changes only the alpha.
    /// </summary>
    public static Tint Clear => new(1, 1, 1, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Tint Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// A t outside 0 to 1 is not clamped and runs past the ends.
    /// </summary>
    public static Tint Lerp(Tint a, Tint b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Tint operator *(Tint a, Tint b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Tint tint) => (SKColor)new SKColorF(tint.R, tint.G, tint.B, tint.A);

    /// <summary>The same colour with its alpha multiplied.</summary>
    public Tint Faded(float opacity) => this with { A = A * opacity };

    public Tint Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    /// <summary>
    /// Black takes this tint's alpha, so only the colour moves: 0.8 darkened by 0.25 gives 0.6.
    /// </summary>
    public Tint Darker(float amount) => Lerp(this, Black with { A = A }, amount);
}
