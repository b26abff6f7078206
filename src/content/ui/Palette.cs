using KiClash.Platform.Drawing;

namespace KiClash.Content.UI;

public static class Palette
{
    /// <summary>Every outline.</summary>
    public static readonly Tint Ink = Tint.Hex(0x0C0A22);

    public static readonly Tint Gold = Tint.Hex(0xFFD43B);
    public static readonly Tint Sky = Tint.Hex(0x6FE3FF);
    public static readonly Tint Good = Tint.Hex(0x8CF05A);
    public static readonly Tint Bad = Tint.Hex(0xFF6B6B);

    /// <summary>Secondary text on a panel.</summary>
    public static readonly Tint Muted = Tint.Hex(0xB9C4F5);
}

/// <summary>The colour of a surface, lit from above.</summary>
public readonly record struct Hue(Tint Top, Tint Bottom)
{
    /// <summary>The one thing that the player most likely wants.</summary>
    public static readonly Hue Gold = Of(0xFFDD45, 0xFF8A14);

    /// <summary>Claiming and agreeing.</summary>
    public static readonly Hue Green = Of(0x8FEA4A, 0x1FA845);

    /// <summary>Ordinary actions.</summary>
    public static readonly Hue Blue = Of(0x4CCBFF, 0x2463EB);

    /// <summary>Leaving and deleting.</summary>
    public static readonly Hue Red = Of(0xFF7466, 0xD81E4A);

    /// <summary>Videos and gems.</summary>
    public static readonly Hue Violet = Of(0xD878FF, 0x7B33E6);

    public static readonly Hue Slate = Of(0x6671BD, 0x3A4188);
    public static readonly Hue Night = Of(0x2F3686, 0x161A4A);
    public static readonly Hue White = Of(0xFFFFFF, 0xCBDCFF);

    public static Hue Of(uint top, uint bottom) => new(Tint.Hex(top), Tint.Hex(bottom));

    public static implicit operator Hue(Tint flat) => new(flat, flat);

    public Hue Faded(float opacity) => new(Top.Faded(opacity), Bottom.Faded(opacity));
}
