/*
 * Tests the desktop window and the launch of the program as a player meets them, mostly with the
 * game in a child process on a virtual display. EchoInput is the child's side of the input test:
 * it prints what the engine hears, and the test sends events with xdotool and reads those lines
 * back. Other tests check launches that must fail with a message, the logs, and the box shown by a
 * second copy on the same folder. The last group checks how a process's children are found and
 * ended, against real processes and made-up process folders.
 */
using System.Diagnostics;
using KiClash.Desktop;
using KiClash.Platform.Drawing;
using KiClash.Platform.Input;
using KiClash.Platform.UI;
using KiClash.Playtest;
using KiClash.Tests.Platform;

namespace KiClash.Tests.Desktop;

public sealed class WindowTests
{
    /// <summary>Opens the real window on one large button, and prints what the game hears.</summary>
    internal static void EchoInput()
    {
        using var window = DesktopWindow.Open();
        using var engine = new Engine(new());
        window.Attach(engine);
        var root = SceneObject.Create("echo");
        UiRoot
            .Create(root, "ui")
            .Obj.Child("button")
            .Add(new Button { Sprite = Sprite.Solid, Clicked = () => Console.WriteLine("click") });
        var guarded = false;
        root.Add(new Probe { Framed = Echo });
        window.Play();

        // Reports a frame's input as lines. N's release is found by comparing with the frame
        // before, so guarded must be updated after the comparison.
        void Echo()
        {
            if (guarded && !Keyboard.Held(Key.N))
                Console.WriteLine("let go");
            guarded = Keyboard.Held(Key.N);
            // Tells the test that the loop is running; events sent before this line could be lost.
            if (GameTime.Frame == 5)
                Console.WriteLine("ready");
            // Enter prints the viewport's size in place of its name, which lets the test ask for
            // the size at a moment of its choosing.
            foreach (var key in Enum.GetValues<Key>().Where(Keyboard.Pressed))
                Console.WriteLine(key == Key.Enter ? $"{Viewport.Size.X}x{Viewport.Size.Y}" : $"{key}");
        }
    }

    [Fact]
    public void The_window_hears_every_instant_click_and_tap_and_follows_its_size_and_focus()
    {
        using var screen = new VirtualScreen();
        using var game = ChildProcess.Start("KiClash.Tests", [nameof(EchoInput)], screen.Display);
        Assert.Equal("ready", game.ReadLine());
        var window = Send("search --name ^Ki.Clash$").Single();
        // The pointer goes to the middle of the 1280x720 window, over the button, and stays there
        // for the clicks.
        Send($"windowfocus --sync {window} mousemove --window {window} 640 360");

        // With no delay, many presses and releases fall within one frame, and none may be merged
        // or dropped. A click too many would turn up as the first line of the next Hear and fail
        // there.
        Send("click --repeat 30 --delay 0 1");
        Assert.Equal(Enumerable.Repeat("click", 30), Hear(30));
        // A key that is down again the moment it came up is how X reports auto-repeat, hence the gaps.
        Send(string.Concat(Enumerable.Repeat("key --delay 0 z sleep 0.01 ", 30)) + "key Return");
        // Return closes the series: an extra Z would stand where the size is expected.
        Assert.Equal([.. Enumerable.Repeat("Z", 30), "1280x720"], Hear(31));

        Send($"windowsize --sync {window} 1024 768");
        foreach (var key in (string[])["Left", "Right", "Up", "Down", "Escape"])
        {
            Send($"key {key}");
            Assert.Equal([key], Hear(1));
        }
        Send("key Return");
        Assert.Equal(["1024x768"], Hear(1));

        // No key-up is ever sent, so the "let go" expected below can come from the loss of focus
        // alone.
        Send("keydown n");
        Assert.Equal(["N"], Hear(1));
        // The game stands still while the player is away, and finds the key let go on the return.
        Send($"search --maxdepth 0 --name .* windowfocus sleep 0.2 windowfocus --sync {window}");
        Assert.Equal(["let go"], Hear(1));

        string[] Send(string command) => ChildProcess.Xdotool(screen.Display, command);
        // Reads exactly count lines and waits for each, so lines must be asked for in the order in
        // which they were caused.
        List<string> Hear(int count) => [.. Enumerable.Range(0, count).Select(_ => game.ReadLine())];
    }

    [Theory]
    [InlineData("--seed 1", "needs a display")]
    [InlineData("--seed many", "--seed")]
    [InlineData("--battle v9", "v1-demo")]
    public void A_launch_that_cannot_work_says_why_and_fails(string options, string reason)
    {
        // No display is passed. "--seed 1" is valid and so gets as far as needing one, while the
        // other two must be refused for their values, with a message that names the option or a
        // battle that exists.
        using var folder = new ScratchFolder();
        using var game = ChildProcess.Start("KiClash", ["--data-dir", folder.Path, .. options.Split(' ')]);
        var (code, _, errors) = game.Finish();
        Assert.NotEqual(0, code);
        Assert.Contains(reason, errors);
    }

    [Fact]
    public void A_display_that_does_not_answer_is_told_in_one_line()
    {
        using var folder = new ScratchFolder();
        using var game = ChildProcess.Start("KiClash", ["--data-dir", folder.Path], ":5987");
        var (code, _, errors) = game.Finish();
        // The whole error text is compared, so a stack trace or a second line would fail too.
        Assert.Equal((1, "Ki Clash needs a display to open its window on, and found none."), (code, errors));
    }

    [Fact]
    public void Errors_that_take_turns_are_logged_once_each_and_a_crash_names_its_log()
    {
        using var scratch = new ScratchFolder();
        using var folder = new DataFolder(scratch.Path);
        // The ten reports alternate between "fault 0" and "fault 1". A log that compared with just
        // the last message would hold ten lines; it must hold two.
        for (var frame = 0; frame < 10; frame++)
            folder.Report(new(LogLevel.Error, $"fault {frame % 2}"));
        Assert.Equal(2, File.ReadAllLines(scratch["game.log"]).Length);

        Assert.EndsWith(scratch["crash.log"], folder.RecordCrash(new InvalidOperationException("broken"), seed: 7));
        Assert.Contains("Seed 7: System.InvalidOperationException: broken", File.ReadAllText(scratch["crash.log"]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_copy_on_the_same_folder_says_so_and_exits(bool onDisplay)
    {
        using var screen = onDisplay ? new VirtualScreen() : null;
        using var folder = new ScratchFolder();
        // Taken before the second copy starts and held to the end of the test, so the copy is sure
        // to find the folder in use.
        using var first = new DataFolder(folder.Path);
        using var second = ChildProcess.Start("KiClash", ["--data-dir", folder.Path], screen?.Display);
        // With a display the copy does not exit until its box is answered, so Return must be sent
        // before Finish waits for the end.
        if (screen is not null)
        {
            // The same words wait in a box until the player has read them.
            ChildProcess.Xdotool(screen.Display, $"windowfocus --sync {WaitForBox(screen)} key Return");
        }
        var (code, _, errors) = second.Finish();
        Assert.Equal((1, $"Ki Clash is already running with the data folder {folder.Path}."), (code, errors));
    }

    /// <summary>Also where the kernel lists the copy's children in a form that it cannot take as process numbers.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("2x 3")]
    public void A_signal_to_end_ends_a_copy_that_waits_on_its_box_box_and_all(string? childrenListed)
    {
        using var screen = new VirtualScreen();
        using var folder = new ScratchFolder();
        using var first = new DataFolder(folder.Path);
        using var listing = new ScratchFolder();
        string[] arguments = ["--data-dir", folder.Path];
        // A null text writes an empty file, which the case without a listing does not use.
        File.WriteAllText(listing["children"], childrenListed);
        using var second = childrenListed is null
            ? ChildProcess.Start("KiClash", arguments, screen.Display)
            : ChildProcess.StartListingChildren(listing["children"], "KiClash", arguments, screen.Display);
        // The signal may go out only once the box is up; sooner, there would be no child to end
        // and the test would prove nothing.
        WaitForBox(screen);

        second.Terminate();
        var waiting = Stopwatch.StartNew();
        // The box must vanish by itself within five seconds, since nobody presses a key here.
        while (ShownBox(screen) is not null)
        {
            Assert.True(waiting.Elapsed.TotalSeconds < 5, "The box is still shown.");
            Thread.Sleep(10);
        }
        Assert.NotEqual(0, second.Finish().Code);
    }

    [Fact]
    public void The_children_that_a_signal_to_end_ends_are_found_and_ended_where_the_kernel_does_not_list_them()
    {
        // The shell says "started" after putting both sleeps in the background, so both children
        // exist when Started returns. It then waits for them, and its own end shows that they have
        // ended.
        using var parent = Started("sh", "-c", "sleep 600 & sleep 600 & echo started; wait");
        try
        {
            var children = ChildProcesses.Of(parent.Id);
            Assert.Equal(2, children.Count);

            // The process folder of a kernel that does not list a thread's children: every process with its first
            // thread and its parent, and one that was listed but ended before it was read.
            using var processes = new ScratchFolder();
            foreach (var process in Directory.EnumerateDirectories("/proc"))
            {
                // Passes over the entries of /proc that are not processes, such as "self".
                if (!int.TryParse(Path.GetFileName(process), out var id))
                    continue;
                Directory.CreateDirectory(Path.Combine(processes.Path, $"{id}", "task", $"{id}"));
                // A link to the live file, not a copy: a process that ends meanwhile leaves a link
                // to nothing, as it would vanish from /proc. The task folder gets no "children"
                // file, which forces the search by parent.
                File.CreateSymbolicLink(Path.Combine(processes.Path, $"{id}", "stat"), Path.Combine(process, "stat"));
            }
            // Linux gives out no process number this high, so the link below leads nowhere and
            // reading it must be survived.
            Directory.CreateDirectory(processes[$"{int.MaxValue}"]);
            File.CreateSymbolicLink(Path.Combine(processes[$"{int.MaxValue}"], "stat"), $"/proc/{int.MaxValue}/stat");

            // The same two children must be found by parent as the kernel's own folder gave; the
            // order is no part of the promise, hence the sorting.
            Assert.Equal(children.Order(), ChildProcesses.Of(parent.Id, processes.Path).Order());
            ChildProcesses.End(parent.Id, processes.Path);
            Assert.True(parent.WaitForExit(TimeSpan.FromSeconds(5)), "A child still runs.");
        }
        finally
        {
            // Also reached when an assertion fails, where the sleeps would otherwise linger for
            // ten minutes.
            parent.Kill(entireProcessTree: true);
        }
    }

    /// <summary>The listing of a thread's children is passed over for the parents that the processes name, where it
    /// holds other than process numbers. A number below 1 would be a signal to a group, or to every process.</summary>
    [Theory]
    [InlineData("2x 3")]
    [InlineData("99999999999")]
    [InlineData("-1")]
    [InlineData("0 201")]
    public void A_listing_of_children_that_is_no_process_numbers_gives_way_to_the_parents_that_processes_name(
        string listing
    )
    {
        const int Parent = 100;
        using var processes = new ScratchFolder();
        Directory.CreateDirectory(processes[$"{Parent}/task/{Parent}"]);
        File.WriteAllText(processes[$"{Parent}/task/{Parent}/children"], listing);
        // Pairs of a process and its parent: 200 and 201 belong to 100, while 300 is another's
        // child and must be left out.
        foreach (var (process, parent) in ((int, int)[])[(Parent, 1), (200, Parent), (201, Parent), (300, 1)])
        {
            Directory.CreateDirectory(processes[$"{process}"]);
            // The command's name holds spaces and brackets, so the fields count from the last
            // closing bracket. In "200 (a (b) c) S 100 200 0" the state S follows it, then the
            // parent, 100.
            File.WriteAllText(processes[$"{process}/stat"], $"{process} (a (b) c) S {parent} {process} 0");
        }

        // One bad entry discards the whole listing: for "0 201", keeping the valid 201 would miss
        // 200.
        Assert.Equal([200, 201], ChildProcesses.Of(Parent, processes.Path).Order());
    }

    [Fact]
    public void Ending_the_children_passes_over_one_that_it_may_not_end()
    {
        // Another user's, whom this thread has no power to signal meanwhile.
        using var stranger = Started(
            "setpriv",
            "--reuid=65534",
            "--regid=65534",
            "--clear-groups",
            "sh",
            "-c",
            "echo started; exec sleep 600"
        );
        // exec puts the sleep in the shell's place, so this Id is the sleep itself and killing it
        // leaves nothing behind.
        using var own = Started("sh", "-c", "echo started; exec sleep 600");
        try
        {
            const int Parent = 100;
            using var processes = new ScratchFolder();
            Directory.CreateDirectory(processes[$"{Parent}/task/{Parent}"]);
            // The stranger is listed first, so an End that stopped at the refusal would never
            // reach our own child.
            File.WriteAllText(processes[$"{Parent}/task/{Parent}/children"], $"{stranger.Id} {own.Id}");

            // A superuser could signal the stranger as well; without that power the refusal really
            // happens.
            using (ThreadPower.SetAside(ThreadPower.SignalAnyone))
                ChildProcesses.End(Parent, processes.Path);

            Assert.True(own.WaitForExit(TimeSpan.FromSeconds(5)), "Our own child still runs.");
            Assert.False(stranger.HasExited);
        }
        finally
        {
            // The power is back by now, so the stranger can be ended as well.
            stranger.Kill();
            own.Kill();
        }
    }

    /// <summary>A command that says "started" once it is under way.</summary>
    static Process Started(string program, params string[] arguments)
    {
        // ReadLine gives null if the command ends without a word, which fails here and not later
        // in the test.
        var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        Assert.Equal("started", process.StandardOutput.ReadLine());
        return process;
    }

    /// <summary>
    /// Returns the window number of the box, in the form that xdotool takes, or fails the test
    /// after ten seconds.
    /// </summary>
    static string WaitForBox(VirtualScreen screen)
    {
        var waiting = Stopwatch.StartNew();
        string? box = null;
        while (box is null)
        {
            Assert.True(waiting.Elapsed.TotalSeconds < 10, "No box was shown.");
            Thread.Sleep(10);
            box = ShownBox(screen);
        }
        return box;
    }

    // The box's title is one that a search by name misses, so it is looked for among the windows that are shown.
    static string? ShownBox(VirtualScreen screen)
    {
        // Takes the visible windows directly below the root and asks each for its title. The
        // pattern wants exactly one line, "Ki Clash"; null means that no box is up.
        return Xdotool("search --onlyvisible --maxdepth 1 --classname .*")
            .FirstOrDefault(window => Xdotool($"getwindowname {window}") is ["Ki Clash"]);

        // Failure is allowed because a search without a match fails, and a window may close
        // between the search and the question for its name.
        string[] Xdotool(string command) => ChildProcess.Xdotool(screen.Display, command, mayFail: true);
    }
}
