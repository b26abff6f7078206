using System.Runtime.InteropServices;
using KiClash.Content;
using KiClash.Platform.Drawing;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Viewport = KiClash.Platform.Drawing.Viewport;
using Xna = Microsoft.Xna.Framework;

namespace KiClash.Desktop;

/// <summary>The game's window. It either plays the game in real time, or shows frames that a script steps through.</summary>
public sealed class DesktopWindow : Xna.Game
{
    readonly DrawList picture = new();
    readonly Xna.GraphicsDeviceManager graphics;
    readonly Renderer renderer;
    Engine? engine;
    InputWatch? input;

    DesktopWindow(bool waitForDisplay)
    {
        graphics = new(this)
        {
            PreferredBackBufferWidth = (int)Viewport.Reference.X,
            PreferredBackBufferHeight = (int)Viewport.Reference.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = waitForDisplay,
        };
        IsMouseVisible = true;
        InactiveSleepTime = TimeSpan.Zero;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / GameTime.FramesPerSecond);
        // After a stall, such as a scene being baked, no more than this is caught up on.
        MaxElapsedTime = TimeSpan.FromSeconds(0.25);
        Window.AllowUserResizing = true;
        Window.Title = "Ki Clash";
        RunOneFrame();

        renderer = new(GraphicsDevice);
        SetIcon(AppIcon.Sprite);
        Sdl.SetWindowMinimumSize(Window.Handle, 640, 360);
        Sdl.StopTextInput();
        Sdl.ShowWindow(Window.Handle);
    }

    /// <summary>Raised with true when the player leaves the window, and with false when they come back.</summary>
    public event Action<bool>? AppPaused;

    /// <summary>False on Linux when the environment names neither an X nor a Wayland display.</summary>
    public static bool IsDisplayNamed => !OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY");

    public static DesktopWindow Open(bool waitForDisplay = true)
    {
        ReachDisplay();
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        KeepGamepadsOut();
        NativeHeap.MapLargeBlocks();
        // Each picture is painted once, so the blurs that Skia would keep for next time are of no use.
        SKGraphics.SetResourceCacheTotalByteLimit(1 << 20);
        try
        {
            return new(waitForDisplay);
        }
        catch (NoSuitableGraphicsDeviceException)
        {
            throw new CannotStartException("Ki Clash needs OpenGL to draw with, and this display offers none.");
        }
    }

    /// <summary>Fails at once where there is no display to open the window on. Once it is reached, this costs nothing.</summary>
    public static void ReachDisplay()
    {
        // Otherwise SDL goes on to try Wayland, whose library complains on the terminal.
        if (OperatingSystem.IsLinux() && !IsSet("WAYLAND_DISPLAY"))
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        // Where it cannot reach the display, SDL quietly picks a driver that shows nothing.
        if (
            !IsDisplayNamed
            || Sdl.InitSubSystem(Sdl.Video) != 0
            || Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver()) is "offscreen" or "dummy"
        )
            throw new CannotStartException("Ki Clash needs a display to open its window on, and found none.");
    }

    /// <summary>
    /// The game reads no gamepad, yet the window's library would load every game-controller library of the system to
    /// look for one. Under wine, one of those faults now and then as the game closes.
    /// </summary>
    static void KeepGamepadsOut()
    {
        foreach (var driver in GamepadDrivers)
            Sdl.SetHint(driver, "0");
    }

    static readonly string[] GamepadDrivers =
    [
        "SDL_JOYSTICK_HIDAPI",
        "SDL_JOYSTICK_RAWINPUT",
        "SDL_JOYSTICK_WGI",
        "SDL_DIRECTINPUT_ENABLED",
        "SDL_XINPUT_ENABLED",
    ];

    /// <summary>Makes this the window of a run that has just been launched.</summary>
    public void Attach(Engine run)
    {
        engine = run;
        renderer.Atlas.Clear();
        Viewport.Baker = renderer.Atlas.Preload;
    }

    /// <summary>Plays until the player closes the window.</summary>
    public void Play()
    {
        using (input = new(SetAppPaused))
            Run();
        input = null;
    }

    /// <summary>Gives the window of an attached run a new size, and has what it shows baked for that size at once.</summary>
    public void Resize(int width, int height)
    {
        (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = (width, height);
        graphics.ApplyChanges();
        var surface = GraphicsDevice.PresentationParameters;
        Viewport.Size = new(surface.BackBufferWidth, surface.BackBufferHeight);
        renderer.Atlas.MatchViewport(atOnce: true);
    }

    /// <summary>Draws the game as it stands and shows it.</summary>
    public void ShowFrame()
    {
        DrawGame();
        GraphicsDevice.Present();
    }

    /// <summary>Draws the game as it stands into a picture of the viewport's size.</summary>
    public SKBitmap Capture()
    {
        var (width, height) = ((int)Viewport.Size.X, (int)Viewport.Size.Y);
        using var target = new RenderTarget2D(GraphicsDevice, width, height);
        renderer.Atlas.MatchViewport(atOnce: true);
        // The clip is counted from the other edge in a target than in the window, yet is sent again only when it changes.
        GraphicsDevice.ScissorRectangle = Xna.Rectangle.Empty;
        GraphicsDevice.SetRenderTarget(target);
        DrawGame();
        GraphicsDevice.SetRenderTarget(null);

        var pixels = new byte[width * height * 4];
        target.GetData(pixels);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        return bitmap;
    }

    protected override void Update(Xna.GameTime time)
    {
        if (engine is null || input is null)
            return;
        var surface = GraphicsDevice.PresentationParameters;
        Viewport.Size = new(surface.BackBufferWidth, surface.BackBufferHeight);
        input.Deliver();
        engine.Step();
    }

    protected override void Draw(Xna.GameTime time) => DrawGame();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            renderer.Dispose();
        base.Dispose(disposing);
    }

    void SetAppPaused(bool paused)
    {
        if (engine is null || engine.IsAppPaused == paused)
            return;
        engine.SetAppPaused(paused);
        AppPaused?.Invoke(paused);
    }

    static bool IsSet(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 };

    void DrawGame()
    {
        GraphicsDevice.Clear(Xna.Color.Black);
        if (engine is null)
            return;
        engine.Draw(picture);
        renderer.Draw(picture);
    }

    void SetIcon(Sprite icon)
    {
        const int Size = 128;
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Size / icon.Bounds.Width);
        icon.Paint(canvas);
        var surface = Sdl.CreateSurface(
            bitmap.GetPixels(),
            Size,
            Size,
            32,
            bitmap.RowBytes,
            0xff,
            0xff00,
            0xff0000,
            0xff000000
        );
        Sdl.SetWindowIcon(Window.Handle, surface);
        Sdl.FreeSurface(surface);
    }
}
