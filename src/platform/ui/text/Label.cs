using System.Globalization;
using KiClash.Platform.Drawing;

namespace KiClash.Platform.UI;

/// <summary>Text, centred vertically in its widget. Unless told otherwise, it shrinks as far as it must to fit.</summary>
public sealed class Label(TextStyle style, string text = "") : Widget
{
    readonly TextLayout layout = new();
    TextLayout? measure;
    char[] letters = text.ToCharArray();
    int length = text.Length;
    string? asString = text;
    (Vector2 Box, TextStyle Style, bool Wraps)? laidOutFor;
    (float Width, TextStyle Style)? measuredFor;

    public TextStyle Style { get; set; } = style;
    public Align Align { get; set; } = Align.Centre;

    /// <summary>Breaks lines at spaces, and a word that is wider than a line by itself after a slash, or else where the
    /// line is full. A line feed always breaks.</summary>
    public bool Wraps { get; set; }

    /// <summary>
    /// Off, a wrapped text keeps its size. Whatever holds it gives it room: <see cref="HeightFor"/>.
    /// </summary>
    public bool Shrinks { get; set; } = true;

    public string Text
    {
        get => asString ??= new(Letters);
        set
        {
            Set(value);
            asString = value;
        }
    }

    public Tint Colour
    {
        get => Style.Colour;
        set => Style = Style with { Colour = value };
    }

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    ReadOnlySpan<char> Letters => letters.AsSpan(0, length);

    /// <summary>Allocates nothing unless the text is longer than any before it.</summary>
    public void Set(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Letters))
            return;
        if (value.Length > letters.Length)
            letters = new char[Math.Max(16, value.Length)];
        value.CopyTo(letters);
        (length, asString, laidOutFor, measuredFor) = (value.Length, null, null, null);
    }

    public void Set(int number)
    {
        Span<char> digits = stackalloc char[11];
        number.TryFormat(digits, out var count, provider: CultureInfo.InvariantCulture);
        Set(digits[..count]);
    }

    /// <summary>How tall the text is when it is wrapped to this width at its own size, a line's gap included.</summary>
    public float HeightFor(float width)
    {
        measure ??= new();
        if (measuredFor != (width, Style))
            measure.Wrap(Letters, Style, width);
        measuredFor = (width, Style);
        return measure.Lines.Count * TextLayout.LineHeight * measure.Size;
    }

    /// <summary>How wide the text is on one line at its own size.</summary>
    public float WidthOnOneLine()
    {
        var width = 0f;
        foreach (var letter in Letters)
            width += TextLayout.Advance(letter, Style);
        return width * MathF.Round(Style.Size);
    }

    protected override void Draw(DrawList list, in Placement at)
    {
        if (laidOutFor is not { } last || last.Box != at.Size || last.Style != Style || last.Wraps != Wraps)
        {
            if (Wraps && !Shrinks)
                layout.Wrap(Letters, Style, at.Size.X);
            else
                layout.Fit(Letters, Style, at.Size, Wraps);
        }
        laidOutFor = (at.Size, Style, Wraps);

        if (Style.Shadow > 0)
            DrawLetters(list, at, Style.Ink, outline: true, drop: Style.Shadow * layout.Size);
        if (Style.Outline > 0)
            DrawLetters(list, at, Style.Ink, outline: true);
        var luma = 0.3f * Colour.R + 0.59f * Colour.G + 0.11f * Colour.B;
        DrawLetters(list, at, Tint.Lerp(Colour, new(luma, luma, luma, Colour.A), at.Gray), outline: false);
    }

    void DrawLetters(DrawList list, in Placement at, Tint tint, bool outline, float drop = 0)
    {
        var (look, size) = (Style, layout.Size);
        // Letters are sharp only when their pixels are the screen's; those that are scaled or turned move smoothly instead.
        var snaps = at.ToScreen.M12 == 0 && at.ToScreen.M11 == Viewport.Scale;
        var y = drop + size * (look.Font.CapHeight - (layout.Lines.Count - 1) * TextLayout.LineHeight) / 2;
        foreach (var line in layout.Lines)
        {
            var x = (at.Size.X - line.Width * size) * (int)Align / 2 - at.Size.X / 2;
            foreach (var letter in Letters.Slice(line.Start, line.Length))
            {
                if (look.Font.Glyph(letter, size, look, outline) is { } glyph)
                {
                    var pose = at.ToScreen with { Translation = Vector2.Transform(new(x, y), at.ToScreen) };
                    if (snaps)
                        pose.Translation = Vector2.Round(pose.Translation);
                    list.Add(glyph, pose, tint * at.Tint);
                }
                x += TextLayout.Advance(letter, look) * size;
            }
            y += TextLayout.LineHeight * size;
        }
    }
}
