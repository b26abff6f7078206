/*
 * Binds the native audio calls that AudioDevice makes, and lays out the format struct it passes to
 * them.
 */
using System.Runtime.InteropServices;

namespace KiClash.Desktop;

static unsafe partial class Sdl
{
    public const uint Audio = 0x10;
    public const ushort FloatSamples = 0x8120;

    /// <summary>Gives 0 when it fails. With no changes allowed, SDL converts to whatever the device needs.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_OpenAudioDevice")]
    public static partial uint OpenAudioDevice(
        nint name,
        int capture,
        in AudioFormat wanted,
        nint obtained,
        int allowedChanges
    );

    /// <summary>
    /// A device opens paused, so nothing plays until this is called with 0.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_PauseAudioDevice")]
    public static partial void PauseAudioDevice(uint device, int paused);

    /// <summary>
    /// Waits for a running Fill to end, so what Data points to may be freed only afterwards.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CloseAudioDevice")]
    public static partial void CloseAudioDevice(uint device);

    /// <summary>
    /// Offsets follow SDL's own struct with 8-byte pointers; the gaps are fields left at zero.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 32)]
    public struct AudioFormat
    {
        [FieldOffset(0)]
        public int Rate;

        [FieldOffset(4)]
        public ushort Samples;

        [FieldOffset(6)]
        public byte Channels;

        [FieldOffset(8)]
        public ushort FramesPerBuffer;

        /// <summary>
        /// The int counts bytes: 256 stereo float frames make 2048.
        /// </summary>
        [FieldOffset(16)]
        public delegate* unmanaged[Cdecl]<nint, float*, int, void> Fill;

        [FieldOffset(24)]
        public nint Data;
    }
}
