/*
 * Binds the native SDL2 functions that the window, the error box and the input watch call
 * directly, along with the event layout they share with SDL. The static constructor runs before
 * the first of these calls and maps the one library name to the platform's file. Callers keep
 * SDL's order: hints go in before the video system or window that reads them, and an event watch
 * is removed before the handle given to it is freed.
 */
using System.Runtime.InteropServices;

namespace KiClash.Desktop;

/// <summary>The few calls into the bundled SDL that the window library does not pass on.</summary>
static unsafe partial class Sdl
{
    public const uint Video = 0x20;
    public const uint ErrorBox = 0x10;

    const string Library = "SDL2";

    /// <summary>
    /// A resolver can be registered only once per assembly, so it belongs here, where the runtime
    /// runs it once. Returning 0 for other names hands them back to the default lookup.
    /// </summary>
    static Sdl() =>
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, search) => name == Library ? NativeLibrary.Load(FileName, assembly, search) : 0
        );

    static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    /// <summary>
    /// Gives 0 on success, which is what ReachDisplay tests for.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int InitSubSystem(uint systems);

    /// <summary>
    /// Left as a pointer because SDL owns the text: with a string return type the marshaller would
    /// try to free it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    public static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    /// <summary>Waits until the box is answered. Fails at once where the display cannot be reached.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, Event*, int> watch, nint data);

    /// <summary>
    /// SDL finds the watch by callback and data together, so both must be the ones given to
    /// AddEventWatch.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(delegate* unmanaged[Cdecl]<nint, Event*, int> watch, nint data);

    [LibraryImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static partial void StopTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// Borrows the pixels instead of copying them, so they must stay alive until FreeSurface.
    /// SetIcon's bitmap is disposed only after that.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static partial nint CreateSurface(
        nint pixels,
        int width,
        int height,
        int depth,
        int pitch,
        uint redMask,
        uint greenMask,
        uint blueMask,
        uint alphaMask
    );

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    /// <summary>
    /// The numeric order matters: InputWatch.Watch lets through the range from Window to
    /// MouseWheel, 0x200 to 0x403, by comparing values.
    /// </summary>
    public enum EventType : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp,
        MouseMotion = 0x400,
        MouseButtonDown,
        MouseButtonUp,
        MouseWheel,
    }

    /// <summary>A union: which fields mean something depends on the type.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        [FieldOffset(0)]
        public EventType Type;

        [FieldOffset(12)]
        public WindowChange WindowChange;

        [FieldOffset(13)]
        public byte IsRepeat;

        [FieldOffset(16)]
        public int ScanCode;

        [FieldOffset(20)]
        public int KeyCode;

        [FieldOffset(16)]
        public byte Button;

        [FieldOffset(20)]
        public int X;

        [FieldOffset(24)]
        public int Y;

        [FieldOffset(32)]
        public float WheelY;
    }
}
