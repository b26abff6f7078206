using KiClash.Content.Services;
using KiClash.Data;
using KiClash.Fight;
using KiClash.Platform.Drawing;
using KiClash.Platform.Input;
using KiClash.Platform.Storage;
using KiClash.Platform.UI;
using KiClash.Tests.Platform;

namespace KiClash.Tests.Content.Services;

public sealed class SaveNoticeTests
{
    [Fact]
    public void While_saving_fails_the_game_says_so_in_the_menu_and_in_a_fight_in_no_control_s_way_and_then_that_it_works()
    {
        var disk = new Disk();
        using var game = new TestGame(new() { Preferences = disk });
        game.WaitForMenu();
        var menuControls = game.Controls();
        Assert.False(game.Shows("SaveNotice"));

        disk.IsFull = true;
        Db.Instance.AddCoins(10);
        game.Step(2);
        Assert.Equal(["YOUR PROGRESS IS NOT BEING SAVED", Disk.Full], [game.TextOf("Headline"), game.TextOf("Reason")]);
        Assert.Equal(menuControls, game.Controls());

        game.StartFight(GameMode.Training, 14, 6, LevelOfDifficult.Easy);
        var notice = game.Find("SaveNotice").Placement.Pixels;
        var fightControls = game.Controls();
        Assert.Contains(fightControls, control => control.Obj.Name == "Pause");
        Assert.All(fightControls, control => Assert.False(Overlap(notice, control.Placement.Pixels), control.Obj.Name));

        game.Wait(7);
        Assert.Equal("PROGRESS NOT SAVED", game.TextOf("Headline"));

        disk.IsFull = false;
        game.Wait(2.1f);
        Assert.Equal("YOUR PROGRESS IS SAVED AGAIN", game.TextOf("Headline"));
        Assert.Equal(10, disk.Values.GetValueOrDefault("coins"));
        game.Wait(4);
        Assert.False(game.Shows("SaveNotice"));
    }

    /// <summary>The screens and popups with the most at their top, each a tour from the main view.</summary>
    public static TheoryData<int, int, string> Screens()
    {
        var screens = new TheoryData<int, int, string>();
        foreach (var (width, height) in new[] { (1024, 768), (1280, 720), (1680, 720) })
        foreach (
            var taps in new[]
            {
                "",
                "QuickPlay",
                "Play EnterVersus",
                "OpenWheel",
                "OpenStore TabFree DailyCoins/Take",
                "OpenStore TabPackage Offer0/Take",
                "fight Pause",
                "fight Pause Help",
            }
        )
            screens.Add(width, height, taps);
        return screens;
    }

    /// <summary>The moments of the tours at which the screen has no place for the words that hides nothing at all. The
    /// notice stands there over what it hides the least: a sliver of a title, or what a popup shades.</summary>
    static readonly string[] NoRoom =
    [
        "1280x720 Play EnterVersus: whole",
        "1280x720 Play EnterVersus: news",
        "1280x720 OpenStore TabPackage Offer0/Take: whole",
        "1280x720 OpenStore TabPackage Offer0/Take: news",
        "1280x720 OpenStore TabFree DailyCoins/Take: whole",
        "1280x720 OpenStore TabFree DailyCoins/Take: news",
        "1024x768 fight Pause Help: news",
        "1280x720 fight Pause Help: news",
        // A fault that says where the game saves takes two lines, which the popups over a paused fight leave no room
        // for, nor the heroes' picker, nor the opening banners of a fight, nor the main view but over the hero.
        "1024x768 fight Pause Help: whole",
        "1280x720 fight Pause Help: whole",
        "1680x720 fight Pause Help: whole",
        "1680x720 Play EnterVersus: whole",
        "1280x720 : whole",
        "1280x720 fight: READY?",
        "1280x720 fight: FIGHT!",
        "1680x720 fight: READY?",
        "1680x720 fight: FIGHT!",
    ];

    /// <summary>Whether whole, folded or telling the news, the notice hides no title, emblem or control; where the
    /// screen has no room for its words, no control that can be pressed.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void Whatever_it_says_the_notice_stands_clear_of_every_title_and_control(int width, int height, string taps)
    {
        using var game = new TestGame(new() { Preferences = new Disk { IsFull = true } });
        game.Resize(width, height);
        Scenes.Load(0);
        game.WaitForMenu();
        var tour = taps.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (tour is ["fight", ..])
            game.StartFight(GameMode.Training, 14, 6, LevelOfDifficult.Easy);
        game.TapAll(tour.SkipWhile(tap => tap == "fight").ToArray());
        Db.Instance.AddCoins(10);

        foreach (var (moment, seconds) in new[] { ("whole", 1f), ("folded", 7), ("news", 1), ("after the news", 9) })
        {
            if (moment == "news")
                Prefs.Tell(new("YOUR PRIZE IS PAID", "The game closed before paying you for your Versus win."));
            game.Wait(seconds);
            var notice = game.Find("SaveNotice");
            var titlesAndControls = Scenes
                .FindAll<Widget>()
                .Where(widget => widget is Label { Text.Length: > 0 } or Button or Joystick or { IsLandmark: true })
                .Where(widget => !IsWithin(widget.Obj, notice.Obj) && !IsBackdrop(widget))
                .ToList();
            Assert.NotEmpty(titlesAndControls);
            if (NoRoom.Contains($"{width}x{height} {taps}: {moment}"))
                titlesAndControls = titlesAndControls.Where(CanBePressed).ToList();
            Assert.All(
                titlesAndControls,
                widget =>
                    Assert.False(Overlap(notice.Placement.Pixels, widget.Placement.Pixels), $"{moment}: {Name(widget)}")
            );
        }
    }

    /// <summary>The screens where it has the least room: a popup, the main view in three shapes, a fight's opening.</summary>
    public static TheoryData<int, int, string> Crowded() =>
        new()
        {
            { 1680, 720, "OpenWheel" },
            { 1024, 768, "" },
            { 1280, 720, "" },
            { 800, 1000, "" },
            { 1280, 720, "fight" },
            { 1680, 720, "fight" },
        };

    /// <summary>Whole, folded, telling the news, or over the banners of a fight's opening, it hides no piece of the
    /// picture that the screen's interface draws, named or not, and its letters are no smaller than a body text's.</summary>
    [Theory]
    [MemberData(nameof(Crowded))]
    public void Whatever_it_says_the_notice_hides_nothing_that_the_screen_draws_and_reads_at_every_shape(
        int width,
        int height,
        string tour
    )
    {
        // The tallest letters of a text 12 pixels high.
        const float SmallestLetters = 10;
        using var game = new TestGame(new() { Preferences = new Disk { IsFull = true } });
        game.Resize(width, height);
        Scenes.Load(0);
        game.WaitForMenu();
        (string Moment, float Seconds)[] moments = [("whole", 1), ("folded", 7), ("news", 1)];
        if (tour == "fight")
        {
            game.LoadFight(GameMode.Training, 12, 14, LevelOfDifficult.Easy);
            var banner = GPUICtrl.Instance!.readyPanel.graphichCtrl.bannerSkeleton.Playback!;
            game.Until(() => banner.Clip?.Name == "show", 5);
            moments = [("READY?", 0.6f), ("FIGHT!", 1)];
        }
        game.TapAll(tour.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(tap => tap != "fight").ToArray());
        Db.Instance.AddCoins(10);

        foreach (var (moment, seconds) in moments)
        {
            if (moment == "news")
                Prefs.Tell(new("YOUR PRIZE IS PAID", "The game closed before paying you for your Versus win."));
            game.Wait(seconds);
            var notice = game.Find("SaveNotice");
            var area = notice.Placement.Pixels;
            var (own, others) = (new DrawList(), new DrawList());
            own.Clear();
            others.Clear();
            notice.Obj.GetAbove<UiRoot>()!.Draw(own);
            notice.Opacity = 0;
            foreach (var layer in Scenes.FindAll<UiRoot>().Where(layer => layer.IsRunning))
                layer.Draw(others);
            notice.Opacity = 1;

            var hidden = others
                .Quads.ToArray()
                .Where(quad => Drawn.Box(quad) is var box && !Drawn.IsBackdrop(box) && Overlap(area, box))
                .Select(quad => quad.Sprite.Name);
            if (NoRoom.Contains($"{width}x{height} {tour}: {moment}"))
                hidden = Scenes
                    .FindAll<Widget>()
                    .Where(widget => CanBePressed(widget) && Overlap(area, widget.Placement.Pixels))
                    .Select(Name);
            Assert.True(!hidden.Any(), $"{moment}: it hides {string.Join(", ", hidden.Distinct())}");
            foreach (
                var text in new[] { "Headline", "Reason" }
                    .Select(name => game.Find(name))
                    .OfType<Label>()
                    .Where(label => label.Text != "")
            )
            {
                var letters = own
                    .Quads.ToArray()
                    .Select(quad => Drawn.Box(quad))
                    .Where(box => box.Within(text.Placement.Pixels.Grown(4)) == box)
                    .Max(box => box.Height);
                Assert.True(letters >= SmallestLetters, $"{moment}: \"{text.Text}\" is {letters} pixels tall");
            }
        }
    }

    /// <summary>It looks again every quarter of a second at what the screen draws, over a list that it keeps.</summary>
    [Fact]
    public void Telling_the_news_in_a_fight_allocates_nothing()
    {
        using var game = TestGame.Fight();
        Prefs.Tell(new("YOUR PRIZE IS PAID", "The game closed before paying you for your Versus win."));
        game.Wait(1);
        long Count()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Wait(2);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Count();
        Assert.Equal(0, Count());
        Assert.Equal("YOUR PRIZE IS PAID", game.TextOf("Headline"));
    }

    /// <summary>A Versus win that the last run did not live to pay is paid, and told of, as the game starts, in a
    /// folder where nothing can be saved.</summary>
    [Fact]
    public void News_at_a_launch_that_cannot_save_is_told_for_all_its_time_beside_the_fault()
    {
        var disk = new Disk
        {
            IsFull = true,
            MayFailToSave = true,
            Values = { ["dbVersion"] = Db.dbVersion, ["versusPrize"] = (int)LevelOfDifficult.Normal },
        };
        using var game = new TestGame(new() { Preferences = disk });
        game.Resize(1024, 768);
        List<(string, string)> shown = [];
        for (var frame = 0; frame < 30 * GameTime.FramesPerSecond; frame++)
        {
            game.Step();
            shown.Add(game.Shows("SaveNotice") ? (game.TextOf("Headline"), game.TextOf("Reason")) : ("", ""));
        }
        var news = Assert.Single(Prefs.News);
        var told = shown.Count(words => words == (news.Headline, news.Detail)) / (float)GameTime.FramesPerSecond;
        Assert.InRange(told, 8, 8.05f);
        Assert.Contains(("YOUR PROGRESS IS NOT BEING SAVED", Disk.Full), shown);
        Assert.Equal(("PROGRESS NOT SAVED", ""), shown[^1]);
    }

    /// <summary>The small windows, whose main view has no place that hides nothing for the news of a damaged save.
    /// It is shown whole over what it hides the least, for all its time, beside a saving fault or alone.</summary>
    [Theory]
    [InlineData(640, 360, true)]
    [InlineData(640, 360, false)]
    [InlineData(800, 450, true)]
    [InlineData(800, 450, false)]
    [InlineData(960, 540, true)]
    [InlineData(960, 540, false)]
    public void In_a_small_window_the_news_of_a_damaged_save_is_shown_whole_for_all_its_time(
        int width,
        int height,
        bool cannotSave
    )
    {
        var disk = new Disk { IsFull = cannotSave, MayFailToSave = true };
        using var game = new TestGame(new() { Preferences = disk });
        game.Resize(width, height);
        game.WaitForMenu();
        var news = SaveWords.Of(Damaged);
        Prefs.Tell(news);
        var (whole, screen) = (0, Area.Between(Vector2.Zero, Viewport.Size));
        for (var frame = 0; frame < 30 * GameTime.FramesPerSecond; frame++)
        {
            game.Step();
            if (
                game.Shows("SaveNotice")
                && (game.TextOf("Headline"), game.TextOf("Reason")) == (news.Headline, news.Detail)
                && game.Find("SaveNotice").Placement.Pixels is var plate
                && plate.Within(screen) == plate
            )
                whole++;
        }
        Assert.InRange(whole / (float)GameTime.FramesPerSecond, 8, 8.05f);
    }

    /// <summary>
    /// The fault is shown whole at the opening of each fight, and the news after it, at the top or the foot of the
    /// screen: never where the fighters stand, at 4:3, where the arena leaves the most room between the bars and the
    /// fighters, in the smallest window, a wide one and a tall one, while the player walks up to the other and strikes.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(640, 360)]
    [InlineData(1280, 720)]
    [InlineData(800, 1000)]
    public void In_a_fight_the_notice_never_meets_either_fighter(int width, int height)
    {
        using var game = new TestGame(new() { Preferences = new Disk { IsFull = true } });
        game.Resize(width, height);
        Scenes.Load(0);
        game.WaitForMenu();
        Db.Instance.AddCoins(10);
        game.Step(2);
        game.LoadFight(GameMode.Training, 14, 6, LevelOfDifficult.Easy);
        var news = SaveWords.Of(Damaged);
        Prefs.Tell(news);
        var (figures, told) = (new DrawList(), new HashSet<string>());
        for (var frame = 0; frame < 15 * GameTime.FramesPerSecond; frame += 5)
        {
            game.Step(5);
            // Once READY has handed over control, at some 3 s.
            if (frame == 200)
                game.Hold(Key.Right);
            if (frame == 260)
                game.Release(Key.Right);
            if (frame > 260 && frame % 30 == 0)
                game.Press(Key.Z);
            if (!game.Shows("SaveNotice"))
                continue;
            told.Add(game.TextOf("Headline"));
            figures.Clear();
            foreach (var side in new InputControllerV3[] { game.Player, game.Enemy })
                side.coreCtrl.animCtrl.skeletonAnimation.Draw(figures);
            var notice = game.Find("SaveNotice").Placement.Pixels;
            var met = figures
                .Quads.ToArray()
                .Where(quad => Overlap(notice, Drawn.Box(quad)))
                .Select(quad => quad.Sprite.Name);
            Assert.True(
                !met.Any(),
                $"\"{game.TextOf("Headline")}\" in frame {frame} meets {string.Join(", ", met.Distinct())}"
            );
        }
        Assert.Superset(new HashSet<string> { "YOUR PROGRESS IS NOT BEING SAVED", news.Headline }, told);
    }

    /// <summary>A reason that holds a long path, which no line has room for, is broken over lines at the letters'
    /// own size, and the notice grows as tall as it needs, whole on the screen.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 1000)]
    public void A_reason_with_a_long_path_is_read_at_its_own_size(int width, int height)
    {
        const string Folder = "/home/someone-with-a-long-name/.local/share/ki-clash/and/more/folders/deeper/still";
        var told = SaveWords.Why(new(SaveTrouble.DiskFull, Folder, ""));
        using var game = new TestGame(
            new()
            {
                Preferences = new Disk { IsFull = true, Folder = Folder },
            }
        );
        game.Resize(width, height);
        Scenes.Load(0);
        game.WaitForMenu();
        Db.Instance.AddCoins(10);
        game.Wait(1);
        var (notice, reason) = (game.Find("SaveNotice"), (Label)game.Find("Reason"));
        var own = new DrawList();
        own.Clear();
        notice.Obj.GetAbove<UiRoot>()!.Draw(own);
        var letters = own
            .Quads.ToArray()
            .Where(quad => Drawn.Box(quad) is var box && box.Within(reason.Placement.Pixels.Grown(4)) == box)
            .ToList();
        Assert.Equal(told.Count(letter => letter != ' '), letters.Count);
        Assert.All(
            letters,
            letter => Assert.Equal($"{MathF.Round(reason.FontSize)}", letter.Sprite.Name.Split(' ')[^2])
        );
        Assert.InRange(letters.Max(letter => Drawn.Box(letter).Height), 10, 20);
        var (plate, screen) = (notice.Placement.Pixels, Area.Between(Vector2.Zero, Viewport.Size));
        Assert.Equal(plate, plate.Within(screen));
        Assert.Equal(reason.Placement.Pixels, reason.Placement.Pixels.Within(plate));
    }

    [Fact]
    public void What_a_launch_did_with_the_progress_is_told_once_and_then_gives_way()
    {
        var recovery = new SaveRecovery(
            SaveSource.Backup,
            "/home/player/.local/share/ki-clash",
            [new("preferences.json", "preferences.json.unreadable-1", Copied: true)],
            new(2026, 12, 30, 9, 12, 0),
            []
        );
        using var game = new TestGame(new() { Preferences = new Disk { Recovery = recovery } });
        game.WaitForMenu();
        game.Wait(1);
        var told = SaveWords.Of(recovery);
        Assert.Equal([told.Headline, told.Detail], [game.TextOf("Headline"), game.TextOf("Reason")]);
        game.Wait(8);
        Assert.False(game.Shows("SaveNotice"));
        game.StartFight(GameMode.Training, 14, 6, LevelOfDifficult.Easy);
        Assert.False(game.Shows("SaveNotice"));
    }

    /// <summary>A save whose heroes and today's quests could not be read.</summary>
    static readonly SaveRecovery Damaged = new(
        SaveSource.RestOfSave,
        "/home/player/.local/share/ki-clash",
        [new("preferences.json", "preferences.json.unreadable-1", Copied: true)],
        new(2026, 12, 30, 9, 12, 0),
        ["unlockState", "dailyToday"]
    );

    static bool IsWithin(SceneObject obj, SceneObject outer) =>
        obj == outer || (obj.Parent is { } parent && IsWithin(parent, outer));

    static bool CanBePressed(Widget widget) =>
        widget is Button or Joystick
        && UiRoot.WidgetAt(widget.Placement.Pixels.Centre) is { } pressed
        && IsWithin(pressed.Obj, widget.Obj);

    static bool IsBackdrop(Widget widget) =>
        widget.Placement.Pixels is var area && area.Width * area.Height >= Viewport.Size.X * Viewport.Size.Y / 2;

    static string Name(Widget widget) => widget is Label label ? $"\"{label.Text}\"" : widget.Obj.Name;

    static bool Overlap(Area one, Area other) => one.Within(other) is { Width: > 0, Height: > 0 };

    sealed class Disk : IPreferenceStore
    {
        /// <summary>What the player is told of it.</summary>
        public const string Full =
            "The disk is full. The game saves in /home/player/.local/share/ki-clash once it has room.";

        /// <summary>Linux's number for a disk with no room, as the system gives it.</summary>
        const int NoRoom = 28;

        public bool IsFull { get; set; }
        public string? Folder { get; init; } = "/home/player/.local/share/ki-clash";
        public bool MayFailToSave { get; init; }
        public SaveRecovery? Recovery { get; init; }
        public Dictionary<string, object> Values { get; private set; } = [];

        public Dictionary<string, object> Load() => new(Values);

        public void Save(IReadOnlyDictionary<string, object> values) =>
            Values = IsFull ? throw new IOException("No space left on device", NoRoom) : new(values);
    }
}
