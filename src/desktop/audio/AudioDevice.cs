using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using KiClash.Platform.Audio;

namespace KiClash.Desktop;

/// <summary>The machine's default audio output, which draws on a mixer from its own thread.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>12 ms: less than one frame of the game.</summary>
    const int FramesPerBuffer = 512;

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
        if (Sdl.InitSubSystem(Sdl.Audio) == 0 && Sdl.OpenAudioDevice(0, 0, format, 0, 0) is > 0 and var id)
        {
            Sdl.PauseAudioDevice(id, paused: 0);
            return new(id, mixer);
        }
        mixer.Dispose();
        Console.Error.WriteLine("Ki Clash found no audio device, and plays on in silence.");
        return null;
    }

    public void Dispose()
    {
        Sdl.CloseAudioDevice(id);
        mixer.Dispose();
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
}
