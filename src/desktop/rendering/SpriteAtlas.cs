using KiClash.Platform.Drawing;
using Microsoft.Xna.Framework.Graphics;
using Viewport = KiClash.Platform.Drawing.Viewport;

namespace KiClash.Desktop;

/// <summary>Bakes sprites at the window's resolution and keeps them until the scene or that resolution changes.</summary>
sealed class SpriteAtlas(GraphicsDevice device) : IDisposable
{
    const int LargestSide = 4094;
    const int MostCopies = 4;
    const int SmallestHalved = 16;

    /// <summary>In pixels at the reference size. A larger sprite is scenery, which is never shown much smaller.</summary>
    const int LargestHalved = 600 * 600;

    /// <summary>While the window is being dragged to a new size, the old pictures are stretched.</summary>
    const int FramesToSettle = 15;

    readonly AtlasPages pages = new(device);
    readonly Raster raster = new();
    readonly List<Sprite> baked = [];
    readonly HashSet<Sprite> preloaded = [];
    int scene;
    float scale;
    float pendingScale;
    int framesPending;

    public BakedSprite Find(Sprite sprite) => sprite.Baked as BakedSprite ?? Bake(sprite);

    public void Preload(Sprite sprite)
    {
        FollowScene();
        preloaded.Add(sprite);
        Find(sprite);
    }

    public void MatchViewport(bool atOnce)
    {
        pages.DropSpare();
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
        pages.Clear();
    }

    void FollowScene()
    {
        if (scene != Scenes.CurrentIndex)
            Clear();
    }

    BakedSprite Bake(Sprite sprite)
    {
        var size = sprite.Bounds.Size * sprite.Density;
        raster.Paint(sprite, Pixels(size.X), Pixels(size.Y));
        var patches = Coverage.Of(raster, sprite.Bounds);
        List<SpriteCopy> copies = [Upload(sprite)];
        while (
            size.X * size.Y <= LargestHalved
            && copies.Count < MostCopies
            && MathF.Min(raster.Extent.X, raster.Extent.Y) >= SmallestHalved
        )
        {
            raster.Halve();
            copies.Add(Upload(sprite));
        }
        baked.Add(sprite);
        return (BakedSprite)(sprite.Baked = new BakedSprite([.. copies], patches));
    }

    int Pixels(float length) => Math.Clamp((int)MathF.Ceiling(length * scale - 0.01f), 1, LargestSide);

    SpriteCopy Upload(Sprite sprite)
    {
        var (texture, place) = pages.Reserve(raster.Width, raster.Height);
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
