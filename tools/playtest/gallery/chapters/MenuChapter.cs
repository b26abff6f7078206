/*
 * Walks the menus in three window sizes, then looks at six heroes in a window of the default size.
 * Each window gets its own game, and Tour taps through the screens while a callback waits, takes
 * the single picture and adds it to the sheet. The tour is one chain: each step taps buttons that
 * the step before left on screen, so a step moved or taken out breaks those after it.
 */
using KiClash.Platform.Input;
using KiClash.Services;

namespace KiClash.Playtest;

/// <summary>The main view, the modes, the hero screens and the settings, in three shapes of window.</summary>
sealed class MenuChapter : IGalleryChapter
{
    static readonly (int Width, int Height)[] Windows = [(1024, 768), (1680, 720), (1280, 720)];

    public void Shoot(Gallery gallery)
    {
        foreach (var (width, height) in Windows)
        {
            using var game = gallery.Launch();
            game.Resize(width, height);
            // The panels take their scale from the window that they first see.
            Scenes.Load(0);
            using var sheet = gallery.Sheet($"menu/all-{width}x{height}", columns: 4, cellWidth: 640);
            Tour(
                game,
                name =>
                {
                    // The wait belongs to the callback, so each picture of the tour comes at least
                    // 0.7 s after the last tap.
                    game.Wait(0.7f);
                    gallery.Shot(game, $"menu/{width}x{height}/{name}");
                    sheet.Add(game, name);
                }
            );
        }
        ShootLargestHeroes(gallery);
    }

    /// <summary>The tallest and the widest must clear the top bar and the card too.</summary>
    static void ShootLargestHeroes(Gallery gallery)
    {
        using var game = gallery.Launch();
        using var sheet = gallery.Sheet("menu/largest-heroes", columns: 3, cellWidth: 640);
        game.Tap("OpenHeroes");
        foreach (var heroId in new[] { 4, 21, 36, 44, 46, 62 })
        {
            game.TapHero(heroId);
            game.Wait(0.7f);
            sheet.Add(game, $"hero {heroId}");
        }
    }

    static void Tour(GameDriver game, Action<string> shoot)
    {
        shoot("main");
        var services = QN_Interface.Current!;
        services.links = new("https://store.example/ki-clash");
        services.linkPage = services.linkPrivacy = services.linkMoreAndroid = "https://example.org";
        Show("settings", "OpenSettings");
        Show("controls", "Controls");
        // Two presses, one for each layer opened above: the controls, then the settings.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        Show("quick-play", "QuickPlay");
        // The first tap closes the quick-play panel of the step before. Several lists below begin
        // in the same way, with the button that leaves the last screen.
        Show("heroes", "Close", "OpenHeroes");
        Show("heroes-locked", "Hero12");
        Show("notice", "Unlock");
        game.Tap("OK");
        game.TapHero(53);
        Show("hero-unlocked", "Unlock");
        Show("modes-versus", "OK", "Back", "Play");
        Show("modes-tournament", "TabTournament", "TournamentLevel");
        // The tournament is begun without a picture, because the next one has to show the modes
        // with a tournament under way.
        game.TapAll("HARD", "NewTournament", "FightTournament");
        game.Wait(0.2f);
        Show("modes-tournament-running", "Back", "TabTournament");
        Show("modes-story", "TabStory");
        Show("modes-training", "TabTraining");
        Show("picker", "EnterTraining", "Hero33");
        Show("picker-locked", "Hero1");
        Show("versus-start", "Back", "EnterVersus");
        Show("versus", "Hero15", "Pick", "Hero38");
        game.Tap("Fight");
        // With the callback's own 0.7 s the loading picture is taken about 2.2 s after the tap.
        game.Wait(1.5f);
        shoot("loading");

        // Taps come first and the picture last, so the name describes the screen to which the taps
        // lead.
        void Show(string name, params string[] taps)
        {
            game.TapAll(taps);
            shoot(name);
        }
    }
}
