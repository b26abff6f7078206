using KiClash.Platform.Drawing;
using Microsoft.Xna.Framework.Graphics;
using Viewport = KiClash.Platform.Drawing.Viewport;

namespace KiClash.Desktop;

/// <summary>One baked copy of a sprite. A point p of the sprite lies at <c>Origin + p * Stride</c> in the texture.</summary>
readonly record struct BakedSprite(Texture2D Texture, Vector2 Origin, Vector2 Stride, float PixelsPerUnit);

/// <summary>Bakes sprites at the window's resolution and keeps them until the scene or that resolution changes.</summary>
sealed class SpriteAtlas(GraphicsDevice device) : IDisposable
{
    const int LargestSide = 4094;
    const int MostCopies = 4;
    const int SmallestHalved = 16;

    /// <summary>In pixels at the reference size. A larger sprite is scenery, which is never shown much smaller.</summary>
    const int LargestHalved = 600 * 600;

    /// <summary>Bilinear filtering shrinks a picture by up to about this much without sparkling.</summary>
    const float MostShrinking = 1.8f;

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

    /// <summary>The copy that suits the size at which the sprite is shown.</summary>
    public BakedSprite Find(Sprite sprite, float pixelsPerUnit)
    {
        var copies = sprite.Baked as BakedSprite[] ?? Bake(sprite);
        var i = 0;
        while (i < copies.Length - 1 && copies[i].PixelsPerUnit > pixelsPerUnit * MostShrinking)
            i++;
        return copies[i];
    }

    public void Preload(Sprite sprite)
    {
        FollowScene();
        preloaded.Add(sprite);
        if (sprite.Baked is null)
            Bake(sprite);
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
        Dispose();
        (scene, scale) = (Scenes.CurrentIndex, Viewport.Scale);
    }

    public void Dispose()
    {
        baked.ForEach(sprite => sprite.Baked = null);
        baked.Clear();
        preloaded.Clear();
        pages.Dispose();
    }

    void FollowScene()
    {
        if (scene != Scenes.CurrentIndex)
            Clear();
    }

    BakedSprite[] Bake(Sprite sprite)
    {
        var size = sprite.Bounds.Size * sprite.Density;
        raster.Paint(sprite, Pixels(size.X), Pixels(size.Y));
        List<BakedSprite> copies = [Upload(sprite)];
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
        return (BakedSprite[])(sprite.Baked = copies.ToArray());
    }

    int Pixels(float length) => Math.Clamp((int)MathF.Ceiling(length * scale - 0.01f), 1, LargestSide);

    BakedSprite Upload(Sprite sprite)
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
