using KiClash.Platform.Drawing;
using KiClash.Platform.Input;
using KiClash.Platform.UI;

namespace KiClash.Playtest;

/// <summary>A bot's keyboard, mouse and window. Nothing here runs a frame but <see cref="Step"/>, so presses overlap.</summary>
sealed class Hands(GameDriver game, Random random, Action<Engine> afterFrame)
{
    static readonly Vector2[] WindowSizes = [new(1024, 768), new(1280, 720), new(1680, 720)];

    readonly int[] keyFramesLeft = new int[Enum.GetValues<Key>().Length];
    int pointerFramesLeft;
    Vector2 pointer;
    Vector2 drift;

    public GameDriver Game => game;
    public Random Random => random;
    public bool PointerIsFree => pointerFramesLeft == 0;

    public void Step()
    {
        game.Step();
        afterFrame(game.Engine);
        for (var key = 0; key < keyFramesLeft.Length; key++)
            if (keyFramesLeft[key] > 0 && --keyFramesLeft[key] == 0)
                InputQueue.Current.SetKey((Key)key, down: false);
        if (PointerIsFree)
            return;
        if (--pointerFramesLeft == 0)
            InputQueue.Current.SetPointerButton(pointer, down: false);
        else
            InputQueue.Current.MovePointer(pointer += drift);
    }

    /// <summary>Does nothing to a key that is down already, so that none is held for good.</summary>
    public void Press(Key key, int frames = 1)
    {
        if (keyFramesLeft[(int)key] > 0)
            return;
        keyFramesLeft[(int)key] = frames;
        InputQueue.Current.SetKey(key, down: true);
    }

    /// <summary>Holds the button down for so many frames, in which the pointer travels by <paramref name="drag"/>.</summary>
    public void Click(Vector2 pixel, int frames = 1, Vector2 drag = default)
    {
        if (!PointerIsFree)
            return;
        (pointer, pointerFramesLeft, drift) = (pixel, frames, drag / frames);
        InputQueue.Current.SetPointerButton(pixel, down: true);
    }

    public void Click(Widget widget, int frames = 1, Vector2 drag = default) =>
        Click(widget.Placement.Pixels.Centre, frames, drag);

    public void ClickAgain() => Click(pointer);

    public Vector2 Anywhere() => (random.Offset() + Vector2.One) / 2 * Viewport.Size;

    public void TurnWheel()
    {
        InputQueue.Current.MovePointer(Anywhere());
        InputQueue.Current.TurnWheel(random.Next(-12, 9));
    }

    public void ResizeWindow() => Viewport.Size = random.OneOf(WindowSizes);

    /// <summary>Goes to another window and comes back.</summary>
    public void LookAway()
    {
        InputQueue.Current.ReleaseAll();
        game.Engine.SetAppPaused(true);
        game.Engine.SetAppPaused(false);
    }
}
