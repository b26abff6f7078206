using System.Runtime.InteropServices;

namespace KiClash.Platform.Drawing;

public enum Blend
{
    Normal,

    /// <summary>Adds light to what is behind. Mixing the two blends costs nothing.</summary>
    Additive,
}

/// <summary>A piece of a sprite on the screen. <c>ToScreen</c> leads from the sprite's units to pixels.</summary>
public readonly record struct Quad(Sprite Sprite, Area Piece, Matrix3x2 ToScreen, Tint Tint, Blend Blend, Area Clip);

/// <summary>One frame's picture, back to front: all that the renderer is told.</summary>
public sealed class DrawList
{
    readonly List<Quad> quads = new(4096);

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>The pixels to which what is added from now on is confined.</summary>
    public Area Clip { get; set; }

    /// <summary>
    /// From the space that <see cref="AddInWorld"/> draws in (y up) to pixels. It starts as the camera's; a widget
    /// that shows a figure or an effect replaces it for a while.
    /// </summary>
    public Matrix3x2 WorldToScreen { get; set; }

    /// <summary>Draws a sprite with a matrix from its own units (y down) to pixels.</summary>
    public void Add(Sprite sprite, in Matrix3x2 toScreen, Tint tint, Blend blend = Blend.Normal) =>
        Add(sprite, sprite.Bounds, toScreen, tint, blend);

    /// <summary>Draws only a piece of a sprite, where that piece would be if the whole were drawn.</summary>
    public void Add(Sprite sprite, Area piece, in Matrix3x2 toScreen, Tint tint, Blend blend = Blend.Normal)
    {
        if (tint.A > 0.002f)
            quads.Add(new(sprite, piece, toScreen, tint, blend, Clip));
    }

    /// <summary>Draws a sprite, upright as it was painted, at a pose in the world.</summary>
    public void AddInWorld(Sprite sprite, in Matrix3x2 pose, Tint tint, Blend blend = Blend.Normal) =>
        Add(sprite, (pose with { M21 = -pose.M21, M22 = -pose.M22 }) * WorldToScreen, tint, blend);

    public void Clear()
    {
        quads.Clear();
        Clip = Area.Between(Vector2.Zero, Viewport.Size);
        WorldToScreen = Viewport.WorldToScreen;
    }
}
