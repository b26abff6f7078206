/*
 * Shows the notice about saved progress over many screens, with a preference store whose Save
 * always throws. In each of four windows the first part takes the notice whole, folded and with
 * news, from the main view through to a paused fight. The second part shows the news in small
 * windows, with the failing store and with one in memory; the third shows the failure with a long
 * folder path. Changing the coins gives the game something to save, and Prefs.Tell brings up the
 * prepared news.
 */
using KiClash.Content.Services;
using KiClash.Data;
using KiClash.Fight;
using KiClash.Platform.Input;
using KiClash.Platform.Storage;

namespace KiClash.Playtest;

/// <summary>
/// The notice of the progress, folded and whole, over the screens and popups with the most at their top; and in the
/// window's own size where it has the least room: the main view, the wheel and the opening of a fight. Then the news
/// on the main view of the smallest windows, and a reason that holds a long path.
/// </summary>
sealed class NoticeChapter : IGalleryChapter
{
    static readonly ProgressNews News = SaveWords.Of(
        new(
            SaveSource.RestOfSave,
            "/home/player/.local/share/ki-clash",
            [new("preferences.json", "preferences.json.unreadable-1", Copied: true)],
            new(2026, 12, 30, 9, 12, 0),
            ["unlockState", "dailyToday"]
        )
    );

    public void Shoot(Gallery gallery)
    {
        foreach (var (width, height) in new[] { (1024, 768), (1680, 720), (1280, 720), (800, 1000) })
        {
            using var game = gallery.Launch(new() { Preferences = new FullDisk() });
            game.Resize(width, height);
            Scenes.Load(0);
            game.WaitForMenu();
            using var sheet = gallery.Sheet($"notice/all-{width}x{height}", columns: 4, cellWidth: 640);
            // Each picture goes to the sheet, but only the listed names get a file of their own.
            // The names are compared as text, so a changed name at a call must be changed here
            // too. In file names "main, news" becomes main-news and "fight!" becomes fight.
            void Shot(string name)
            {
                sheet.Add(game, name);
                if (
                    name
                    is "main, whole"
                        or "main, folded"
                        or "main, news"
                        or "wheel, folded"
                        or "wheel, news"
                        or "ready"
                        or "fight!"
                        or "fight, whole"
                        or "fight, news"
                )
                    gallery.Shot(game, $"notice/{name.Replace(", ", "-").TrimEnd('!')}-{width}x{height}");
            }
            // Expects the notice to be folded already when it is called. The 8 s at the end let
            // the news pass, so the next screen's folded picture does not show it.
            void Both(string name)
            {
                game.Wait(0.5f);
                Shot($"{name}, folded");
                Prefs.Tell(News);
                game.Wait(0.7f);
                Shot($"{name}, news");
                game.Wait(8);
            }

            // The changed amount has to be saved, which fails in FullDisk; the whole notice is
            // pictured 0.7 s later.
            Db.Instance.AddCoins(10);
            game.Wait(0.7f);
            Shot("main, whole");
            // With the 0.5 s in Both, the folded picture comes 7.7 s after the coins were added.
            game.Wait(6.5f);
            Both("main");
            game.Tap("QuickPlay");
            Both("quick play");
            game.TapAll("Close", "Play", "EnterVersus");
            Both("versus");
            game.TapAll("Back", "Back", "OpenWheel");
            Both("wheel");
            game.Press(Key.Escape);
            game.TapAll("OpenStore", "TabFree", "DailyCoins/Take");
            Both("payment");
            game.TapAll("OK", "Back");

            game.LoadFight(GameMode.Training, 12, 14, LevelOfDifficult.Easy);
            var banner = GPUICtrl.Instance!.readyPanel.graphichCtrl.bannerSkeleton.Playback!;
            // Waits for the banner's clip by name, since the time that the fight takes to load is
            // not fixed. The ready and fight pictures are then timed from the start of that clip.
            game.Until(() => banner.Clip?.Name == "show", 5);
            game.Wait(0.6f);
            Shot("ready");
            game.Wait(1);
            Shot("fight!");
            game.WaitForReady();
            Shot("fight, whole");
            game.Wait(6.5f);
            Both("fight");
            game.Press(Key.Escape);
            Both("paused");
            game.Tap("Help");
            Both("controls");
        }

        // Two sizes with two stores make four games. A new store is made for each, so nothing kept
        // in memory passes from one size to the next.
        foreach (var (width, height) in new[] { (640, 360), (960, 540) })
        foreach (var store in new IPreferenceStore[] { new FullDisk(), new MemoryPreferences() })
        {
            using var game = gallery.Launch(new() { Preferences = store });
            game.Resize(width, height);
            game.WaitForMenu();
            Db.Instance.AddCoins(10);
            Prefs.Tell(News);
            // With the failing store 7 s pass, so that its notice has folded by the time of the
            // picture; without a failure 1 s is enough. The suffix in the file name keeps the two
            // stores' pictures apart.
            game.Wait(store is FullDisk ? 7 : 1);
            gallery.Shot(game, $"notice/small-news{(store is FullDisk ? "-unsaved" : "")}-{width}x{height}");
        }

        foreach (var (width, height) in new[] { (1280, 720), (800, 1000) })
        {
            using var game = gallery.Launch(new() { Preferences = new FullDisk(LongFolder) });
            game.Resize(width, height);
            game.WaitForMenu();
            Db.Instance.AddCoins(10);
            game.Wait(1);
            gallery.Shot(game, $"notice/long-path-{width}x{height}");
        }
    }

    const string LongFolder = "/home/someone-with-a-long-name/.local/share/ki-clash/and/more/folders/deeper/still";

    /// <summary>A disk with no room, in a folder where the game may write.</summary>
    sealed class FullDisk(string folder = "/home/player/.local/share/ki-clash") : IPreferenceStore
    {
        // Linux's number for a disk with no room, as the system gives it.
        const int NoRoom = 28;

        public string Folder => folder;

        /// <summary>
        /// An empty dictionary means that each game on this store starts without saved progress.
        /// </summary>
        public Dictionary<string, object> Load() => [];

        /// <summary>
        /// The second argument becomes the exception's HResult, so a reader of the code finds 28
        /// there and not only the message.
        /// </summary>
        public void Save(IReadOnlyDictionary<string, object> values) =>
            throw new IOException("No space left on device", NoRoom);
    }
}
