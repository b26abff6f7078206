/*
 * Describes four game modes as static records, and turns any of them into a poster card. AddTo
 * builds the card, rays and dais, then gives each actor in Cast a HeroStage of its own, whose
 * figure a Routine moves through the listed clips. Only the seconds in those lists make the actors
 * fit together, as each Routine runs by itself.
 */
using KiClash.Content.UI;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;
using static KiClash.Content.Heroes.HeroClips;

namespace KiClash.Content.Menu;

/// <summary>How a game mode presents itself: its name, its colour, and a little scene that heroes act out.</summary>
sealed record ModePoster(string Name, Sprite Icon, Hue Hue, string About, params ModePoster.Actor[] Cast)
{
    /// <summary>
    /// Both loops last 3.5 seconds with their rest of 1.6, so the two stay matched. Hero 12 defends
    /// for 0.85 while hero 19 attacks for 0.4 and 0.45; then 19 defends for 1.05 against attacks of
    /// 0.45 and 0.6. Change a time on one side and the other must follow.
    /// </summary>
    public static ModePoster Versus { get; } =
        new(
            "Versus",
            Icons.Swords,
            Hue.Of(0xF0485A, 0x7A1450),
            "One fight, one winner. Choose your hero, and the rival you want to beat.",
            new Actor(12, 1.85f, 1.6f, (Defense, 0.85f), (Attack2, 0.45f), (Attack4, 0.6f)),
            new Actor(19, -1.85f, 1.6f, (Attack1, 0.4f), (Attack3, 0.45f), (Defense, 1.05f))
        );

    public static ModePoster Tournament { get; } =
        new(
            "Tournament",
            Icons.Trophy,
            Hue.Of(0xFFB42E, 0xB8401A),
            "Sixteen heroes, four rounds, no second chances. Win them all to take the cup.",
            new Actor(53, 0, 1.4f, (Win, 2.6f))
        );

    public static ModePoster Training { get; } =
        new(
            "Training",
            Icons.Target,
            Hue.Of(0x35CF9A, 0x11607A),
            "Learn your combos and try your Ki skills, with nothing at stake.",
            new Actor(3, 0, 1.2f, (Attack1, 0.4f), (Attack2, 0.4f), (Attack3, 0.4f), (Attack4, 0.4f), (Attack5, 0.7f))
        );

    public static ModePoster Story { get; } =
        new(
            "Story",
            Icons.Map,
            Hue.Of(0xA866FF, 0x3B2499),
            "Explore the map, and size up the rivals who wait along the road.",
            new Actor(65, 0, 2, (Summon, 1.4f))
        );

    public string Title => Name.ToUpperInvariant();

    public Widget AddTo(Widget parent, Place place, float zoom)
    {
        var card = parent.AddSurface("Poster", place, Skins.Card(Hue));
        var inside = card.Group("Inside", Place.Fill(6));
        inside.Clips = true;
        inside.AddRays(Place.Centre(0, -0.3f * zoom, 11 * zoom, 11 * zoom), Tint.White.Faded(0.45f));
        var floor = inside.Group("Floor", Place.Bottom(0, 1.15f * zoom, 0, 0));
        var daisWidth = (Cast.Length > 1 ? 7.4f : 5.2f) * zoom;
        floor.AddIcon("Dais", Place.Centre(0, daisWidth * 0.04f, daisWidth, daisWidth), MenuArt.Dais);
        // Two heroes are drawn smaller than one. Their positions use this zoom too: at a zoom of
        // 100, X = 1.85 lies 170 from the middle.
        var heroZoom = Cast.Length > 1 ? zoom * 0.92f : zoom * 1.08f;
        // Present comes before the Routine is added, so the rig is set by the time a clip plays on
        // it.
        foreach (var actor in Cast)
            HeroStage
                .AddTo(floor, Place.Centre(actor.X * heroZoom, 0, 0, 0), heroZoom, mirrored: actor.X > 0)
                .Present(actor.HeroId)
                .Figure.Obj.Add(new Routine(actor.Rest, actor.Moves));
        return card;
    }

    /// <summary>A hero who stands <paramref name="X"/> rig units from the middle, and faces it.</summary>
    public sealed record Actor(int HeroId, float X, float Rest, params (string Clip, float Seconds)[] Moves);
}
