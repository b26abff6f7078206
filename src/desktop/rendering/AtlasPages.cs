using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace KiClash.Desktop;

/// <summary>Hands out room in textures: small pictures packed on shared pages, large ones a texture each.</summary>
sealed class AtlasPages(GraphicsDevice device) : IDisposable
{
    const int PageSize = 1024;
    const int LargestShared = PageSize * PageSize / 8;

    readonly List<Texture2D> pages = [];
    readonly List<Texture2D> singles = [];

    /// <summary>The room on each page in use, in the order of <see cref="pages"/>.</summary>
    readonly List<Skyline> room = [];

    public (Texture2D Texture, Rectangle Place) Reserve(int width, int height)
    {
        if (width > PageSize || height > PageSize / 3 || width * height > LargestShared)
            return (NewTexture(singles, width, height), new(0, 0, width, height));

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
        singles.ForEach(texture => texture.Dispose());
        singles.Clear();
        room.Clear();
    }

    public void Dispose()
    {
        Clear();
        pages.ForEach(texture => texture.Dispose());
    }

    Texture2D NewTexture(List<Texture2D> owner, int width, int height)
    {
        owner.Add(new(device, width, height));
        return owner[^1];
    }
}
