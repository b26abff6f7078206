/*
 * Builds one fighter's corner of the battle HUD and fills a bar controller of the caller's type
 * with the widgets it drives. AddTo lays out name plate, ki track, health track and portrait once,
 * in left-hand coordinates. For the right side it moves the corner's place across and flips its
 * contents, then flips the two texts again. Gauge makes the fills, and the two painters draw the
 * track and the portrait frame.
 */
using KiClash.Content.UI;
using KiClash.Fight;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;
using SkiaSharp;
using static KiClash.Content.UI.Outlines;

namespace KiClash.Content.Battle;

/// <summary>A fighter's corner of the screen. It is laid out for the left, and mirrored as a whole for the right.</summary>
static class FighterBars
{
    const float Rim = 5;

    static readonly Hue Health = Hue.Of(0xC4FF4D, 0x2DB83D);
    static readonly Hue LostHealth = Hue.Of(0xFF5A4A, 0xD0142F);
    static readonly Hue Ki = Hue.Of(0x6FF0FF, 0x1E7BFF);
    static readonly Skin Track = new("Bar track", PaintTrack, overhang: 3);

    public static T AddTo<T>(Widget ui, string name, Hue side, bool onRight)
        where T : BarController, new()
    {
        var place = Place.TopLeft(14, 12, 584, 104);
        var corner = ui.Group(name, onRight ? place.Mirrored() : place)
            .Entering(Entrance.Slide(onRight ? 200 : -200, 0));
        // A scale of -1 in x turns the whole layout round, so child places need no right-hand
        // version. Each text gets the same scale again, and -1 times -1 reads normally. Its
        // alignment switches too, which keeps the text on the portrait's side.
        var facing = new Vector2(onRight ? -1 : 1, 1);
        corner.Obj.LocalScale = facing;

        var plate = corner.AddSurface("NamePlate", Place.TopLeft(70, 70, 230, 34), Skins.Plate(Hue.Night));
        var kiTrack = corner.AddSurface("KiTrack", Place.TopLeft(86, 41, 384, 32), Track);
        var hpTrack = corner.AddSurface("HpTrack", Place.TopLeft(86, 4, 498, 40), Track);
        var portrait = corner.AddSurface("Portrait", Place.TopLeft(0, 0, 104, 104), Skins.Card(Hue.Night));
        var bar = new T
        {
            heroImg = portrait.AddIcon("Avatar", Place.Fill(7), null),
            nameTxt = plate.AddLabel(
                "Name",
                Place.Inset(42, 0, 16, 1),
                "",
                19,
                align: onRight ? Align.Right : Align.Left
            ),
            hpRedBar = Gauge(hpTrack, "HpRed", LostHealth, speed: 0.7f),
            hpBar = Gauge(hpTrack, "Hp", Health, speed: 4),
            mpBar = Gauge(kiTrack, "Ki", Ki, speed: 4),
            mpTxt = kiTrack.AddLabel(
                "KiText",
                Place.Inset(28, 0, 20, 1),
                "",
                19,
                align: onRight ? Align.Right : Align.Left
            ),
        };
        portrait.AddSurface(
            "Frame",
            Place.Fill(),
            new("Portrait frame", (canvas, area) => PaintFrame(canvas, area, side), 2)
        );
        bar.nameTxt.Style = bar.nameTxt.Style with { Capitals = true };
        // Red and green share one place and one value range. The red one waits 0.55 and then falls
        // at 0.7 against 4, so a blow leaves a red strip that drains late.
        bar.hpRedBar.FallDelay = 0.55f;
        // Mirrored back, so that they read.
        bar.nameTxt.Obj.LocalScale = bar.mpTxt.Obj.LocalScale = facing;
        return corner.Obj.Add(bar);
    }

    static ProgressBar Gauge(Widget track, string name, Hue hue, float speed)
    {
        var gauge = track.AddGauge(name, Place.Inset(Rim + 12, Rim, Rim + 2, Rim), hue);
        gauge.Speed = speed;
        return gauge;
    }

    /// <summary>
    /// A stroke straddles its path, so the fill hides the inner half of the ink and leaves 3.5
    /// outside.
    /// </summary>
    static void PaintTrack(SKCanvas canvas, Area area)
    {
        var shape = Slanted(area.Grown(-3), Skins.SlantOf(area.Grown(-3)), 4);
        canvas.Stroke(shape, Palette.Ink, 7);
        canvas.Fill(shape, new(Palette.Ink, Hue.Night.Top));
        canvas.Stroke(shape, new(Hue.White.Bottom, Hue.Slate.Top), 1.5f);
    }

    /// <summary>
    /// Both strokes follow one path: 11 of ink under 5 of colour leaves a dark edge of 3 on either
    /// side.
    /// </summary>
    static void PaintFrame(SKCanvas canvas, Area area, Hue side)
    {
        var ring = Slanted(area.Grown(-6), 0, 14);
        canvas.Stroke(ring, Palette.Ink, 11);
        canvas.Stroke(ring, new(side.Top.Lighter(0.3f), side.Bottom), 5);
    }
}
