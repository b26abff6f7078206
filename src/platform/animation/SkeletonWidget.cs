using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Platform.Animation;

/// <summary>Shows a rig in the interface, with its origin at the widget's centre.</summary>
public sealed class SkeletonWidget : Widget
{
    /// <summary>Another rig starts afresh with its resting clip.</summary>
    public Rig? Rig
    {
        get => Playback?.Rig;
        set
        {
            if (value != Rig)
                Playback = value is null ? null : new(value);
        }
    }

    public Playback? Playback { get; private set; }

    /// <summary>Interface units for each of the rig's.</summary>
    public float Zoom { get; set; } = 1;

    public bool Mirrored { get; set; }

    public Tint Tint { get; set; } = Tint.White;

    /// <summary>Off, it stands still while the game does.</summary>
    public bool Unscaled { get; init; } = true;

    public void Play(string clip, bool loop = false) => Playback?.Play(clip, loop);

    protected override void OnAnimate() => Playback?.Advance(Unscaled ? GameTime.UnscaledDelta : GameTime.Delta);

    protected override void Draw(DrawList list, in Placement at)
    {
        var world = list.WorldToScreen;
        list.WorldToScreen = Matrix3x2.CreateScale(Mirrored ? -Zoom : Zoom, -Zoom) * at.ToScreen;
        Playback?.Draw(list, Matrix3x2.Identity, Tint * at.Tint);
        list.WorldToScreen = world;
    }
}
