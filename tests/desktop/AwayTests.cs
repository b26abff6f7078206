using System.Runtime.InteropServices;
using KiClash.Content;
using KiClash.Desktop;
using KiClash.Fight;
using KiClash.Playtest;

namespace KiClash.Tests.Desktop;

public sealed class AwayTests
{
    /// <summary>
    /// Goes into a fight in the real window, never giving it the focus, and prints "fight". Then it prints the frame,
    /// and whether the pause panel shows, each time the player leaves the window or comes back.
    /// </summary>
    internal static void FightAndLookAway(string dataDir)
    {
        using var folder = new DataFolder(dataDir);
        using var game = new DesktopGame(folder, seed: 1, BattleKind.V3);
        SceneObject.Create("Watch").Add(new Watch()).Obj.KeepAcrossScenes();
        game.Window.Play();
    }

    [Fact]
    public void Leaving_the_window_stops_the_fight_and_its_sound_until_the_player_is_back_at_the_pause_panel()
    {
        using var screen = new VirtualScreen();
        using var folder = new ScratchFolder();
        var sound = folder["sound.raw"];
        using var game = ChildProcess.Start(
            "KiClash.Tests",
            [nameof(FightAndLookAway), folder.Path],
            screen.Display,
            sound
        );
        // The clicks on the way are printed as they are reached.
        while (game.ReadLine() != "fight") { }
        var window = Send("search --name ^Ki.Clash$").Single();
        Assert.True(Peak(SoundOfOneSecond()) > 0.01f, "The fight is not heard.");

        const string Elsewhere = "search --maxdepth 0 --name .* windowfocus";
        (Action Leave, Action ComeBack)[] ways =
        [
            (() => Send($"windowfocus --sync {window} {Elsewhere}"), () => Send($"windowfocus --sync {window}")),
            // A window manager takes a minimised window off the screen in the same way.
            (
                () => Send($"windowunmap --sync {window}"),
                () => Send($"windowmap --sync {window} windowfocus --sync {window}")
            ),
            // Another only marks it hidden, and may bring it back by giving it the focus alone.
            (Hide, () => Send($"windowfocus --sync {window}")),
        ];
        foreach (var (leave, comeBack) in ways)
        {
            leave();
            var away = game.ReadLine().Split(' ');
            Assert.Equal("away", away[0]);
            Assert.Equal(0, Peak(SoundOfOneSecond()));
            comeBack();
            Assert.Equal(["back", away[1], "paused"], game.ReadLine().Split(' '));
        }

        string[] Send(string command) => ChildProcess.Xdotool(screen.Display, command);

        void Hide()
        {
            var state = $"-id {window} -f _NET_WM_STATE 32a -set _NET_WM_STATE _NET_WM_STATE_HIDDEN";
            ChildProcess.Tool(screen.Display, "xprop", state);
            Send(Elsewhere);
        }

        // What the audio device writes in a second from a moment from now, once what it has buffered is out.
        float[] SoundOfOneSecond()
        {
            Thread.Sleep(300);
            var start = new FileInfo(sound).Length;
            Thread.Sleep(1000);
            using var file = File.OpenRead(sound);
            file.Position = start - start % (2 * sizeof(float));
            var bytes = new byte[new FileInfo(sound).Length - file.Position];
            file.ReadExactly(bytes);
            return MemoryMarshal.Cast<byte, float>(bytes).ToArray();
        }

        static float Peak(float[] samples) => samples.Length > 0 ? samples.Max(MathF.Abs) : 0;
    }

    /// <summary>Each change of the window in a route, and whether the player is away after it (+) or not (-).</summary>
    [Theory]
    [InlineData("Minimised Restored", "+ -")]
    [InlineData("Minimised Maximised", "+ -")]
    [InlineData("FocusGained FocusLost FocusGained", "- + -")]
    [InlineData("FocusGained FocusLost Minimised Restored FocusGained", "- + + + -")]
    [InlineData("FocusGained FocusLost Minimised Maximised FocusGained", "- + + + -")]
    [InlineData("FocusGained FocusLost Hidden Minimised FocusGained", "- + + + -")]
    [InlineData("FocusGained Hidden Shown", "- + -")]
    [InlineData("FocusGained Minimised Exposed", "- + -")]
    [InlineData("FocusGained Minimised FocusLost Restored PointerLeft FocusGained", "- + + + + -")]
    public void The_player_is_back_whenever_the_window_is_on_the_screen_with_the_focus(string route, string away)
    {
        var presence = new Presence();
        List<string> seen = [];
        foreach (var change in route.Split(' '))
        {
            presence.Hear(Enum.Parse<WindowChange>(change));
            seen.Add(presence.Away ? "+" : "-");
        }
        Assert.Equal(away, string.Join(' ', seen));
    }

    sealed class Watch : Component
    {
        protected override void OnFirstFrame() => Begin(Road());

        protected override void OnAppPaused(bool paused)
        {
            var panel = GPUICtrl.Instance?.panelPause.IsActive == true ? "paused" : "playing";
            Console.WriteLine($"{(paused ? "away" : "back")} {GameTime.Frame} {panel}");
        }

        static IEnumerable<Wait> Road()
        {
            foreach (var button in (string[])["Play", "EnterVersus", "Hero14", "Pick", "Hero6", "Fight"])
            foreach (var wait in RealPlayer.Click(button))
                yield return wait;
            var fighting = RealPlayer.Until(
                () => BattleFlow.Current is not null && !GPUICtrl.Instance!.readyPanel.Obj.IsActive,
                "fight"
            );
            foreach (var wait in fighting)
                yield return wait;
        }
    }
}
