namespace KiClash.Platform.UI;

/// <summary>A text broken into lines, at the largest size up to its style's at which it fits a box. A wrapped word
/// that is wider than a line by itself is broken, after a slash where it has one (a path), rather than shrunk.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.25f;
    const int SmallestSize = 8;

    public List<Line> Lines { get; } = [];
    public int Size { get; private set; }

    public static float Advance(char letter, in TextStyle style) =>
        style.Font.Advance(style.Shown(letter)) + style.Spacing;

    public void Fit(ReadOnlySpan<char> text, in TextStyle style, Vector2 box, bool wraps)
    {
        for (Size = (int)MathF.Round(style.Size); ; Size--)
        {
            var widest = Break(text, style, wraps ? box.X / Size : float.MaxValue);
            var height = style.Font.CapHeight + (Lines.Count - 1) * LineHeight;
            if (Size <= SmallestSize || (widest * Size <= box.X && height * Size <= box.Y))
                return;
        }
    }

    /// <summary>Wraps the text at its style's size.</summary>
    public void Wrap(ReadOnlySpan<char> text, in TextStyle style, float width)
    {
        Size = (int)MathF.Round(style.Size);
        Break(text, style, width / Size);
    }

    /// <summary>Returns the widest line's width. All widths are for size 1.</summary>
    float Break(ReadOnlySpan<char> text, in TextStyle style, float room)
    {
        Lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= text.Length; )
        {
            Lines.Add(NextLine(text, start, style, room, out start));
            widest = Math.Max(widest, Lines[^1].Width);
        }
        return widest;
    }

    static Line NextLine(ReadOnlySpan<char> text, int start, in TextStyle style, float room, out int next)
    {
        // A word is broken after the last slash of a path that the line has room for, else where the line is full.
        Line? toLastSpace = null;
        Line? toLastSlash = null;
        var (end, width) = (start, 0f);
        for (; end < text.Length && text[end] != '\n'; end++)
        {
            if (text[end] == ' ')
                toLastSpace = new(start, end - start, width);
            var advance = Advance(text[end], style);
            if (width + advance > room && toLastSpace is { } line)
            {
                next = line.Start + line.Length + 1;
                return line;
            }
            if (width + advance > room && end > start)
            {
                var broken = toLastSlash ?? new(start, end - start, width);
                next = broken.Start + broken.Length;
                return broken;
            }
            width += advance;
            if (text[end] is '/' or '\\' && end > start)
                toLastSlash = new(start, end + 1 - start, width);
        }
        next = end + 1;
        return new(start, end - start, width);
    }

    public readonly record struct Line(int Start, int Length, float Width);
}
