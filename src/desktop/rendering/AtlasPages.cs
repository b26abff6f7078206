using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace KiClash.Desktop;

/// <summary>Hands out room in textures: small pictures on the shelves of shared pages, large ones a texture each.</summary>
sealed class AtlasPages(GraphicsDevice device) : IDisposable
{
    const int PageSize = 1024;
    const int LargestShared = PageSize * PageSize / 8;

    readonly List<Texture2D> pages = [];
    readonly List<Texture2D> singles = [];
    readonly List<Shelf> shelves = [];
    int pagesInUse;
    int pageFilledTo;

    public (Texture2D Texture, Rectangle Place) Reserve(int width, int height)
    {
        if (width > PageSize || height > PageSize / 3 || width * height > LargestShared)
            return (NewTexture(singles, width, height), new(0, 0, width, height));

        // The newest shelf that fits, so that what is baked together is drawn from one page.
        var shelf =
            shelves.FindLast(s => s.Height >= height && s.Height <= height * 1.5 + 8 && s.Filled + width <= PageSize)
            ?? NewShelf((height + 7) / 8 * 8);
        shelf.Filled += width;
        return (shelf.Page, new(shelf.Filled - width, shelf.Top, width, height));
    }

    /// <summary>Frees all the room. The pages are kept: a texture lingers for some frames after it is disposed of.</summary>
    public void Clear()
    {
        singles.ForEach(texture => texture.Dispose());
        singles.Clear();
        shelves.Clear();
        pagesInUse = 0;
    }

    public void Dispose()
    {
        Clear();
        pages.ForEach(texture => texture.Dispose());
    }

    Shelf NewShelf(int height)
    {
        if (pagesInUse == 0 || pageFilledTo + height > PageSize)
        {
            if (pagesInUse++ == pages.Count)
                NewTexture(pages, PageSize, PageSize);
            pageFilledTo = 0;
        }
        shelves.Add(new(pages[pagesInUse - 1], pageFilledTo, height));
        pageFilledTo += height;
        return shelves[^1];
    }

    Texture2D NewTexture(List<Texture2D> owner, int width, int height)
    {
        owner.Add(new(device, width, height));
        return owner[^1];
    }

    sealed record Shelf(Texture2D Page, int Top, int Height)
    {
        public int Filled { get; set; }
    }
}
