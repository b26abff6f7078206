using KiClash.Platform.Drawing;
using Microsoft.Xna.Framework.Graphics;
using Blend = KiClash.Platform.Drawing.Blend;
using Xna = Microsoft.Xna.Framework;

namespace KiClash.Desktop;

/// <summary>Draws a draw list, in one call for each run of quads that share a texture and a clip.</summary>
sealed class Renderer(GraphicsDevice device) : IDisposable
{
    const int BatchSize = 2048;

    static readonly short[] Indices =
    [
        .. Enumerable
            .Range(0, BatchSize)
            .SelectMany(quad => new[] { 0, 1, 2, 2, 1, 3 }.Select(c => (short)(quad * 4 + c))),
    ];

    readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[BatchSize * 4];
    readonly SpriteEffect shader = new(device);
    readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    Texture2D? texture;
    Area clip;
    int batched;

    public SpriteAtlas Atlas { get; } = new(device);

    public void Draw(DrawList picture)
    {
        Atlas.MatchViewport(atOnce: false);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        shader.CurrentTechnique.Passes[0].Apply();
        foreach (ref readonly var quad in picture.Quads)
            Add(quad);
        Flush();
    }

    public void Dispose()
    {
        Atlas.Dispose();
        shader.Dispose();
        clipping.Dispose();
    }

    void Add(in Quad quad)
    {
        var right = new Vector2(quad.ToScreen.M11, quad.ToScreen.M12);
        var down = new Vector2(quad.ToScreen.M21, quad.ToScreen.M22);
        var (across, along) = (right * quad.Piece.Width, down * quad.Piece.Height);
        var corner = Vector2.Transform(quad.Piece.TopLeft, quad.ToScreen);
        var (middle, reach) = (corner + (across + along) / 2, (Vector2.Abs(across) + Vector2.Abs(along)) / 2);
        if (Area.Between(middle - reach, middle + reach).Within(quad.Clip) is not { Width: > 0, Height: > 0 })
            return;

        var baked = Atlas.Find(
            quad.Sprite,
            pixelsPerUnit: MathF.Sqrt(MathF.Max(right.LengthSquared(), down.LengthSquared()))
        );
        if (baked.Texture != texture || quad.Clip != clip || batched == BatchSize)
            Flush();
        (texture, clip) = (baked.Texture, quad.Clip);

        var from = baked.Origin + quad.Piece.TopLeft * baked.Stride;
        var to = from + quad.Piece.Size * baked.Stride;
        var colour = Premultiplied(quad.Tint, quad.Blend);
        var first = batched++ * 4;
        vertices[first] = Vertex(corner, colour, from.X, from.Y);
        vertices[first + 1] = Vertex(corner + across, colour, to.X, from.Y);
        vertices[first + 2] = Vertex(corner + along, colour, from.X, to.Y);
        vertices[first + 3] = Vertex(corner + across + along, colour, to.X, to.Y);
    }

    void Flush()
    {
        if (batched == 0)
            return;
        var (left, top) = ((int)MathF.Round(clip.X), (int)MathF.Round(clip.Y));
        device.ScissorRectangle = new(
            left,
            top,
            (int)MathF.Round(clip.Right) - left,
            (int)MathF.Round(clip.Bottom) - top
        );
        device.Textures[0] = texture;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, batched * 4, Indices, 0, batched * 2);
        batched = 0;
    }

    // With premultiplied colours, an alpha of 0 hides nothing behind the quad: that is additive blending, for free.
    static Xna.Color Premultiplied(Tint tint, Blend blend) =>
        new(tint.R * tint.A, tint.G * tint.A, tint.B * tint.A, blend == Blend.Additive ? 0 : tint.A);

    static VertexPositionColorTexture Vertex(Vector2 pixel, Xna.Color colour, float u, float v) =>
        new(new(pixel.X, pixel.Y, 0), colour, new(u, v));
}
