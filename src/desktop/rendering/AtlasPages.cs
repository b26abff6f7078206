using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace KiClash.Desktop;

/// <summary>Hands out room in textures: small pictures on the shelves of shared pages, large ones a texture each.</summary>
sealed class AtlasPages(GraphicsDevice device) : IDisposable
{
    const int PageSize = 1024;
    const int LargestShared = PageSize * PageSize / 8;

    readonly List<Texture2D> textures = [];
    readonly List<Shelf> shelves = [];
    Texture2D? page;
    int pageFilledTo;

    public (Texture2D Texture, Rectangle Place) Reserve(int width, int height)
    {
        if (width > PageSize || height > PageSize / 3 || width * height > LargestShared)
            return (NewTexture(width, height), new(0, 0, width, height));

        // The newest shelf that fits, so that what is baked together is drawn from one page.
        var shelf =
            shelves.FindLast(s => s.Height >= height && s.Height <= height * 1.5 + 8 && s.Filled + width <= PageSize)
            ?? NewShelf((height + 7) / 8 * 8);
        shelf.Filled += width;
        return (shelf.Page, new(shelf.Filled - width, shelf.Top, width, height));
    }

    public void Dispose()
    {
        textures.ForEach(texture => texture.Dispose());
        textures.Clear();
        shelves.Clear();
        page = null;
    }

    Shelf NewShelf(int height)
    {
        if (page is null || pageFilledTo + height > PageSize)
            (page, pageFilledTo) = (NewTexture(PageSize, PageSize), 0);
        shelves.Add(new(page, pageFilledTo, height));
        pageFilledTo += height;
        return shelves[^1];
    }

    Texture2D NewTexture(int width, int height)
    {
        textures.Add(new(device, width, height));
        return textures[^1];
    }

    sealed record Shelf(Texture2D Page, int Top, int Height)
    {
        public int Filled { get; set; }
    }
}
