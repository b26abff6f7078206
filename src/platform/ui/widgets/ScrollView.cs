using KiClash.Platform.Drawing;
using KiClash.Platform.Input;

namespace KiClash.Platform.UI;

/// <summary>A window onto a longer <see cref="Content"/>, moved by the wheel or by dragging.</summary>
public class ScrollView : Widget
{
    const float UnitsPerNotch = 90;

    /// <summary>The share of its speed that a let-go list keeps from one frame to the next.</summary>
    const float Glide = 0.88f;

    float grabbedAt;
    float unitsPerFrame;

    public ScrollView() => (BlocksPointer, Clips) = (true, true);

    public bool IsSideways { get; init; }

    /// <summary>The parent of what is scrolled: as wide as the view and <see cref="ContentLength"/> long.</summary>
    public Widget Content => field ??= Group("Content");

    public float ContentLength
    {
        get;
        set
        {
            field = value;
            Offset = Offset;
        }
    }

    /// <summary>How much of the content has gone out at the top (or the left). Kept within its ends.</summary>
    public float Offset
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, Range);
            Content.Place = IsSideways
                ? new(Vector2.Zero, new(-field, 0), Vector2.UnitY, new(ContentLength - field, 0))
                : Place.AcrossTop(-field, ContentLength);
            if (field != before)
                Scrolled?.Invoke();
        }
    }

    public Action? Scrolled { get; set; }

    /// <summary>The thumb that shows where in the content the view is.</summary>
    public Skin? Thumb { get; set; }

    public float ViewLength => Along(Size);
    public bool CanScroll => Range > 0;

    float Range => Math.Max(0, ContentLength - ViewLength);

    /// <summary>Scrolls no further than is needed to show this stretch of the content.</summary>
    public void Reveal(float start, float length)
    {
        unitsPerFrame = 0;
        Offset = Math.Min(start, Math.Max(Offset, start + length - ViewLength));
    }

    /// <summary>Scrolls no further than is needed to show a widget of the content.</summary>
    public void Reveal(Widget widget)
    {
        var (content, pixels) = (Content.Placement, widget.Placement.Pixels);
        var start = Along(content.FromScreen(pixels.TopLeft));
        Reveal(start + ContentLength / 2, Along(content.FromScreen(pixels.TopLeft + pixels.Size)) - start);
    }

    // The glide that follows adds up to the notches' whole distance.
    internal void TurnWheel(float notches) => unitsPerFrame -= notches * UnitsPerNotch * (1 - Glide);

    internal void Grab(Vector2 pixel) => (grabbedAt, unitsPerFrame) = (Offset + Along(Placement.FromScreen(pixel)), 0);

    protected internal override void OnPress() => Grab(Pointer.Position);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        unitsPerFrame = 0;
    }

    protected override void OnAnimate()
    {
        var before = Offset;
        if (IsHeld)
        {
            Offset = grabbedAt - Along(Placement.FromScreen(Pointer.Position));
            unitsPerFrame = float.Lerp(unitsPerFrame, Offset - before, 0.5f);
            return;
        }
        Offset += unitsPerFrame;
        unitsPerFrame = MathF.Abs(Offset - before) < 0.05f ? 0 : unitsPerFrame * Glide;
    }

    protected override void Draw(DrawList list, in Placement at)
    {
        const float Width = 6;
        if (Thumb is null || !CanScroll)
            return;
        var view = Along(at.Size);
        var length = Math.Max(32, MathF.Round(view * view / ContentLength / 8) * 8);
        var along = (Offset / Range - 0.5f) * (view - length);
        var thumb = Thumb.For(IsSideways ? new(length, Width) : new(Width, length));
        Vector2 centre = IsSideways ? new(along, (at.Size.Y - Width) / 2) : new((at.Size.X - Width) / 2, along);
        at.Add(list, thumb, thumb.Bounds, Matrix3x2.CreateTranslation(centre), Tint.White, Blend.Normal);
    }

    float Along(Vector2 vector) => IsSideways ? vector.X : vector.Y;
}
