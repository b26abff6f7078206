using KiClash.Platform.Drawing;

namespace KiClash.Platform.UI;

public enum Align
{
    Left,
    Centre,
    Right,
}

/// <summary>How letters look. <c>Size</c> is in interface units; the outline and the shadow are shares of it.</summary>
public readonly record struct TextStyle(Font Font, float Size)
{
    public Tint Colour { get; init; } = Tint.White;

    /// <summary>Multiplies the colour towards the foot of each letter.</summary>
    public Tint Foot { get; init; } = Tint.White;

    public float Outline { get; init; }

    /// <summary>How far the shadow drops.</summary>
    public float Shadow { get; init; }

    /// <summary>The colour of the outline and the shadow.</summary>
    public Tint Ink { get; init; } = Tint.Black;

    /// <summary>Added between letters.</summary>
    public float Spacing { get; init; }

    /// <summary>Shows every letter as a capital; the text itself stays as it is.</summary>
    public bool Capitals { get; init; }

    internal char Shown(char letter) => Capitals ? char.ToUpperInvariant(letter) : letter;
}
