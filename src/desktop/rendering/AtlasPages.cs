using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace KiClash.Desktop;

/// <summary>Hands out room in textures: small pictures packed on shared pages, large ones a texture each.</summary>
public sealed class AtlasPages(GraphicsDevice device) : IDisposable
{
    const int PageSize = 1024;
    const int LargestShared = PageSize * PageSize / 8;

    readonly List<Texture2D> pages = [];
    readonly List<Texture2D> singles = [];

    /// <summary>
    /// The last scene's own textures, for pictures of the same sizes in this one (its backdrop is often the last
    /// one's), until the first frame of this one is drawn. A new texture would be made while the old one lingers.
    /// </summary>
    readonly List<Texture2D> spare = [];

    /// <summary>The room on each page in use, in the order of <see cref="pages"/>.</summary>
    readonly List<Skyline> room = [];

    public (Texture2D Texture, Rectangle Place) Reserve(int width, int height)
    {
        if (width > PageSize || height > PageSize / 3 || width * height > LargestShared)
            return (Single(width, height), new(0, 0, width, height));

        // The newest page that has room, so that what is baked together is drawn from one page.
        for (var i = room.Count - 1; i >= 0; i--)
            if (room[i].Place(width, height) is { } corner)
                return (pages[i], new(corner.X, corner.Y, width, height));
        if (room.Count == pages.Count)
            NewTexture(pages, PageSize, PageSize);
        room.Add(new(PageSize));
        var first = room[^1].Place(width, height)!.Value;
        return (pages[room.Count - 1], new(first.X, first.Y, width, height));
    }

    /// <summary>Frees all the room. The pages are kept: a texture lingers for some frames after it is disposed of.</summary>
    public void Clear()
    {
        DropSpare();
        spare.AddRange(singles);
        singles.Clear();
        room.Clear();
    }

    /// <summary>Disposes of what the last scene left and this one has not taken.</summary>
    public void DropSpare()
    {
        spare.ForEach(texture => texture.Dispose());
        spare.Clear();
    }

    public void Dispose()
    {
        Clear();
        DropSpare();
        pages.ForEach(texture => texture.Dispose());
    }

    Texture2D Single(int width, int height)
    {
        var index = spare.FindIndex(texture => texture.Width == width && texture.Height == height);
        if (index < 0)
            return NewTexture(singles, width, height);
        singles.Add(spare[index]);
        spare.RemoveAt(index);
        return singles[^1];
    }

    Texture2D NewTexture(List<Texture2D> owner, int width, int height)
    {
        owner.Add(new(device, width, height));
        return owner[^1];
    }
}
