using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using KiClash.Platform.Audio;

namespace KiClash.Desktop;

/// <summary>The machine's default audio output, which draws on a mixer from its own thread.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>
    /// 6 ms. The device's thread fills one buffer at a time and then waits for the server: small buffers have it come
    /// back often, so that a late wake costs little of what the server holds.
    /// </summary>
    const int FramesPerBuffer = 256;

    /// <summary>
    /// What the sound server holds ahead of the speaker, in ms. One buffer, the library's choice, runs dry whenever
    /// the machine is busy for a moment; with this much and the device's buffer, a sound still reaches the speaker
    /// within some 46 ms of its start, so that a blow and its thud stay together.
    /// </summary>
    const string ServerAheadMs = "40";

    /// <summary>The niceness that the device's own thread gives itself, where the system lets it.</summary>
    const int Urgent = -20;

    readonly uint id;
    GCHandle<Mixer> mixer;

    AudioDevice(uint id, GCHandle<Mixer> mixer) => (this.id, this.mixer) = (id, mixer);

    public Mixer Mixer => mixer.Target;

    /// <summary>Null, after one line on the terminal, when the machine has nothing to play on.</summary>
    public static AudioDevice? TryOpen()
    {
        HushAlsa();
        var mixer = new GCHandle<Mixer>(new());
        var format = new Sdl.AudioFormat
        {
            Rate = Pcm.Rate,
            Samples = Sdl.FloatSamples,
            Channels = 2,
            FramesPerBuffer = FramesPerBuffer,
            Fill = &Fill,
            Data = GCHandle<Mixer>.ToIntPtr(mixer),
        };
        var id = 0u;
        var opening = new Thread(() => id = Urgently(() => Open(format))) { Name = "Sound opener" };
        opening.Start();
        opening.Join();
        if (id > 0)
        {
            Sdl.PauseAudioDevice(id, paused: 0);
            return new(id, mixer);
        }
        mixer.Dispose();
        Console.Error.WriteLine("Ki Clash found no audio device, and plays on in silence.");
        return null;
    }

    /// <summary>Holds the music and the sounds where they are, and lets them go on from there.</summary>
    public void Pause(bool paused) => Sdl.PauseAudioDevice(id, paused ? 1 : 0);

    public void Dispose()
    {
        Sdl.CloseAudioDevice(id);
        mixer.Dispose();
    }

    static uint Open(in Sdl.AudioFormat format)
    {
        // Read by the sound server's client library, where the system has one; a player's own choice stands.
        if (OperatingSystem.IsLinux())
            _ = SetNativeVariable("PULSE_LATENCY_MSEC", ServerAheadMs, overwrite: 0);
        return Sdl.InitSubSystem(Sdl.Audio) == 0 && Sdl.OpenAudioDevice(0, 0, format, 0, 0) is > 0 and var id ? id : 0;
    }

    /// <summary>
    /// Threads started in <paramref name="start"/> begin with this thread's raised priority. The device's own thread
    /// raises itself, but on Linux it waits on another, which hears the sound server's requests and would otherwise
    /// queue behind every busy program.
    /// </summary>
    static T Urgently<T>(Func<T> start)
    {
        // On Linux the niceness belongs to the calling thread, and those it starts inherit it.
        if (OperatingSystem.IsLinux())
            _ = SetNiceness(0, 0, Urgent);
        return start();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint mixer, float* stereo, int bytes) =>
        GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new(stereo, bytes / sizeof(float)));

    /// <summary>Left alone, Linux's sound library fills the terminal with each way in which it failed to find a card.</summary>
    static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore() { }
    }

    [DllImport("libc", EntryPoint = "setpriority")]
    static extern int SetNiceness(int which, int who, int niceness);

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);
}
