using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using KiClash.Desktop;
using KiClash.Platform.Audio;

namespace KiClash.Playtest;

/// <summary>
/// A fight played in real time through the machine's audio device while every core is busy with other work, and
/// its sound recorded from a sound server of the trial's own, whose only output is a recording.
/// </summary>
static class SoundUnderLoad
{
    const int Seconds = 60;

    /// <summary>2 ms of exact silence on both sides. Music plays all through a fight, so only a starved device is this quiet.</summary>
    const int GapFrames = 88;

    public static void Run()
    {
        using var server = new SoundServer();
        SetNativeVariable("PULSE_SERVER", server.Address, overwrite: 1);
        SetNativeVariable("SDL_AUDIODRIVER", "pulseaudio", overwrite: 1);
        using var window = DesktopWindow.Open(waitForDisplay: false);
        using var device = AudioDevice.TryOpen() ?? throw new PlayFailure("The trial's sound server took no sound.");
        using var game = new GameDriver(
            new() { Window = window, Configure = host => host with { Audio = device.Mixer } }
        );
        Trials.WaitForCommonSounds();
        var fight = new BusyFight(game);
        using (new Load())
        {
            InRealTime(GameTime.FramesPerSecond, fight.Step, window.ShowFrame);
            using var recording = server.Record();
            InRealTime(Seconds * GameTime.FramesPerSecond, fight.Step, window.ShowFrame);
            var gaps = Gaps(recording.Stop());
            Figures.Print("audio_gaps_per_min", gaps * 60.0 / Seconds);
        }
    }

    /// <summary>Runs of silence inside the sound, which a player hears as clicks.</summary>
    static int Gaps(short[] stereo)
    {
        var frames = stereo.Length / 2;
        bool Silent(int frame) => stereo[2 * frame] == 0 && stereo[2 * frame + 1] == 0;
        var (first, last) = (0, frames - 1);
        while (first < frames && Silent(first))
            first++;
        while (last > first && Silent(last))
            last--;
        if (last - first < frames / 2)
            throw new PlayFailure("The fight's sound did not reach the recording.");
        var (gaps, run) = (0, 0);
        for (var frame = first; frame <= last; frame++)
        {
            run = Silent(frame) ? run + 1 : 0;
            if (run == GapFrames)
                gaps++;
        }
        return gaps;
    }

    /// <summary>Steps as the game does on a slow machine: every step in its time, and a frame shown when there is time.</summary>
    static void InRealTime(int frames, Action step, Action show)
    {
        var clock = Stopwatch.StartNew();
        for (var done = 0; done < frames; show())
        {
            while (done < Math.Min(frames, clock.Elapsed.TotalSeconds * GameTime.FramesPerSecond))
            {
                step();
                done++;
            }
            Thread.Sleep(1);
        }
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);

    /// <summary>One endless loop for each core, each of which ends by itself should the trial not end it.</summary>
    sealed class Load : IDisposable
    {
        readonly Process[] loops = [.. Enumerable.Range(0, Environment.ProcessorCount).Select(_ => Spin())];

        public void Dispose()
        {
            foreach (var loop in loops)
            {
                loop.Kill(entireProcessTree: true);
                loop.WaitForExit();
                loop.Dispose();
            }
        }

        static Process Spin() =>
            Process.Start(new ProcessStartInfo("timeout", ["300", "sh", "-c", "while :; do :; done"]))!;
    }

    /// <summary>A sound server whose one output plays into nothing, and can be recorded.</summary>
    sealed class SoundServer : IDisposable
    {
        readonly ScratchFolder folder = new();
        readonly Process server;

        public SoundServer()
        {
            Address = "unix:" + folder["native"];
            var start = new ProcessStartInfo(
                "pulseaudio",
                [
                    "-n",
                    "--daemonize=no",
                    "--exit-idle-time=-1",
                    "--use-pid-file=no",
                    "-F",
                    "/dev/null",
                    "--load=module-null-sink sink_name=out rate=44100",
                    $"--load=module-native-protocol-unix auth-anonymous=1 socket={folder["native"]}",
                ]
            )
            {
                RedirectStandardError = true,
                Environment =
                {
                    ["HOME"] = folder.Path,
                    ["XDG_RUNTIME_DIR"] = folder.Path,
                    ["PULSE_RUNTIME_PATH"] = folder.Path,
                    ["PULSE_STATE_PATH"] = folder.Path,
                },
            };
            server = Started(start, "pulseaudio", "pulseaudio");
            server.ErrorDataReceived += (_, _) => { };
            server.BeginErrorReadLine();
            for (var wait = Stopwatch.StartNew(); !File.Exists(folder["native"]); Thread.Sleep(20))
                if (server.HasExited || wait.Elapsed > TimeSpan.FromSeconds(10))
                    throw new PlayFailure("The sound server did not start.");
        }

        public string Address { get; }

        public Recording Record() =>
            new(() =>
                Started(
                    new(
                        "parec",
                        [
                            "--server=" + Address,
                            "--device=out.monitor",
                            "--raw",
                            "--format=s16le",
                            "--rate=44100",
                            "--channels=2",
                        ]
                    )
                    {
                        RedirectStandardOutput = true,
                    },
                    "parec",
                    "pulseaudio-utils"
                )
            );

        public void Dispose()
        {
            server.Kill();
            server.WaitForExit();
            server.Dispose();
            folder.Dispose();
        }

        static Process Started(ProcessStartInfo start, string program, string package)
        {
            try
            {
                return Process.Start(start)!;
            }
            catch (Win32Exception)
            {
                throw new PlayFailure($"The sound trial needs {program}, from the package {package}.");
            }
        }
    }

    /// <summary>
    /// Everything that reached the server's output from its start to its stop, left and right interleaved. Its room is
    /// taken before it starts: were it to grow as the sound came, its garbage would be collected in the game's process,
    /// and each collection holds up the game's sound as well.
    /// </summary>
    sealed class Recording : IDisposable
    {
        /// <summary>Room to spare, for the recorder's start.</summary>
        const int SpareSeconds = 10;

        readonly short[] samples = new short[2 * Pcm.Rate * (Seconds + SpareSeconds)];
        readonly Process recorder;
        readonly Thread reading;
        int bytes;

        public Recording(Func<Process> start)
        {
            recorder = start();
            reading = new Thread(Read) { IsBackground = true, Name = "Recorder" };
            reading.Start();
        }

        public short[] Stop()
        {
            recorder.Kill();
            reading.Join();
            return samples[..(bytes / 4 * 2)];
        }

        public void Dispose()
        {
            if (!recorder.HasExited)
                recorder.Kill();
            recorder.WaitForExit();
            recorder.Dispose();
        }

        void Read()
        {
            var room = MemoryMarshal.AsBytes(samples.AsSpan());
            var output = recorder.StandardOutput.BaseStream;
            while (bytes < room.Length && output.Read(room[bytes..]) is > 0 and var read)
                bytes += read;
        }
    }
}
