namespace KiClash.Platform.Time;

/// <summary>The game's own time. It moves by whole frames, never by the wall clock.</summary>
public static class GameTime
{
    public const int FramesPerSecond = 60;
    public const float UnscaledDelta = 1f / FramesPerSecond;
    public const float FixedDelta = 0.02f;

    /// <summary>Absorbs the rounding of float durations, so that 0.3 s is 18 frames and not 19.</summary>
    internal const double Tolerance = 1e-5;

    /// <summary>Takes effect with the next frame. Reads as 0 while <see cref="Paused"/>.</summary>
    public static float Scale
    {
        get => Run.Paused ? 0 : Run.Scale;
        set => Run.Scale = value;
    }

    /// <summary>The player's pause. It is kept apart from the scale, so that it and a freeze cannot undo each other.</summary>
    public static bool Paused
    {
        get => Run.Paused;
        set => Run.Paused = value;
    }

    /// <summary>This frame's length in scaled seconds.</summary>
    public static float Delta => Run.Delta;

    /// <summary>Scaled seconds since launch.</summary>
    public static double Now => Run.Now;

    public static double UnscaledNow => (double)Run.Frame / FramesPerSecond;

    public static int Frame => Run.Frame;

    /// <summary>The device's local date and time.</summary>
    public static DateTime DeviceNow => Engine.Current.Host.Clock.GetLocalNow().DateTime;

    /// <summary>Scaled seconds that have passed since the last fixed step.</summary>
    internal static float SinceFixedStep => (float)Run.SinceFixedStep;

    static State Run => PerRun<State>.Value;

    internal static void BeginFrame()
    {
        var run = Run;
        var delta = (double)Scale / FramesPerSecond;
        run.Frame++;
        run.Delta = (float)delta;
        run.Now += delta;
        run.SinceFixedStep += delta;
    }

    internal static bool BeginFixedStep()
    {
        if (Run.SinceFixedStep < FixedDelta - Tolerance)
            return false;
        Run.SinceFixedStep -= FixedDelta;
        return true;
    }

    sealed class State
    {
        public float Scale = 1;
        public bool Paused;
        public float Delta;
        public double Now;
        public double SinceFixedStep;
        public int Frame;
    }
}
