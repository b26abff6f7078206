/*
 * Collects a frame's quads and submits them grouped by texture and clip. Begin comes first in a
 * frame, then Add for each quad in painting order, then Draw. Add picks the batch and hands back
 * four corners for the caller to fill; SortIndices lists the quads batch by batch, and Draw issues
 * one call for each. The arrays and GPU buffers grow together and are kept between frames.
 */
using KiClash.Platform.Drawing;
using Microsoft.Xna.Framework.Graphics;

namespace KiClash.Desktop;

/// <summary>What quads must have in common to be drawn in one call.</summary>
readonly record struct BatchState(Texture2D Texture, Area Clip);

/// <summary>
/// Draws a frame's quads in few calls. A quad joins an earlier batch of its state if no later batch touches its part
/// of the screen, which a coarse grid keeps track of; the picture is the same as if drawn in order.
/// </summary>
sealed class QuadBatches(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// Coarser cells make more quads seem to overlap, which only costs extra batches. Over a 1280
    /// by 720 viewport a cell is about 13 pixels each way.
    /// </summary>
    const int Columns = 96;
    const int Rows = 54;

    static readonly int[] TwoTriangles = [0, 1, 2, 2, 1, 3];

    readonly SpriteEffect shader = new(device);
    readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly List<BatchState> states = new(256);
    readonly int[] lastBatchInCell = new int[Columns * Rows];
    VertexPositionColorTexture[] corners = [];
    int[] batchOfQuad = [];
    int[] nextInBatch = [];
    int[] indices = [];
    DynamicVertexBuffer? cornerBuffer;
    DynamicIndexBuffer? indexBuffer;
    Vector2 cellsPerPixel;
    int count;

    public void Begin()
    {
        count = 0;
        states.Clear();
        Array.Clear(lastBatchInCell);
        cellsPerPixel = new Vector2(Columns, Rows) / Platform.Drawing.Viewport.Size;
    }

    /// <summary>Room for a quad's corners: top left, top right, bottom left, bottom right.</summary>
    public Span<VertexPositionColorTexture> Add(BatchState state, Area shown)
    {
        // The arrays start out empty, so the first quad comes through here, and both buffers exist
        // whenever count is above zero.
        if (count == batchOfQuad.Length)
            Grow(Math.Max(4096, 2 * count));
        var (left, right) = (Cell(shown.X * cellsPerPixel.X, Columns), Cell(shown.Right * cellsPerPixel.X, Columns));
        var (top, bottom) = (Cell(shown.Y * cellsPerPixel.Y, Rows), Cell(shown.Bottom * cellsPerPixel.Y, Rows));

        // The search starts at the last batch under the quad's cells, which it may still join
        // because quads keep their order within a batch. With batches 0 and 2 under it, it takes
        // the first from 2 on with its state, or a new one. A cell at 0 is untouched or holds
        // batch 0, and either allows a start at 0.
        var batch = 0;
        for (var row = top; row <= bottom; row++)
            foreach (var last in lastBatchInCell.AsSpan(row * Columns + left, right - left + 1))
                batch = Math.Max(batch, last);
        while (batch < states.Count && states[batch] != state)
            batch++;
        if (batch == states.Count)
            states.Add(state);
        for (var row = top; row <= bottom; row++)
            lastBatchInCell.AsSpan(row * Columns + left, right - left + 1).Fill(batch);

        batchOfQuad[count] = batch;
        // The span may hold old corners, so the caller must write all four, and do so before
        // another Add, which may replace the array.
        return corners.AsSpan(4 * count++, 4);
    }

    public void Draw()
    {
        if (count == 0)
            return;
        SortIndices();
        cornerBuffer!.SetData(corners, 0, 4 * count, SetDataOptions.Discard);
        indexBuffer!.SetData(indices, 0, 6 * count, SetDataOptions.Discard);
        device.SetVertexBuffer(cornerBuffer);
        device.Indices = indexBuffer;
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        shader.CurrentTechnique.Passes[0].Apply();

        for (int batch = 0, first = 0; batch < states.Count; first = nextInBatch[batch++])
        {
            var (texture, clip) = states[batch];
            var (left, top) = ((int)MathF.Round(clip.X), (int)MathF.Round(clip.Y));
            // Each edge is rounded by itself, so that clips sharing an edge meet on the same
            // pixel.
            device.ScissorRectangle = new(
                left,
                top,
                (int)MathF.Round(clip.Right) - left,
                (int)MathF.Round(clip.Bottom) - top
            );
            device.Textures[0] = texture;
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, 6 * first, 2 * (nextInBatch[batch] - first));
        }
    }

    public void Dispose()
    {
        shader.Dispose();
        clipping.Dispose();
        cornerBuffer?.Dispose();
        indexBuffer?.Dispose();
    }

    static int Cell(float position, int cells) => Math.Clamp((int)position, 0, cells - 1);

    // A counting sort by batch. It leaves in nextInBatch where each batch ends.
    void SortIndices()
    {
        // Counts go one entry further on, so that the running sum gives each batch's start. Quads
        // in batches 0, 1, 0 give starts 0 and 2; placing them moves these to the ends, 2 and 3.
        Array.Clear(nextInBatch, 0, states.Count + 1);
        for (var quad = 0; quad < count; quad++)
            nextInBatch[batchOfQuad[quad] + 1]++;
        for (var batch = 1; batch < states.Count; batch++)
            nextInBatch[batch] += nextInBatch[batch - 1];
        for (var quad = 0; quad < count; quad++)
        {
            var place = 6 * nextInBatch[batchOfQuad[quad]]++;
            foreach (var corner in TwoTriangles)
                indices[place++] = 4 * quad + corner;
        }
    }

    void Grow(int quads)
    {
        // Corners and batch numbers of quads already added must survive; the other two arrays are
        // refilled by each sort.
        Array.Resize(ref corners, 4 * quads);
        Array.Resize(ref batchOfQuad, quads);
        (nextInBatch, indices) = (new int[quads + 1], new int[6 * quads]);
        cornerBuffer?.Dispose();
        indexBuffer?.Dispose();
        cornerBuffer = new(device, VertexPositionColorTexture.VertexDeclaration, corners.Length, BufferUsage.WriteOnly);
        indexBuffer = new(device, IndexElementSize.ThirtyTwoBits, indices.Length, BufferUsage.WriteOnly);
    }
}
