/*
 * Walks the running game through a list of stages, as a coroutine inside the game's own loop. Road
 * yields the stages in order, and each is a sequence of waits that Begin receives as one flat
 * sequence. Until polls a condition once a frame or between repeated actions, while Send, Click
 * and Type have xdotool make the input. A stage that takes too long ends the process with code 1;
 * the last one closes the window, which lets Play return.
 */
using System.Diagnostics;
using KiClash.Content;
using KiClash.Data;
using KiClash.Desktop;
using KiClash.Fight;
using KiClash.Menu;
using KiClash.Playtest;

namespace KiClash.Tests.Desktop;

/// <summary>
/// Plays the shipped game in real time, from its main view into a fight and back. It watches from inside, but acts
/// from outside: every click and key is a real event of the display. It prints each stage that it reaches.
/// </summary>
sealed class RealPlayer(DesktopWindow window) : Component
{
    /// <summary>
    /// Counted afresh for each call of Until, in unscaled time, so a slowed or paused game does not
    /// stretch it.
    /// </summary>
    const int SecondsOfPatience = 40;

    /// <summary>
    /// The road leads from the menu to a fight and back, so the player's object must outlive scene
    /// changes, or its coroutine would end with the first scene.
    /// </summary>
    public static void Play(string dataDir, BattleKind battle)
    {
        using var folder = new DataFolder(dataDir);
        using var game = new DesktopGame(folder, seed: 1, battle);
        SceneObject.Create("Player").Add(new RealPlayer(game.Window)).Obj.KeepAcrossScenes();
        game.Window.Play();
    }

    /// <summary>
    /// The flattening is lazy: Road's body goes on once the stage before has run out. So its test
    /// of the current battle is made after the fight has begun, not here.
    /// </summary>
    protected override void OnFirstFrame() => Begin(Road().SelectMany(stage => stage));

    internal static IEnumerable<Wait> Until(
        Func<bool> condition,
        string stage,
        Func<IEnumerable<Wait>>? meanwhile = null
    )
    {
        var limit = GameTime.UnscaledNow + SecondsOfPatience;
        while (!condition())
        {
            if (GameTime.UnscaledNow > limit)
            {
                Console.Error.WriteLine($"Never reached: {stage}");
                Environment.Exit(1);
            }
            // All the waits of meanwhile run before the condition is looked at again, so it must
            // be finite and short. Without it, one frame passes between looks.
            foreach (var wait in meanwhile?.Invoke() ?? [Wait.Frame])
                yield return wait;
        }
        Console.WriteLine(stage);
    }

    internal static IEnumerable<Wait> Send(string events)
    {
        // The dot in the name pattern matches the title's space, which would otherwise split the
        // argument.
        using var tool = Process.Start("xdotool", $"search --name ^Ki.Clash$ {events}");
        // Yields frames and does not block on the tool: this runs on the game's own loop, which
        // has to keep turning to take in the events.
        while (!tool.HasExited)
            yield return Wait.Frame;
        yield return Wait.Unscaled(0.15f);
    }

    internal static IEnumerable<Wait> Click(string name)
    {
        foreach (var wait in Until(() => GameDriver.PixelToTap(name) is not null, name))
            yield return wait;
        // Asked for only now, since the button has no pixel to tap until the wait above is over.
        var pixel = GameDriver.PixelToTap(name)!.Value;
        // %1 is the window that the search found. Window 0 is the current one, for which xdotool
        // makes real input events; a named window would be sent synthetic ones.
        foreach (var wait in Send($"mousemove --window %1 {(int)pixel.X} {(int)pixel.Y} click --window 0 1"))
            yield return wait;
    }

    internal static IEnumerable<Wait> Type(string keys) => Send($"key --window 0 {keys}");

    /// <summary>
    /// Run again and again by Until, so the ki is topped up should the enemy spend it before it
    /// transforms.
    /// </summary>
    static IEnumerable<Wait> FillKi(InputControllerV3 side)
    {
        side.currentKi = KiCost.Transform;
        yield return Wait.Unscaled(0.2f);
    }

    IEnumerable<IEnumerable<Wait>> Road()
    {
        yield return Send("windowfocus --sync");
        foreach (var button in (string[])["Play", "EnterVersus", "Hero14", "Pick", "Hero6", "Fight"])
            yield return Click(button);
        // The battle exists before it can be played; the ready panel has to be gone as well.
        yield return Until(
            () => BattleFlow.Current is not null && !GPUICtrl.Instance!.readyPanel.Obj.IsActive,
            "fight"
        );

        if (BattleFlow.Current is GPV3 { inputEnemyCtrl: var enemy })
        {
            // The AI takes its further form, whose flames stand like a charge's.
            var flames = () => enemy.coreCtrl.Obj.GetBelow<FighterAnimation>()!.transformedEff!;
            yield return Until(() => flames().IsEmitting && !enemy.IsTransforming, "transformed", () => FillKi(enemy));
            // One blow from the end, to keep the test short.
            enemy.hp = 1;
            yield return Until(() => Db.Instance.battleInfo.result == 1, "won", () => Type("x z"));
            yield return Until(
                () => GameDriver.PixelToTap("Claim") is not null && !flames().IsEmitting,
                "the loser's flames are out"
            );
            yield return Click("Claim");
        }
        else
        {
            // The older battles are not fought to an end: a few keys, then out through the pause
            // menu's two buttons.
            yield return Type("x z space");
            yield return Type("Escape");
            yield return Click("Quit");
            yield return Click("QuitYes");
        }
        yield return Until(
            () => GM.Instance is not null && GameDriver.PixelToTap("Play") is not null,
            "back in the menu"
        );
        window.Exit();
    }
}
