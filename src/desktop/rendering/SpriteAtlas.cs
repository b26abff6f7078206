using System.Runtime.ExceptionServices;
using KiClash.Platform.Drawing;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using Viewport = KiClash.Platform.Drawing.Viewport;

namespace KiClash.Desktop;

/// <summary>Bakes sprites at the window's resolution and keeps them until the scene or that resolution changes.</summary>
sealed class SpriteAtlas(GraphicsDevice device) : IDisposable
{
    const int LargestSide = 4094;
    const int MostCopies = 4;
    const int SmallestHalved = 16;

    /// <summary>Threads that paint at once, each on a core of its own where the machine has them.</summary>
    const int MostPainters = 10;

    /// <summary>
    /// What the pictures being painted side by side may hold at once: twice what the busiest frame of a 1280x720
    /// window holds. A larger window's pictures wait on it, rather than taking many times as much.
    /// </summary>
    const long MostPaintedBytes = 16 << 20;

    /// <summary>In pixels at the reference size. A larger sprite is scenery, which is never shown much smaller.</summary>
    const int LargestHalved = 600 * 600;

    /// <summary>While the window is being dragged to a new size, the old pictures are stretched.</summary>
    const int FramesToSettle = 15;

    readonly AtlasPages pages = new(device);
    readonly Raster raster = new();
    readonly List<Sprite> baked = [];
    readonly HashSet<Sprite> preloaded = [];
    readonly List<Sprite> queued = [];
    int scene;
    float scale;
    float pendingScale;
    int framesPending;

    public BakedSprite Find(Sprite sprite) => sprite.Baked as BakedSprite ?? Bake(sprite);

    /// <summary>Has the sprite baked with the others in the queue, before the next frame is drawn.</summary>
    public void Preload(Sprite sprite)
    {
        FollowScene();
        preloaded.Add(sprite);
        Enqueue(sprite);
    }

    public void Enqueue(Sprite sprite)
    {
        if (sprite.Baked is null && !queued.Contains(sprite))
            queued.Add(sprite);
    }

    /// <summary>Bakes the sprites in the queue, painting them side by side on the machine's cores.</summary>
    public void BakeQueued()
    {
        FollowScene();
        queued.RemoveAll(static sprite => sprite.Baked is not null);
        var painters = Math.Min(queued.Count, Math.Min(MostPainters, Environment.ProcessorCount));
        if (painters > 1)
            BakeSideBySide(painters);
        else
            foreach (var sprite in queued)
                Find(sprite);
        queued.Clear();
        // Of the last scene's textures, those that the first pictures of this one did not take.
        pages.DropSpare();
    }

    public void MatchViewport(bool atOnce)
    {
        FollowScene();
        framesPending = Viewport.Scale == pendingScale ? framesPending + 1 : 0;
        pendingScale = Viewport.Scale;
        if (scale == pendingScale || (!atOnce && framesPending < FramesToSettle))
            return;
        var again = preloaded.ToArray();
        Clear();
        foreach (var sprite in again)
            Preload(sprite);
    }

    public void Clear()
    {
        Forget();
        (scene, scale) = (Scenes.CurrentIndex, Viewport.Scale);
    }

    public void Dispose()
    {
        Forget();
        pages.Dispose();
    }

    void Forget()
    {
        baked.ForEach(sprite => sprite.Baked = null);
        baked.Clear();
        preloaded.Clear();
        queued.Clear();
        pages.Clear();
    }

    void FollowScene()
    {
        if (scene != Scenes.CurrentIndex)
            Clear();
    }

    BakedSprite Bake(Sprite sprite)
    {
        var (width, height) = PixelSize(sprite);
        var places = Reserve(sprite);
        raster.Paint(sprite, width, height);
        return Finish(sprite, places);
    }

    /// <summary>
    /// The room is taken before the painting starts, in the sprites' order, so that the pages are laid out as they
    /// would be one by one, however the painters finish.
    /// </summary>
    void BakeSideBySide(int painters)
    {
        var places = queued.ToDictionary(sprite => sprite, Reserve);
        PaintedSprite[] pictures = [.. queued.Select(sprite => new PaintedSprite(sprite, PixelSize(sprite)))];
        ExceptionDispatchInfo? failure = null;
        using var lean = NativeHeap.Leanly();
        foreach (var picture in SideBySide.Paint(pictures, painters, MostPaintedBytes))
            try
            {
                failure ??= picture.Failure;
                if (failure is not null)
                    continue;
                raster.Take(picture);
                Finish(picture.Sprite, places[picture.Sprite]);
            }
            catch (Exception e)
            {
                failure = ExceptionDispatchInfo.Capture(e);
            }
        failure?.Throw();
    }

    /// <summary>Room for the sprite and for each coarser copy of it.</summary>
    (Texture2D Texture, Rectangle Place)[] Reserve(Sprite sprite)
    {
        var size = sprite.Bounds.Size * sprite.Density;
        var (width, height) = PixelSize(sprite);
        var copy = Raster.Size.Of(width, height);
        List<(Texture2D, Rectangle)> places = [pages.Reserve(copy.Width, copy.Height)];
        while (
            size.X * size.Y <= LargestHalved
            && places.Count < MostCopies
            && MathF.Min(copy.Extent.X, copy.Extent.Y) >= SmallestHalved
        )
        {
            copy = copy.Halved;
            places.Add(pages.Reserve(copy.Width, copy.Height));
        }
        return [.. places];
    }

    BakedSprite Finish(Sprite sprite, (Texture2D Texture, Rectangle Place)[] places)
    {
        var patches = Coverage.Of(raster, sprite.Bounds);
        var copies = new SpriteCopy[places.Length];
        for (var i = 0; i < places.Length; i++)
        {
            if (i > 0)
                raster.Halve();
            copies[i] = Upload(sprite, places[i].Texture, places[i].Place);
        }
        baked.Add(sprite);
        return (BakedSprite)(sprite.Baked = new BakedSprite(copies, patches));
    }

    (int Width, int Height) PixelSize(Sprite sprite)
    {
        var size = sprite.Bounds.Size * sprite.Density;
        return (Pixels(size.X), Pixels(size.Y));
    }

    int Pixels(float length) => Math.Clamp((int)MathF.Ceiling(length * scale - 0.01f), 1, LargestSide);

    SpriteCopy Upload(Sprite sprite, Texture2D texture, Rectangle place)
    {
        texture.SetData(0, place, raster.Pixels, 0, raster.Width * raster.Height);
        var textureSize = new Vector2(texture.Width, texture.Height);
        var pixelsPerUnit = raster.Extent / sprite.Bounds.Size;
        var origin = new Vector2(place.X + 1, place.Y + 1) - sprite.Bounds.TopLeft * pixelsPerUnit;
        return new(
            texture,
            origin / textureSize,
            pixelsPerUnit / textureSize,
            MathF.Min(pixelsPerUnit.X, pixelsPerUnit.Y)
        );
    }
}
