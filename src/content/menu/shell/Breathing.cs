using KiClash.Platform.UI;

namespace KiClash.Content.Menu;

/// <summary>A group that swells and bobs a little, to catch the eye. It answers the pointer where it rests.</summary>
sealed class Breathing : Widget
{
    public required float Seconds { get; init; }
    public float Swell { get; init; }
    public float Bob { get; init; }

    protected override void Dress(ref Placement at)
    {
        var wave = (float)Math.Sin(GameTime.UnscaledNow * Math.Tau / Seconds);
        at.Shift(new(0, Bob * wave), 0, new(1 + Swell * wave));
    }
}
