using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Content.UI;

/// <summary>The game's text styles. Vary one with <c>with</c>.</summary>
public static class Lettering
{
    static readonly Font Plain = Embedded("RussoOne");
    static readonly Font Display = Embedded("Bangers");

    /// <summary>Outlined, so that it reads on anything: captions, names, numbers.</summary>
    public static TextStyle Label(float size, Tint? colour = null) =>
        new(Plain, size)
        {
            Colour = colour ?? Tint.White,
            Ink = Palette.Ink,
            Outline = 0.1f,
            Shadow = 0.08f,
            Spacing = 0.02f,
        };

    /// <summary>Sentences on a dark panel.</summary>
    public static TextStyle Body(float size, Tint? colour = null) =>
        new(Plain, size) { Colour = colour ?? Palette.Muted };

    /// <summary>Titles, in gold that burns down to orange.</summary>
    public static TextStyle Title(float size) =>
        Heading(size) with
        {
            Colour = Tint.Hex(0xFFF27A),
            Foot = Tint.Hex(0xFFA030),
        };

    /// <summary>The titles' letters in white, for a coloured ground.</summary>
    public static TextStyle Heading(float size) =>
        new(Display, size)
        {
            Foot = Tint.Hex(0xDCE8FF),
            Ink = Palette.Ink,
            Outline = 0.07f,
            Shadow = 0.07f,
            Spacing = 0.05f,
        };

    static Font Embedded(string name) =>
        new(name, () => typeof(Lettering).Assembly.GetManifestResourceStream($"{name}.ttf")!);
}
