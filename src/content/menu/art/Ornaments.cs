using System.Collections.Concurrent;
using KiClash.Content.Heroes;
using KiClash.Content.UI;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Content.Menu;

/// <summary>Small arrangements that the screens of rewards share.</summary>
static class Ornaments
{
    static readonly ConcurrentDictionary<Hue, Skin> Rims = [];

    /// <summary>A frame that rounds off the corners of the avatar behind it.</summary>
    public static Skin Rim(Hue hue) =>
        Rims.GetOrAdd(
            hue,
            static hue =>
                new(
                    "Rim",
                    (canvas, area) =>
                    {
                        var shape = Outlines.Slanted(area.Grown(-4.5f), 0, 12);
                        canvas.Stroke(shape, Palette.Ink, 9);
                        canvas.Stroke(shape, hue, 4.5f);
                    }
                )
        );

    /// <summary>A picture in front of a soft light.</summary>
    public static Picture AddLit(this Widget parent, string name, Place place, Sprite? sprite, Tint light)
    {
        var group = parent.Group($"{name}Light", place);
        var halo = group.AddIcon("Halo", Place.Fill(-24), Icons.Halo);
        (halo.Tint, halo.Stretches) = (light, true);
        return group.AddIcon(name, Place.Fill(), sprite);
    }

    /// <summary>An avatar in a frame. The avatar has the name; its parent holds both.</summary>
    public static Picture AddFace(this Widget parent, string name, Place place, Hue hue, Sprite? avatar = null)
    {
        var card = parent.Group($"{name}Card", place);
        var face = card.AddIcon(name, Place.Fill(5), avatar);
        card.AddSurface("Rim", Place.Fill(), Rim(hue));
        return face;
    }

    public static Picture AddFace(this Widget parent, Place place, int heroId) =>
        parent.AddFace("Face", place, Hue.Gold, HeroLooks.Of(heroId).Avatar);

    /// <summary>A small slanted plate with a word on it.</summary>
    public static Picture AddTag(this Widget parent, string name, Place place, string text, Hue hue)
    {
        var tag = parent.AddSurface(name, place, Skins.Plate(hue));
        tag.AddLabel("Text", Place.Inset(10, 0, 10, 0), text, MathF.Round(0.56f * (place.To.Y - place.From.Y)));
        return tag;
    }

    /// <summary>Gives a side button a badge that shows while something waits behind it.</summary>
    public static void Leads(this Button button, MenuShell menu, Action open, Func<bool> isWaiting)
    {
        button.Clicked = open;
        menu.Gm.rewardBadges.Add(button.AddBadge("Waiting").Hidden().Obj, isWaiting);
    }
}
