/*
 * Checks how settings fetched from a web server are applied, saved and refused. A small server on
 * loopback holds each request until the test calls Answer, so a test can look at the game before
 * and after the reply. FinishFetch then steps the game until the fetch has ended. Restart keeps
 * the save and starts a new fetch, which shows which values come from the last good answer and
 * which from the settings file.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using KiClash.Platform.Services;

namespace KiClash.Tests.Services;

public class RemoteSettingsTests
{
    const string Good = """{ "Version": "0.9", "UpdateNote": "a;b", "MaxRewardAds": 3, "BackupAds": true }""";

    /// <summary>
    /// An error status, JSON that is cut off, a body that is no object, half of a surrogate pair,
    /// and a body over the size limit. The 9 would show up as the cap if part of such an answer
    /// were taken.
    /// </summary>
    public static TheoryData<int, string> BadAnswers =>
        new()
        {
            { 500, """{ "MaxRewardAds": 9 }""" },
            { 200, """{ "MaxRewardAds": 9 """ },
            { 200, "[9]" },
            { 200, """{ "MaxRewardAds": 9, "Version": "\ud800" }""" },
            { 200, $$"""{ "MaxRewardAds": 9, "UpdateNote": "{{new string('x', WebSettings.MaxBytes)}}" }""" },
        };

    [Fact]
    public void The_backup_switch_from_the_server_moves_the_adverts()
    {
        // Declared before the run, so that it is disposed after it and outlives the game's
        // requests.
        using var server = new Server();
        using var run = new ServicesRun(server.Settings);
        WatchFrom("primary/rewarded");
        Assert.Equal(FetchStatus.Pending, run.Service<WebSettings>().Status);

        server.Answer(200, Good);
        Assert.Equal(FetchStatus.Success, run.FinishFetch());
        Assert.Equal(("0.9", "a;b", 3, true), Values(run));
        // The switch acts within the same run, with no restart in between.
        WatchFrom("backup/rewardedVideo");

        // No answer has come since the restart, so the backup source is known from the save, and
        // the local network is not even initialised.
        run.Restart();
        WatchFrom("backup/rewardedVideo");
        Assert.False(run.Service<LocalAdvertNetwork>().IsInitialised);

        server.Answer(200, """{ "BackupAds": false }""");
        run.FinishFetch();
        WatchFrom("primary/rewarded");

        void WatchFrom(string source)
        {
            var answers = run.AskForVideo();
            Assert.Equal(source, run.Adverts.Showing?.Source);
            run.WatchVideo();
            Assert.Equal([true], answers);
        }
    }

    /// <summary>
    /// Enumeration is left to the run, which keeps the oversized body out of test discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadAnswers), DisableDiscoveryEnumeration = true)]
    public void A_bad_answer_keeps_the_last_values(int status, string body)
    {
        using var server = new Server();
        using var run = new ServicesRun(server.Settings);
        server.Answer(200, Good);
        run.FinishFetch();

        run.Restart();
        server.Answer(status, body);
        Assert.Equal(FetchStatus.Failed, run.FinishFetch());
        Assert.Contains("Failed", run.Logged);
        // Empty settings hold no server address, so the fetch fails at once, yet the values of the
        // last good answer still apply.
        run.Desktop.WriteSettings("{}");
        run.Restart();
        Assert.Equal(FetchStatus.Failed, run.FinishFetch());
        Assert.Equal(("0.9", "a;b", 3, true), Values(run));
    }

    [Fact]
    public void A_value_of_the_wrong_type_takes_its_default()
    {
        using var server = new Server();
        using var run = new ServicesRun(server.Settings);
        // Each value falls back by itself: the number 7 gives the built-in version, 2.5 gives no
        // cap (-1) and the text "true" gives false. The good note is still taken and the fetch
        // succeeds.
        server.Answer(200, """{ "Version": 7, "UpdateNote": "new", "MaxRewardAds": 2.5, "BackupAds": "true" }""");
        Assert.Equal(FetchStatus.Success, run.FinishFetch());
        Assert.Equal((AppInfo.Version, "new", -1, false), Values(run));
    }

    [Fact]
    public void A_cap_that_the_settings_file_refuses_is_refused_from_the_server_too_and_the_last_one_holds()
    {
        using var server = new Server();
        using var run = new ServicesRun($$"""{ "RemoteAddress": "{{server.Address}}", "MaxRewardAds": 2 }""");
        // A cap of -2 is refused alone: the note beside it is taken and the file's 2 stays in
        // force.
        server.Answer(200, """{ "MaxRewardAds": -2, "UpdateNote": "new" }""");
        run.FinishFetch();
        Assert.Equal(("new", 2), (run.Facade.UpdateNote, run.Facade.maxRewardPerDay));
        Assert.Equal([true], run.AnswersToAVideo());

        run.Restart();
        Assert.Equal(2, run.Facade.maxRewardPerDay);
        // Once the server has sent a valid 3, that outranks the file's 2, and it is also what
        // remains when the server next sends -7.
        server.Answer(200, """{ "MaxRewardAds": 3 }""");
        run.FinishFetch();
        run.Restart();
        server.Answer(200, """{ "MaxRewardAds": -7 }""");
        run.FinishFetch();
        Assert.Equal(3, run.Facade.maxRewardPerDay);
        // One warning for -2 and one for -7, counted across the restarts.
        Assert.Equal(2, run.Warnings.Count(warning => warning.Contains("MaxRewardAds must be -1 (no cap) or more.")));

        // The refused -7 must not have replaced the saved 3, which shows when the next fetch
        // fails.
        run.Restart();
        server.Answer(500, "");
        run.FinishFetch();
        Assert.Equal(3, run.Facade.maxRewardPerDay);
    }

    [Fact]
    public void A_server_that_never_answers_is_given_up()
    {
        // The listener lets the client connect but Answer is never called, so only the 50 ms
        // timeout can end the fetch.
        using var server = new Server();
        using var run = new EmptyRun();
        var remote = SceneObject
            .Create("Remote")
            .Add(new WebSettings { Address = server.Address, Timeout = TimeSpan.FromMilliseconds(50) });
        List<FetchResponse> responses = [];
        remote.FetchCompleted += responses.Add;
        remote.Fetch();
        while (responses.Count == 0)
            run.Step();
        Assert.Equal([new(SettingsOrigin.Defaults, FetchStatus.Failed)], responses);
    }

    static (string, string, int, bool) Values(ServicesRun run) =>
        (run.Facade.Version, run.Facade.UpdateNote, run.Facade.maxRewardPerDay, run.Facade.backupAds);

    /// <summary>A web server on loopback that keeps each request waiting until the test answers it.</summary>
    sealed class Server : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free port, so servers running side by side don't collide.
        /// </summary>
        readonly TcpListener listener = new(IPAddress.Loopback, 0);

        public Server() => listener.Start();

        public string Address => $"http://{listener.LocalEndpoint}/settings";
        public string Settings => $$"""{ "RemoteAddress": "{{Address}}" }""";

        public void Answer(int status, string body)
        {
            // Waits at most 30 seconds, so a request that never comes fails the test instead of
            // blocking it in the accept.
            Assert.True(listener.Server.Poll(TimeSpan.FromSeconds(30), SelectMode.SelectRead), "No request came.");
            using var client = listener.AcceptTcpClient();
            var request = new StreamReader(client.GetStream());
            Assert.Equal("GET /settings HTTP/1.1", request.ReadLine());
            // Reads the headers up to the blank line, since closing a connection with unread input
            // can reset it before the client has the reply.
            while (request.ReadLine() is { Length: > 0 }) { }
            // No length is sent: the body ends where the connection closes, which happens when the
            // client is disposed on return.
            client.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} -\r\nConnection: close\r\n\r\n{body}"));
        }

        public void Dispose() => listener.Dispose();
    }
}
