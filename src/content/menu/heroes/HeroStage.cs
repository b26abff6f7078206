using KiClash.Content.Effects;
using KiClash.Content.Heroes;
using KiClash.Content.UI;
using KiClash.Platform.Animation;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Content.Menu;

/// <summary>A hero hovering in the light of their own Ki. The widget's centre is the spot on the floor below them.</summary>
sealed class HeroStage : Widget
{
    /// <summary>From the floor to the body's centre, in the rig's units.</summary>
    const float Hover = 2.5f;
    const int Motes = 12;

    Tint aura;

    public SkeletonWidget Figure { get; private set; } = null!;

    /// <summary>Wraps the hero in flames.</summary>
    public bool Blazes { get; init; }

    public static HeroStage AddTo(Widget parent, Place floor, float zoom, bool mirrored = false, bool blazes = false)
    {
        // A figure, as the fighters of a fight are, rather than a picture of the interface.
        var stage = parent.Put("Hero", floor, new HeroStage { Blazes = blazes, IsScenery = true });
        stage.Figure = stage.Put(
            "Figure",
            Place.Centre(0, -Hover * zoom, 0, 0),
            new SkeletonWidget { Zoom = zoom, Mirrored = mirrored }
        );
        stage.Figure.Entrance = new(new(mirrored ? 70 : -70, 0), Scale: 0.85f, Seconds: 0.3f, Ease.Overshoot);
        return stage;
    }

    /// <summary>Brings a hero in; -1 is the unknown one.</summary>
    public HeroStage Present(int heroId)
    {
        var look =
            heroId >= 0 ? HeroLooks.Of(heroId)
            : Figure.Mirrored ? HeroLooks.MirroredMystery
            : HeroLooks.Mystery;
        (Figure.Rig, aura) = (look.Rig, look.Aura);
        // Showing it anew replays its entrance.
        Figure.Obj.SetActive(false);
        Figure.Obj.SetActive(true);
        return this;
    }

    protected override void Draw(DrawList list, in Placement at)
    {
        var now = GameTime.UnscaledNow;
        // From here on the units are the rig's, with y down and the origin on the floor.
        var stage = at;
        stage.Shift(default, 0, new(Figure.Zoom));
        Add(Glints.Glow, default, new(4.2f, 0.85f), Palette.Ink.Faded(0.75f), Blend.Normal);
        for (var ring = 0; ring < 2; ring++)
        {
            var age = (float)((now * 0.5 + ring * 0.5) % 1);
            var size = new Vector2(4.4f, 0.95f) * Ease.Out.At(age);
            Add(Glints.Ring, default, size, aura.Lighter(0.4f).Faded(1 - age), Blend.Additive);
        }
        if (Blazes)
        {
            var frame = (int)(now * 12 % Glints.Blaze.Length);
            Add(Glints.Blaze[frame], new(0, -Hover + 0.1f), new(0.76f), aura.Darker(0.12f), Blend.Normal);
            Add(Glints.BlazeEdge[frame], new(0, -Hover + 0.1f), new(0.73f), aura.Lighter(0.7f), Blend.Normal);
        }
        else
        {
            Add(Glints.Glow, new(0, -Hover - 0.3f), new(6.4f, 7), aura.Faded(0.42f), Blend.Additive);
        }
        for (var mote = 0; mote < Motes; mote++)
        {
            var age = (float)((now * (0.2 + mote % 4 * 0.04) + mote * 0.37) % 1);
            Vector2 place = new(2.2f * MathF.Sin(mote * 2.4f) + 0.15f * MathF.Sin(age * 9 + mote), -6.2f * age);
            var size = new Vector2(0.28f + mote % 3 * 0.12f) * MathF.Sin(age * MathF.PI);
            Add(Glints.Twinkle, place, size, aura.Lighter(0.6f), Blend.Additive);
        }

        void Add(Sprite sprite, Vector2 place, Vector2 scale, Tint tint, Blend blend) =>
            stage.Add(list, sprite, sprite.Bounds, Flat.Pose(place, 0, scale), tint, blend);
    }
}
