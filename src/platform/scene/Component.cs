using System.Reflection;

namespace KiClash.Platform.Scene;

/// <summary>
/// A behaviour on a scene object. An error in one of its steps is logged and ends only that step.
/// Constructors and field initialisers must not touch the running game: that is what <see cref="OnCreate"/> is for.
/// </summary>
public abstract class Component : IPerishable
{
    // One for each phase, in its order.
    static readonly string[] Steps =
    [
        nameof(OnInput),
        nameof(OnFixedStep),
        nameof(OnFrame),
        nameof(OnAnimate),
        nameof(OnFraming),
        nameof(OnAwayFrame),
    ];

    bool created;
    bool firstFrameDone;

    public SceneObject Obj { get; internal set; } = null!;

    public bool IsDestroyed => Obj.IsDestroyed;

    /// <summary>The component's own switch. Switching it off leaves its timed sequences running.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Obj is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The phases in whose lists the world holds this component, one bit each.</summary>
    internal int ListedIn;

    /// <summary>Runs the steps at once up to their first wait. They end when the object is deactivated.</summary>
    public Sequence Begin(IEnumerable<Wait> steps) => SequenceRunner.Current.Begin(this, steps);

    /// <summary>A delayed call in scaled time. Unlike a sequence it survives deactivation, though not destruction.</summary>
    public Sequence After(float seconds, Action call) => SequenceRunner.Current.Delay(this, seconds, call);

    public void StopSequences() => SequenceRunner.Current.StopAll(this);

    /// <summary>Once, when the object first becomes active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    /// <summary>Every frame, as soon as the input has been read.</summary>
    protected virtual void OnInput() { }

    /// <summary>Once, before the component's first other step, in the order in which components were enabled.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Every 0.02 s of scaled time.</summary>
    protected virtual void OnFixedStep() { }

    /// <summary>A collider of this object has begun to overlap one of <paramref name="other"/>.</summary>
    protected virtual void OnContact(SceneObject other) { }

    /// <summary>Every frame, also at time scale 0.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Every frame, after the rules have run: for skeletons, particles and widgets.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Every frame, last of all: for cameras and what hangs on them.</summary>
    protected virtual void OnFraming() { }

    protected virtual void OnAppPaused(bool paused) { }

    /// <summary>Every frame while the app is paused, and only then, when no other step runs.</summary>
    protected virtual void OnAwayFrame() { }

    /// <summary>At the end of the frame in which the object was destroyed, if the component was ever created.</summary>
    protected virtual void OnDestroyed() { }

    internal void Refresh()
    {
        if (!created && Obj.IsActive)
        {
            created = true;
            Guard(static c => c.OnCreate());
        }
        if (IsRunning == (Enabled && Obj.IsActive))
            return;
        IsRunning = !IsRunning;
        if (IsRunning)
        {
            World.Current.Enlist(this, needsFirstFrame: !firstFrameDone);
            Guard(static c => c.OnEnabled());
        }
        else
        {
            Guard(static c => c.OnDisabled());
        }
    }

    internal void RunFirstFrame()
    {
        if (firstFrameDone || !IsRunning)
            return;
        firstFrameDone = true;
        Guard(static c => c.OnFirstFrame());
    }

    internal void Run(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Input when firstFrameDone:
                    OnInput();
                    break;
                case Phase.FixedStep when firstFrameDone:
                    OnFixedStep();
                    break;
                case Phase.Frame when firstFrameDone:
                    OnFrame();
                    break;
                // What was spawned in this frame is drawn in it, so it is posed and framed without delay.
                case Phase.Animate:
                    OnAnimate();
                    break;
                case Phase.Framing:
                    OnFraming();
                    break;
                case Phase.Away:
                    OnAwayFrame();
                    break;
            }
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    internal void Touch(SceneObject other) => Guard(other, static (c, other) => c.OnContact(other));

    internal void SetAppPaused(bool paused) => Guard(paused, static (c, paused) => c.OnAppPaused(paused));

    internal void Finish()
    {
        if (!created)
            return;
        created = false;
        Guard(static c => c.OnDestroyed());
    }

    /// <summary>The phases whose step a component type overrides; the others are never called.</summary>
    internal static int PhasesOf(Type type)
    {
        const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
        var phases = 0;
        for (var phase = 0; phase < Steps.Length; phase++)
            if (type.GetMethod(Steps[phase], Protected, [])!.DeclaringType != typeof(Component))
                phases |= 1 << phase;
        return phases;
    }

    void Guard(Action<Component> step) => Guard(step, static (c, step) => step(c));

    void Guard<T>(T argument, Action<Component, T> step)
    {
        try
        {
            step(this, argument);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}
