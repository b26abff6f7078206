/*
 * Turns one hero into advertising, either a full-screen poster or a slim banner. Draw picks a
 * random playable hero, and the constructor looks up that hero's data and look, from which both
 * layouts take their name, slogan and pictures. The poster adds an animated figure, bars for the
 * stats and a row of the family's other forms.
 */
using KiClash.Content.Heroes;
using KiClash.Content.UI;
using KiClash.Data;
using KiClash.Platform.Animation;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Content.Services;

/// <summary>What the adverts advertise: one hero, as a poster or as a banner.</summary>
sealed class HeroPromo(int heroId)
{
    /// <summary>
    /// The order here is the order of the rows on the poster. Each reader serves both the hero's
    /// own value and the best value it is measured against.
    /// </summary>
    static readonly Stat[] Stats =
    [
        new("ATTACK", Hue.Red, hero => hero.atk),
        new("HEALTH", Hue.Green, hero => hero.hp),
        new("KI", Hue.Blue, hero => hero.mp),
    ];

    /// <summary>
    /// The box is ten units larger than the sprite on each side, so its edges stay out of view.
    /// </summary>
    static readonly Sprite Backdrop = new(
        "Poster backdrop",
        Area.Centred(320, 180),
        canvas =>
        {
            canvas.Fill(Outlines.Box(-170, -100, 340, 200), Hue.Of(0x232A78, 0x120E36));
            foreach (var (x, width) in new[] { (10, 110), (88, 62), (112, 54) })
                canvas.Fill(Outlines.Slanted(new(x, -100, width, 200), 48, 0), Palette.Sky.Faded(0.05f));
        }
    )
    {
        Density = 3,
    };

    readonly EntityHero hero = HeroesData.GetHeroData(heroId);
    readonly HeroLook look = HeroLooks.Of(heroId);

    /// <summary>
    /// Filters the unlock table anew at each use. At least one row must be ready, since Max in
    /// AddCopy throws on an empty sequence.
    /// </summary>
    static IEnumerable<int> Playable => HeroesUnlockData.defaultUnlock.Where(row => row.ready).Select(row => row.id);

    /// <summary>
    /// A family without a line of its own gets the last one, so a new family still has a slogan.
    /// </summary>
    string Slogan =>
        look.Family switch
        {
            HeroFamily.Monk => "Calm as the air. Sudden as the gale.",
            HeroFamily.Knight => "First the flash. Then the thunder.",
            HeroFamily.Lion => "Hear the roar. Feel the fire.",
            HeroFamily.Dancer => "Every petal hides a blade.",
            HeroFamily.Corsair => "The tide always comes back.",
            HeroFamily.Frost => "Winter has chosen a champion.",
            HeroFamily.Golem => "A mountain with a molten heart.",
            HeroFamily.Falcon => "Strike from out of the sun.",
            HeroFamily.Witch => "The stars fall where she points.",
            _ => "A new legend takes to the sky.",
        };

    /// <summary>A promotion for any of the heroes who can be played.</summary>
    public static HeroPromo Draw() => new(Dice.Cosmetic.GetItems<int>([.. Playable], 1)[0]);

    public void AddPoster(Widget card)
    {
        card.Put("Backdrop", Place.Fill(), new Picture { Sprite = Backdrop, Stretches = true });
        var stage = card.Group("Stage", Place.Centre(-300, -30, 560, 560));
        stage.AddIcon("Halo", Place.Centre(0, 0, 960, 960), Icons.Halo).Tint = look.Aura;
        stage.AddRays(Place.Centre(0, 0, 980, 980), look.Aura.Lighter(0.3f).Faded(0.55f));
        // The place has no size; it is only the point where the figure stands, and Zoom sets how
        // large it is.
        var figure = stage.Put("Hero", Place.Centre(0, 30, 0, 0), new SkeletonWidget { Rig = look.Rig, Zoom = 92 });
        figure.Entrance = Entrance.Slide(-260, 0);
        // Play has to come first, as the queue calls below rely on Playback being there. The last
        // clip loops, so the figure keeps moving however long the advert lasts.
        figure.Play(HeroClips.Buff, loop: true);
        figure.Playback!.Queue(HeroClips.ComboOfFive, delay: 1.2f);
        figure.Playback.Queue(HeroClips.Win, loop: true);
        var copy = card.Group("Copy", Place.Centre(310, -16, 560, 470));
        AddCopy(copy);
        AddForms(copy.Group("Forms", Place.AcrossBottom(0, 66)));
    }

    public Widget AddBanner(Widget layer, Place place)
    {
        var banner = layer.AddSurface("AdvertBanner", place, Skins.Card(Hue.Night));
        // Keeps a press on the banner from reaching what lies beneath it.
        banner.BlocksPointer = true;
        banner.AddIcon("Avatar", Place.Left(10, 0, 56, 56), look.Avatar);
        banner.AddTitle("Name", Place.TopLeft(80, 6, 420, 34), hero.name.ToUpperInvariant(), 30, Align.Left);
        banner.AddText("Slogan", Place.BottomLeft(80, 8, 420, 24), Slogan, 18, align: Align.Left);
        return banner;
    }

    void AddCopy(Widget copy)
    {
        var ribbon = copy.AddSurface("Ribbon", Place.TopLeft(0, 0, 280, 46), Skins.Button(Hue.Red))
            .Entering(SlideIn(0));
        ribbon.AddLabel("Text", Place.Inset(20, 0, 20, Skins.Lip), "HERO SPOTLIGHT", 23);
        copy.AddTitle("Name", Place.AcrossTop(56, 112), hero.name.ToUpperInvariant(), 112, Align.Left)
            .Entering(SlideIn(1));
        copy.AddLabel("Slogan", Place.AcrossTop(176, 36), Slogan, 26, align: Align.Left).Entering(SlideIn(2));

        var panel = copy.AddPanel("Stats", Place.AcrossTop(230, 156)).Entering(SlideIn(3));
        foreach (var (i, stat) in Stats.Index())
        {
            // Three rows of 32 with gaps of 10 take 116 of the panel's 156.
            var row = panel.Group(stat.Name, Place.Centre(0, 0, 490, 32).InColumn(i, Stats.Length, 10));
            row.AddLabel("Caption", Place.Left(0, 0, 110, 32), stat.Name, 21, align: Align.Left);
            var bar = row.AddBar("Bar", Place.Inset(116, 3, 66, 3), stat.Hue);
            bar.Speed = 1.3f;
            // Measures the hero against the best playable one: an attack of 150 where the highest
            // is 200 fills 0.75. A hero from Draw is among those compared, so the strongest fills
            // its bar exactly.
            bar.Value = stat.Of(hero) / Playable.Select(HeroesData.GetHeroData).Max(stat.Of);
            row.AddLabel("Value", Place.Right(0, 0, 60, 32), $"{stat.Of(hero)}", 23, Palette.Gold, Align.Right);
        }
    }

    void AddForms(Widget row)
    {
        // The index is taken after filtering, so the frames stand side by side without holes. At
        // 70 units apiece, eight of them fit the row's width of 560.
        foreach (var (i, id) in Playable.Where(id => HeroFamilies.Of(id) == look.Family).Index())
        {
            var frame = row.AddSurface("Form", Place.Left(70 * i, 0, 66, 66), Skins.Card(Hue.Night));
            frame.Entrance = Entrance.Pop with { Delay = 0.3f + 0.04f * i };
            frame.AddIcon("Avatar", Place.Fill(7), HeroLooks.Of(id).Avatar);
            // Marks the form that the poster is about.
            if (id == heroId)
                frame.AddSurface("Shown", Place.Fill(), Skins.Highlight);
        }
    }

    /// <summary>
    /// Each step starts 0.06 seconds after the one before: order 0 at 0.06 and order 3 at 0.24,
    /// just ahead of the first form at 0.3.
    /// </summary>
    static Entrance SlideIn(int order) => Entrance.Slide(140, 0, delay: 0.06f * (order + 1));

    sealed record Stat(string Name, Hue Hue, Func<EntityHero, float> Of);
}
