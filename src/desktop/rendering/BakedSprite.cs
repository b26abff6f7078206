using KiClash.Platform.Drawing;
using Microsoft.Xna.Framework.Graphics;

namespace KiClash.Desktop;

/// <summary>A sprite at one resolution. A point p of the sprite lies at <c>Origin + p * Stride</c> in the texture.</summary>
readonly record struct SpriteCopy(Texture2D Texture, Vector2 Origin, Vector2 Stride, float PixelsPerUnit);

/// <summary>A sprite's copies, each half as fine as the one before, and the patches that cover all that it shows.</summary>
sealed record BakedSprite(SpriteCopy[] Copies, Area[] Patches)
{
    /// <summary>Bilinear filtering shrinks a picture by up to about this much without sparkling.</summary>
    const float MostShrinking = 1.8f;

    public SpriteCopy CopyFor(float pixelsPerUnit)
    {
        var i = 0;
        while (i < Copies.Length - 1 && Copies[i].PixelsPerUnit > pixelsPerUnit * MostShrinking)
            i++;
        return Copies[i];
    }
}
