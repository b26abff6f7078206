/*
 * Drives a game that holds nothing but the services, for the tests in this namespace. FakeDesktop
 * writes the settings file into a scratch folder and, through Serve, puts itself in place of the
 * host's browser and notifier, noting what they are asked to do. ServicesRun passes that host to
 * GameDriver and adds shortcuts to the services. The folder lasts as long as the run, so saved
 * data survives a Restart.
 */
using System.Globalization;
using KiClash.Content.Services;
using KiClash.Platform.Services;
using KiClash.Playtest;
using KiClash.Services;

namespace KiClash.Tests.Services;

/// <summary>The services alone, as the game wires them, on a desktop that only takes notes.</summary>
public sealed class ServicesRun : GameDriver, IDisposable
{
    /// <summary>
    /// The desktop is made first, so the settings file is on disk before the base constructor
    /// starts the game.
    /// </summary>
    public ServicesRun(string settings = "{}", string now = "2026-12-16 12:00")
        : this(new FakeDesktop(settings), DateTime.Parse(now, CultureInfo.InvariantCulture)) { }

    /// <summary>
    /// A separate constructor, because the same desktop must reach the base call and the property.
    /// </summary>
    ServicesRun(FakeDesktop desktop, DateTime now)
        : base(
            new()
            {
                Now = now,
                Scene = ServiceObjects.AddTo,
                Configure = desktop.Serve,
            }
        ) => Desktop = desktop;

    public FakeDesktop Desktop { get; }
    /// <summary>
    /// Looked up on each read, so after a Restart it gives the new instance.
    /// </summary>
    public QN_Interface Facade => QN_Interface.Current!;
    public AdvertPlayer Adverts => AdvertPlayer.Instance!;
    public IEnumerable<string> Logged => Log.Entries.Select(entry => entry.Text);

    public T Service<T>()
        where T : class => Facade.Obj.GetBelow<T>()!;

    /// <summary>Waits until the networks have their adverts, asks for a video, and returns the list of its answers.</summary>
    public List<bool> AskForVideo()
    {
        Wait(0.5f);
        List<bool> answers = [];
        // The list is returned before the video has ended and fills when the callback runs.
        Facade.Reward_Show(answers.Add);
        return answers;
    }

    public List<bool> AnswersToAVideo()
    {
        var answers = AskForVideo();
        Wait(6);
        return answers;
    }

    /// <summary>Runs the game until the server, which answers in real time, has had its say.</summary>
    public FetchStatus FinishFetch()
    {
        var remote = Service<WebSettings>();
        // Sleeping gives the server real time, and the step lets the game pick up the reply. The
        // loop has no limit of its own and relies on the fetch to end or time out.
        while (remote.Status == FetchStatus.Pending)
        {
            Thread.Sleep(1);
            Step();
        }
        return remote.Status;
    }

    /// <summary>
    /// The class names IDisposable again so that a using statement lands here. The folder is
    /// deleted last, after the game has shut down, even if that throws.
    /// </summary>
    void IDisposable.Dispose()
    {
        using (Desktop.Folder)
            Dispose();
    }
}

public sealed class FakeDesktop : IBrowser, INotifier
{
    /// <summary>
    /// Folder is already there, since property initialisers run before the constructor's body.
    /// </summary>
    public FakeDesktop(string settings) => WriteSettings(settings);

    public ScratchFolder Folder { get; } = new();
    /// <summary>
    /// Stands still until a test advances it, apart from the game's own clock.
    /// </summary>
    public DeviceClock FrameClock { get; } = new(default);
    public List<string> OpenedLinks { get; } = [];
    public List<string> Notifications { get; } = [];
    public bool HasNotifier { get; set; } = true;

    public void WriteSettings(string json) => File.WriteAllText(Folder[ServiceSettings.FileName], json);

    public Host Serve(Host host) =>
        host with
        {
            DataFolder = Folder.Path,
            FrameClock = FrameClock,
            Browser = this,
            Notifier = this,
        };

    public bool TryOpen(Uri address)
    {
        // AbsoluteUri is the escaped form, so a space is noted as %20.
        OpenedLinks.Add(address.AbsoluteUri);
        return true;
    }

    public bool TryShow(string title, string text)
    {
        if (HasNotifier)
            Notifications.Add($"{title} / {text}");
        // False tells the game that nothing was shown, and it then logs the reminder instead.
        return HasNotifier;
    }
}
