using KiClash.Platform.Drawing;

namespace KiClash.Platform.Animation;

/// <summary>
/// Plays a rig's clips, one at a time. Advancing only moves clocks; poses are worked out when someone asks for them.
/// </summary>
public sealed class Playback
{
    readonly Queue<(Clip Clip, bool Loop, float Delay)> queue = new(4);
    readonly BonePose[] fadingFrom;
    Clip? clip;
    bool fades;
    float sinceStart;
    float clock;

    // Tells a step that one of its event handlers has started another clip.
    int starts;

    public Playback(Rig rig)
    {
        Rig = rig;
        fadingFrom = new BonePose[rig.Bones.Count];
        if (rig.RestingClip is { } resting)
            Play(resting, loop: true);
    }

    /// <summary>Raised with the event's name when the clip passes it.</summary>
    public event Action<string>? EventReached;

    public Rig Rig { get; }

    public Clip? Clip => clip;

    public bool Loops { get; private set; }

    /// <summary>The place in the clip, in seconds. A clip played once stays at its end.</summary>
    public float Time { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>
    /// Replaces what plays and what is queued. A plain loop that is playing already is left to run on; one with a
    /// lead-in starts over, so that a second hit jolts as the first did.
    /// </summary>
    public void Play(string name, bool loop = false)
    {
        if (Find(name) is not { } next)
            return;
        queue.Clear();
        if (next != clip || !loop || !Loops || next.LoopStart > 0)
            Start(next, loop);
    }

    /// <summary>
    /// Plays a clip after those before it: when the previous one ends (or ends its current loop), or, given a delay,
    /// that many seconds after the previous one started.
    /// </summary>
    public void Queue(string name, bool loop = false, float delay = 0)
    {
        if (clip is null)
            Play(name, loop);
        else if (Find(name) is { } next)
            queue.Enqueue((next, loop, delay));
    }

    public void Advance(float seconds)
    {
        seconds *= Speed;
        clock += seconds;
        if (clip is not { } playing || seconds <= 0)
            return;
        var (from, to, started) = (Time, Time + seconds, starts);
        var ended = to >= playing.Length;
        var wraps = ended && Loops;
        sinceStart += seconds;
        Time = wraps
            ? playing.LoopStart + (to - playing.Length) % (playing.Length - playing.LoopStart)
            : Math.Min(to, playing.Length);

        if (from < playing.Length)
            RaiseEvents(playing, from, ended ? float.MaxValue : to, started);
        if (starts == started && queue.TryPeek(out var next) && (next.Delay > 0 ? sinceStart >= next.Delay : ended))
            Start(queue.Dequeue().Clip, next.Loop);
        else if (wraps)
            RaiseEvents(playing, playing.LoopStart, Time, started);
    }

    public BonePose PoseOf(int bone)
    {
        if (clip is null)
            return new();
        var pose = clip.Sample(bone, Time);
        if (!fades || sinceStart >= clip.FadeIn)
            return pose;
        // The short way round: a somersault ends a full turn from where the next clip begins.
        var from = fadingFrom[bone] with
        {
            Angle = pose.Angle - Flat.Turn(fadingFrom[bone].Angle, pose.Angle),
        };
        return BonePose.Lerp(from, pose, Ease.Out.At(sinceStart / clip.FadeIn));
    }

    /// <summary>Where a point on a bone is now, in the figure's space.</summary>
    public Vector2 Locate(int bone, Vector2 point)
    {
        for (; bone != Rig.Origin; bone = Rig.Bones[bone].Parent)
            point = Vector2.Transform(point, Rig.ToParent(bone, PoseOf(bone)));
        return point;
    }

    /// <summary>Draws the figure; <c>toWorld</c> leads from its space to the list's world.</summary>
    public void Draw(DrawList list, in Matrix3x2 toWorld, Tint tint) => Draw(list, toWorld, tint, default, default);

    internal void Draw(DrawList list, in Matrix3x2 toWorld, Tint tint, Vector2 promptAir, Vector2 lateAir)
    {
        Span<BonePose> poses = stackalloc BonePose[fadingFrom.Length];
        for (var bone = 0; bone < poses.Length; bone++)
            poses[bone] = PoseOf(bone);
        Rig.Draw(list, poses, new Breeze(clock, promptAir, lateAir), toWorld, tint);
    }

    void Start(Clip next, bool loop)
    {
        // A pose that has never been on show is not worth fading from.
        var seen = clip is not null && clock > 0;
        if (seen)
            for (var bone = 0; bone < fadingFrom.Length; bone++)
                fadingFrom[bone] = PoseOf(bone);
        (clip, Loops, fades, Time, sinceStart) = (next, loop, seen, 0, 0);
        starts++;
    }

    void RaiseEvents(Clip playing, float from, float to, int started)
    {
        foreach (var (time, name) in playing.Events)
            if (starts == started && time >= from && time < to)
                EventReached?.Invoke(name);
    }

    Clip? Find(string name)
    {
        var found = Rig.FindClip(name);
        if (found is null)
            Log.Error($"The rig \"{Rig.Name}\" has no clip \"{name}\".");
        return found;
    }
}
