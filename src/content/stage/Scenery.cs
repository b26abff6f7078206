/*
 * Paints the layers of the stage once, when a Scenery is constructed, and afterwards only places
 * them anew for each view. Air, Land and Terrace yield the pieces; the constructor gathers them
 * into one array from the farthest to the nearest, and Draw hands them all the same Perspective
 * and light, so that nearer pieces cover farther ones. Movement within a piece comes from the
 * clock, so dimming, which OnAnimate moves and Draw reads, is the one value here that changes from
 * frame to frame.
 */
using KiClash.Content.Effects;
using KiClash.Content.Painting;
using KiClash.Fight;
using KiClash.Platform.Drawing;

namespace KiClash.Content.Stage;

/// <summary>A stone terrace above a mountain lake, seen in depth through whichever camera is looking.</summary>
public sealed class Scenery : Drawable
{
    const float Heavens = 5000;
    const float Peaks = 110;
    const float Shore = 24;
    const float TerraceBack = 4;
    const float TerraceFront = -3;
    /// <summary>
    /// A negative depth is nearer than the fight. Perspective divides by 6 + 0.55 × size + depth,
    /// so a depth must stay above -6; at size 7.2 the hedge is enlarged by 9.96 / 5.96, about 1.67
    /// times.
    /// </summary>
    const float Hedge = -4;

    /// <summary>How far down the screen the floor lies behind the menu.</summary>
    const float MenuFloor = 0.86f;

    /// <summary>The light falls during a close-up, so that the fighter and the gathering energy stand out.</summary>
    static readonly Tint CloseUpLight = Tint.Hex(0x6f6cae);

    readonly SceneryPiece[] pieces;
    float dimming;
    bool ignoresCamera;

    public Scenery(StagePalette palette)
    {
        Order = DrawOrder.Backdrop;
        var art = new Landscape(palette);
        // The sort is stable, so pieces of equal depth are drawn in the order in which they are
        // yielded. The iterators rely on this: the glow comes under the sun, and the mountains
        // under the lake that begins at their foot.
        pieces =
        [
            .. Air(art, palette)
                .Concat(Land(art))
                .Concat(Terrace(art, palette))
                .OrderByDescending(piece => piece.Depth),
        ];
    }

    public static Scenery AddMenuBackdrop(SceneObject root) =>
        root.Child("Scenery").Add(new Scenery(StagePalette.Dusk) { ignoresCamera = true });

    public override void Draw(DrawList list)
    {
        const float Size = Perspective.PaintedSize;
        // For the menu the view is centred 0.72 × 7.2 = 5.184 units above the floor. With 7.2
        // units to each half of the screen, the floor lies at 12.384 / 14.4 = 0.86 of its height.
        var view = new Perspective(
            ignoresCamera
                ? Viewport.LookAt(new(0, BattleStage.FloorY + (2 * MenuFloor - 1) * Size), Size)
                : list.WorldToScreen
        );
        var light = Tint.Lerp(Tint.White, CloseUpLight, dimming);
        foreach (var piece in pieces)
            piece.Draw(list, view, light);
    }

    protected override void OnAnimate()
    {
        // Darkens fully in a third of a second and brightens again in about 0.83. Without a camera
        // instance the pattern fails and the light returns; the clamp keeps dimming fit for the
        // Lerp in Draw.
        var change = CameraCtrl.Instance is { isFocus: true } ? 3 : -1.2f;
        dimming = Math.Clamp(dimming + change * GameTime.Delta, 0, 1);
    }

    static IEnumerable<SceneryPiece> Air(Landscape art, StagePalette palette)
    {
        var whim = new Whim(5);
        yield return new Sky(Landscape.Gradient("Sky", palette.Sky), Peaks);
        // Squaring keeps the stars few before full night: none by day, 23 at dusk, where i stays
        // below 22.275, and 110 at night.
        for (var i = 0; i < 110 * palette.Darkness * palette.Darkness; i++)
            yield return new Cutout(
                art.Star,
                Heavens,
                1500,
                whim.About(750),
                whim.In(320 - 200 * palette.Darkness, 760)
            )
            {
                Scale = whim.Chance(0.15f) ? 1 : whim.In(0.35f, 0.6f),
                Flicker = 0.6f,
            };
        var sun = new Cutout(art.Sun(), Heavens, 1e5f, palette.SunPlace.X, -palette.SunPlace.Y) { Shines = true };
        yield return sun with
        {
            Sprite = Glints.Glow,
            Scale = 230 + palette.SunSize * 1.2f,
            Tint = palette.Halo,
        };
        yield return sun;

        var (bank, cloud, wisp) = (art.Cloud(1, 720, 250), art.Cloud(2, 420, 120), art.Cloud(6, 300, 62));
        // At the painted camera size PaintZoom cancels the shrinking by distance, so depth alone
        // does not slow a drift. The farther clouds are therefore given the smaller speeds.
        yield return new Cutout(bank, 300, 1900, 330, 40) { Drift = 2 };
        yield return new Cutout(bank, 280, 2300, -760, 50) { Drift = 2.5f, Scale = 0.75f };
        yield return new Cutout(wisp, 200, 1300, -170, 300) { Drift = 4, Scale = 0.7f };
        yield return new Cutout(cloud, 160, 1700, 620, 470) { Drift = 5 };
        yield return new Cutout(wisp, 90, 1150, -520, 95) { Drift = 5, Tint = Tint.White.Faded(0.85f) };
        yield return new Cutout(cloud, 60, 1900, -620, 560) { Drift = 7, Scale = 0.9f };

        // These hang above a fight on the ground, and give one in the air something to move against.
        var (isle, islet) = (art.Isle(3, 150), art.Isle(8, 80));
        yield return new Cutout(islet, 48, 1750, 130, 320) { Bob = 4, Scale = 0.7f };
        yield return new Cutout(isle, 30, 1900, 770, 470) { Bob = 6 };
        yield return new Cutout(islet, 26, 1500, -470, 640) { Bob = 7 };
        yield return new Cutout(wisp, 20, 1400, 200, 720) { Drift = 12, Scale = 1.3f };
    }

    static IEnumerable<SceneryPiece> Land(Landscape art)
    {
        var whim = new Whim(11);
        yield return Strip(art.Mountains(), Peaks);
        yield return new Plain(art.Lake(), Peaks, Shore);
        for (var i = 0; i < 16; i++)
            yield return new Cutout(art.Ripple, whim.In(Shore + 2, 85), 1100, whim.About(550))
            {
                Scale = whim.In(0.4f, 1),
                Drift = 3,
                Flicker = 0.7f,
            };

        var (temple, falls) = (art.Spire(4, 150, 210, Landmark.Temple), art.Spire(9, 190, 260, Landmark.Waterfall));
        var (needle, distant) = (
            art.Spire(2, 90, 165, Landmark.None),
            art.Spire(7, 80, 130, Landmark.None, haze: 0.62f)
        );
        yield return new Cutout(distant, 66, 830, 290);
        yield return new Cutout(distant, 60, 1210, -330) { Scale = 0.8f };
        yield return new Cutout(needle, 46, 1370, -690);
        yield return new Cutout(temple, 40, 2300, 470);
        yield return new Cutout(needle, 38, 1750, 600) { Scale = 0.75f };
        yield return new Cutout(falls, 36, 2050, -540);

        yield return Strip(art.Forest(), Shore);
        yield return new Plain(art.FarMeadow(), Shore, 13);
        yield return Strip(art.Hills(), 13);
        yield return new Plain(art.NearMeadow(), 13, TerraceBack);

        var (pine, blossom, bush) = (art.Pine(), art.BlossomTree(), art.Bush());
        // X from 260 to 1440, repeated every 1700, leaves -260 to 260 free, a clearing about the
        // middle of the stage. Depths of 14 to 21 keep the trees behind the hills at 13 and before
        // the forest at 24.
        for (var i = 0; i < 16; i++)
        {
            var (sprite, scale) =
                i % 4 == 0 ? (blossom, 0.2f)
                : i % 4 == 1 ? (bush, 0.35f)
                : (pine, 0.27f);
            yield return new Cutout(sprite, whim.In(14, 21), 1700, whim.In(260, 1440))
            {
                Scale = scale * whim.In(0.8f, 1.15f),
            };
        }
        yield return new Cutout(pine, 11, 1130, 700) { Scale = 0.8f, Sway = 0.012f };
        yield return new Cutout(pine, 10, 1570, 790) { Sway = 0.012f };
        yield return new Cutout(bush, 9, 610, 170) { Scale = 0.7f };
        yield return new Cutout(blossom, 7.5f, 2150, -735) { Sway = 0.014f };
        yield return new Cutout(bush, 6.5f, 870, -420);
    }

    static IEnumerable<SceneryPiece> Terrace(Landscape art, StagePalette palette)
    {
        const int Rows = 5;
        const float Bay = Landscape.BalustradeBay;
        // The banner at bay 7 and its mirror at -7 repeat every 16 bays, so they hang in pairs two
        // bays apart: 7 and 9, then 23 and 25.
        var banner = new Cutout(art.Banner(), TerraceBack, Bay * 16, Bay * 7) { Sway = 0.01f };
        yield return banner;
        yield return banner with
        {
            X = -banner.X,
        };
        yield return Strip(art.Balustrade(), TerraceBack);
        var lantern = new Cutout(art.Lantern(), TerraceBack, Bay * 8, Bay * 4);
        yield return lantern;
        if (palette.Darkness > 0)
            yield return lantern with
            {
                Sprite = Glints.Glow,
                Height = Landscape.LanternFlame,
                Scale = 150,
                Tint = Landscape.Lamplight.Faded(0.6f * palette.Darkness),
                Blend = Blend.Additive,
                Shines = true,
                Flicker = 0.2f,
            };

        var stones = art.Flagstones();
        for (var row = 0; row < Rows; row++)
            yield return new Paving(stones, DepthOf(row), DepthOf(row + 1), row);
        yield return Strip(art.TerraceEdge(), TerraceFront);
        yield return new Plain(art.Undergrowth(), Hedge, null);
        yield return Strip(art.Hedge(), Hedge) with
        {
            Sway = 0.05f,
        };

        var whim = new Whim(3);
        for (var i = 0; i < 14; i++)
            yield return new Cutout(art.Petal, whim.In(1, 6), 1500, whim.About(750), whim.In(30, 900))
            {
                Scale = whim.In(0.6f, 1.1f),
                Drift = whim.In(40, 90),
                Bob = whim.In(12, 30),
                Sway = 1.2f,
            };

        // The cast prevents integer division, which would give 0 for each row before the last
        // bound. A power below 1 makes the rows at the back deeper: the bounds are about 4, 2.22,
        // 0.79, -0.54, -1.79 and -3.
        static float DepthOf(int row) => float.Lerp(TerraceBack, TerraceFront, MathF.Pow((float)row / Rows, 0.85f));
    }

    /// <summary>
    /// The period is the full width of the sprite, so copies meet edge to edge at Scale 1. Cutout
    /// does not scale its period, so a smaller Scale would open gaps.
    /// </summary>
    static Cutout Strip(Sprite sprite, float depth) => new(sprite, depth, sprite.Bounds.Width);
}
