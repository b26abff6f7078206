/*
 * Adds the stat bars and the hero preview to a parent widget, and hands their parts to the
 * controllers that drive them. AddStats builds four alike rows through a local function, then puts
 * a controller with their labels and bars on the group. AddPreview stacks dais, light and
 * HeroStage on one spot, and passes each hero that its controller announces on to the stage.
 */
using KiClash.Content.UI;
using KiClash.Menu;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Content.Menu;

/// <summary>The two displays that every screen of heroes has.</summary>
static class HeroPanels
{
    /// <summary>Four rows that fill a place.</summary>
    public static HeroesListDetailCtrl AddStats(this Widget parent, Place place, float rowHeight)
    {
        var stats = parent.Group("Stats", place);
        var (atk, powerBar) = Row(0, "Power", Icons.Attack, Hue.Red);
        var (hp, hpBar) = Row(1, "HP", Icons.Guard, Hue.Green);
        var (mp, mpBar) = Row(2, "Ki", Icons.Charge, Hue.Blue);
        var (crit, critBar) = Row(3, "Critical", Icons.Star, Hue.Gold);
        return stats.Obj.Add(
            new HeroesListDetailCtrl
            {
                textAtk = atk,
                textHp = hp,
                textMp = mp,
                textCrit = crit,
                powerBar = powerBar,
                hpBar = hpBar,
                mpBar = mpBar,
                critBar = critBar,
            }
        );

        (Label, ProgressBar) Row(int index, string name, Sprite icon, Hue hue)
        {
            var row = stats.Group($"{name}Row", Place.AcrossTop(index * rowHeight, rowHeight));
            // A row of 50 gets an icon 39 wide, and the rest starts 8 further right, at 47.
            var iconSize = MathF.Round(rowHeight * 0.78f);
            row.AddIcon("Icon", Place.Left(0, 0, iconSize, iconSize), icon);
            var right = row.Group("Right", Place.Inset(iconSize + 8, 0, 0, 0));
            // In a low row the caption and the number lie on the bar.
            var isLow = rowHeight < 44;
            // Below 44 the bar takes nearly the whole height and shares it with the text;
            // otherwise the text runs along the top and a bar of 20 along the bottom.
            var bar = right.AddBar($"{name}Bar", isLow ? Place.Inset(0, 2, 0, 2) : Place.AcrossBottom(6, 20), hue);
            bar.Speed = 2.5f;
            var line = isLow ? Place.Inset(16, 0, 14, 0) : Place.AcrossTop(2, 24, 4);
            right.AddLabel("Caption", line, name.ToUpperInvariant(), 19, align: Align.Left);
            // The number starts empty and shares the caption's line, at its other end.
            return (right.AddLabel(name, line, "", isLow ? 21 : 24, align: Align.Right), bar);
        }
    }

    /// <summary>A hero on a dais, whose top is centred on <paramref name="floor"/>.</summary>
    public static HeroesListPreviewCtrl AddPreview(
        this Widget parent,
        Place floor,
        float zoom,
        Label name,
        bool mirrored = false
    )
    {
        // The measures below fit a zoom of 72; at 36 the dais is 170 wide instead of 340.
        var scale = zoom / 72;
        var spot = parent.Group("Preview", floor);
        spot.AddIcon("Dais", Place.Centre(0, 14 * scale, 340 * scale, 112 * scale), MenuArt.Dais);
        var light = spot.Put(
            "Light",
            Place.Centre(0, -236 * scale, 340 * scale, 520 * scale),
            new Picture
            {
                Sprite = MenuArt.Spotlight,
                Stretches = true,
                Tint = Palette.Sky.Lighter(0.4f).Faded(0.7f),
                Blend = Blend.Additive,
                Entrance = Entrance.Fade,
            }
        );
        var stage = HeroStage.AddTo(spot, Place.Centre(0, 0, 0, 0), zoom, mirrored);
        var preview = new HeroesListPreviewCtrl
        {
            skeleton = stage.Figure,
            heroNameTxt = name,
            selectLight = light.Obj,
        };
        // Subscribed before the controller joins the object, so that heroes announced from then on
        // reach the stage.
        preview.HeroShown += id => stage.Present(id);
        return spot.Obj.Add(preview);
    }
}
