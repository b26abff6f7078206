/*
 * Walks the battle interface through its banners and panels in three window sizes, with a new game
 * for each. Tour drives the game and hands out a name whenever there is something to see, and
 * Shoot takes the picture before it asks for the next. After the tour Shoot pictures the victory
 * still on screen, then starts another fight for the plain display.
 */
using KiClash.Data;
using KiClash.Fight;
using KiClash.Platform.Input;

namespace KiClash.Playtest;

/// <summary>Every banner and panel of the battle, in the three shapes of window.</summary>
public sealed class HudChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        foreach (var (width, height) in new[] { (1024, 768), (1280, 720), (1680, 720) })
        {
            using var game = gallery.Launch();
            using var sheet = gallery.Sheet($"hud/panels-{width}x{height}", columns: 3, cellWidth: 640);
            game.Resize(width, height);
            foreach (var moment in Tour(game))
                sheet.Add(game, moment);
            gallery.Shot(game, $"hud/victory-{width}x{height}");
            game.StartFight(GameMode.Training, 12, 14, LevelOfDifficult.Easy);
            game.Enemy.AddHp(-game.Enemy.maxHp / 3);
            game.Wait(0.3f);
            gallery.Shot(game, $"hud/fight-{width}x{height}");
        }
    }

    /// <summary>
    /// The steps run lazily: the code after a yield waits until the caller has taken its picture.
    /// Collecting the names into a list first would run the whole tour and leave every picture
    /// showing its end.
    /// </summary>
    static IEnumerable<string> Tour(GameDriver game)
    {
        game.LoadFight(GameMode.Versus, 12, 14, LevelOfDifficult.Hard);
        var ui = GPUICtrl.Instance!;
        yield return After(1.6f, "ready");
        yield return After(1, "fight");
        game.WaitForReady();

        game.Press(Key.Escape);
        yield return After(0.4f, "pause");
        foreach (var button in new[] { "Settings", "Help", "Quit" })
        {
            game.Tap(button);
            yield return After(0.4f, button);
            game.Tap("Close");
        }
        game.Tap("Resume");

        ui.ShowBtnTest();
        // The referee is switched off while its fields are set by hand, so its own update does not
        // run during the picture. Both are turned back before the fight is ended.
        var referee = Scenes.Find<Skill2Type2CollisionCtrl>()!;
        (referee.Enabled, referee.kameCollsion, referee.playerPower) = (false, true, 4);
        yield return After(0.4f, "clash prompt, developer buttons");
        (referee.Enabled, referee.kameCollsion) = (true, false);
        game.Tap("DevLose");
        ui.HideBtnTest();
        yield return After(1.8f, "knock-out");
        yield return After(3.4f, "loss");

        game.Tap("Rematch");
        yield return After(1, "loading");
        game.Wait(1);
        game.WaitForReady();
        // Ends the second fight at once as a win, so the tour needs no second set of blows.
        game.Battle.EndgameTest(true);
        yield return After(5.5f, "win");

        string After(float seconds, string moment)
        {
            game.Wait(seconds);
            return moment;
        }
    }
}
