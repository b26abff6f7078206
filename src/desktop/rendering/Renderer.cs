/*
 * Draws a frame in two passes over the same list. The first queues visible sprites that are not
 * yet baked, so that the atlas can paint them together; the second turns each visible quad into
 * one or more textured pieces and hands them to the batches, which draw them at the end. Both
 * passes use Shown to decide what is visible.
 */
using KiClash.Platform.Drawing;
using Microsoft.Xna.Framework.Graphics;
using Blend = KiClash.Platform.Drawing.Blend;
using Xna = Microsoft.Xna.Framework;

namespace KiClash.Desktop;

/// <summary>Turns a draw list into textured quads, leaving out what is off the screen or transparent.</summary>
sealed class Renderer(GraphicsDevice device) : IDisposable
{
    /// <summary>In pixels on the screen. Below it, extra corners cost more than the pixels they save.</summary>
    const float SmallestTrimmed = 110 * 110;

    readonly QuadBatches batches = new(device);

    public SpriteAtlas Atlas { get; } = new(device);

    public void Draw(DrawList picture)
    {
        // This comes before queueing because it may clear the atlas, which forgets the baked
        // sprites and empties the queue.
        Atlas.MatchViewport(atOnce: false);
        foreach (ref readonly var quad in picture.Quads)
            if (quad.Sprite.Baked is null && Shown(quad, quad.Piece) is { Width: > 0, Height: > 0 })
                Atlas.Enqueue(quad.Sprite);
        Atlas.BakeQueued();
        batches.Begin();
        foreach (ref readonly var quad in picture.Quads)
            Add(quad);
        batches.Draw();
    }

    public void Dispose()
    {
        Atlas.Dispose();
        batches.Dispose();
    }

    void Add(in Quad quad)
    {
        if (Shown(quad, quad.Piece) is not { Width: > 0, Height: > 0 } shown)
            return;
        var baked = Atlas.Find(quad.Sprite);
        var (right, down) = (
            new Vector2(quad.ToScreen.M11, quad.ToScreen.M12),
            new Vector2(quad.ToScreen.M21, quad.ToScreen.M22)
        );
        // The transform's rows are where one unit across and one unit down land on the screen. The
        // longer decides, so a sprite stretched one way is asked for at its finer scale.
        var copy = baked.CopyFor(pixelsPerUnit: MathF.Max(right.Length(), down.Length()));
        if (shown.Width * shown.Height < SmallestTrimmed)
        {
            Add(quad, copy, quad.Piece, shown);
            return;
        }
        foreach (var patch in baked.Patches)
            if (
                patch.Within(quad.Piece) is { Width: > 0, Height: > 0 } piece
                && Shown(quad, piece) is { Width: > 0, Height: > 0 } pixels
            )
                Add(quad, copy, piece, pixels);
    }

    void Add(in Quad quad, in SpriteCopy copy, Area piece, Area shown)
    {
        // The blend ends up in the colour's alpha and not in the batch state, so additive and
        // ordinary quads can share a batch.
        var colour = Premultiplied(quad.Tint, quad.Blend);
        var corners = batches.Add(new(copy.Texture, quad.Clip), shown);
        for (var i = 0; i < corners.Length; i++)
        {
            // Position and texture coordinate come from the same point, so cutting a sprite into
            // pieces does not shift its picture. Corners are not cut to the clip; the scissor does
            // that.
            var point = new Vector2(i % 2 == 0 ? piece.X : piece.Right, i < 2 ? piece.Y : piece.Bottom);
            var pixel = Vector2.Transform(point, quad.ToScreen);
            corners[i] = new(new(pixel.X, pixel.Y, 0), colour, copy.Origin + point * copy.Stride);
        }
    }

    /// <summary>The pixels that a piece of a quad's sprite may touch.</summary>
    static Area Shown(in Quad quad, Area piece)
    {
        // Half the summed absolute sides give the upright box around a turned piece. A 10 by 20
        // piece turned a quarter has sides (0, 10) and (-20, 0), so it reaches 10 across and 5
        // down from its middle.
        var (across, along) = (
            new Vector2(quad.ToScreen.M11, quad.ToScreen.M12) * piece.Width,
            new Vector2(quad.ToScreen.M21, quad.ToScreen.M22) * piece.Height
        );
        var (middle, reach) = (
            Vector2.Transform(piece.Centre, quad.ToScreen),
            (Vector2.Abs(across) + Vector2.Abs(along)) / 2
        );
        return Area.Between(middle - reach, middle + reach).Within(quad.Clip);
    }

    // With premultiplied colours, an alpha of 0 hides nothing behind the quad: that is additive blending, for free.
    static Xna.Color Premultiplied(Tint tint, Blend blend) =>
        new(tint.R * tint.A, tint.G * tint.A, tint.B * tint.A, blend == Blend.Additive ? 0 : tint.A);
}
