using KiClash.Platform.Audio;
using KiClash.Platform.Drawing;
using KiClash.Platform.Input;
using KiClash.Platform.Physics;
using KiClash.Platform.Services;
using KiClash.Platform.Storage;

namespace KiClash.Platform;

/// <summary>One run of the game, from launch to shutdown. Only one exists at a time.</summary>
public sealed class Engine : IDisposable
{
    static Engine? current;

    readonly Stack<Action> shutdownSteps = [];

    public Engine(Host host)
    {
        if (current is not null)
            throw new InvalidOperationException("The previous run has not been shut down.");
        Host = host;
        SteadyClock = new(host.Clock);
        current = this;
    }

    public static Engine Current => current ?? throw new InvalidOperationException("The game is not running.");

    public Host Host { get; }

    internal SteadyClock SteadyClock { get; }

    /// <summary>While the app is paused, the game stands still, as an app does in the background.</summary>
    public bool IsAppPaused => World.Current.AppPaused;

    /// <summary>Advances the game by one sixtieth of a second, unless the app is paused.</summary>
    public void Step()
    {
        var world = World.Current;
        if (world.AppPaused)
        {
            world.Run(Phase.Away);
            return;
        }
        GameTime.BeginFrame();
        SoundManager.Step();
        Scenes.Step();

        InputQueue.Current.BeginFrame();
        world.Run(Phase.Input);
        world.RunFirstFrames();

        PhysicsWorld.Current.Rewind();
        while (GameTime.BeginFixedStep())
        {
            world.Run(Phase.FixedStep);
            PhysicsWorld.Current.Step();
        }
        PhysicsWorld.Current.RunAhead();

        world.Run(Phase.Frame);
        TweenRunner.Current.Step();
        SequenceRunner.Current.Step();
        world.Run(Phase.Animate);
        world.Run(Phase.Framing);
        world.RemoveDestroyed();
        Prefs.Commit();
    }

    /// <summary>Fills the list with the picture of the current frame. Drawing never changes the game.</summary>
    public void Draw(DrawList list)
    {
        PerRun<FrameMeter>.Value.MarkDrawn();
        list.Clear();
        PerRun<Drawables>.Value.Draw(list);
    }

    /// <summary>The window lost or regained the player's attention.</summary>
    public void SetAppPaused(bool paused)
    {
        InputQueue.Current.Away = paused;
        World.Current.SetAppPaused(paused);
    }

    internal void AtShutdown(Action step) => shutdownSteps.Push(step);

    public void Dispose()
    {
        if (current != this)
            return;
        try
        {
            World.Current.DestroyAll();
            Prefs.Commit(lastChance: true);
        }
        finally
        {
            while (shutdownSteps.TryPop(out var step))
                step();
            current = null;
        }
    }
}
