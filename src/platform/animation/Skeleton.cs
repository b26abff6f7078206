using KiClash.Platform.Drawing;

namespace KiClash.Platform.Animation;

/// <summary>Shows a rig at its object's pose in the world, and plays its clips in scaled time.</summary>
public sealed class Skeleton(Rig rig) : Drawable
{
    /// <summary>The speed at which the air pulls on a chain as hard as its own weight does.</summary>
    const float BriskSpeed = 6;

    /// <summary>A teleport must not whip the cloth harder than a dash does.</summary>
    const float StrongestPull = 4;

    readonly List<(SceneObject Obj, int Bone, Vector2 Point)> anchors = [];
    Vector2 lastPosition;
    Vector2 promptAir;
    Vector2 lateAir;

    public Playback Playback { get; } = new(rig);

    /// <summary>The name of the clip on show.</summary>
    public string? ClipName => Playback.Clip?.Name;

    /// <summary>Faces left. The anchors change sides at once.</summary>
    public bool Mirrored
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            PlaceAnchors();
        }
    }

    public Tint Tint { get; set; } = Tint.White;

    internal Matrix3x2 FigureToWorld => Matrix3x2.CreateScale(Facing) * Obj.ToWorld;

    Vector2 Facing => new(Mirrored ? -1 : 1, 1);

    /// <inheritdoc cref="Playback.Play"/>
    public void Play(string clip, bool loop = false) => Playback.Play(clip, loop);

    /// <inheritdoc cref="Playback.Queue"/>
    public void Queue(string clip, bool loop = false, float delay = 0) => Playback.Queue(clip, loop, delay);

    /// <summary>A new child object that keeps to a point on a bone, or on <see cref="Rig.Origin"/>.</summary>
    public SceneObject AddAnchor(string name, int bone, Vector2 point = default)
    {
        var anchor = Obj.Child(name);
        anchors.Add((anchor, bone, point));
        PlaceAnchors();
        return anchor;
    }

    public override void Draw(DrawList list)
    {
        var toWorld = FigureToWorld;
        if (!Matrix3x2.Invert(toWorld, out var toFigure))
            return;
        var (prompt, late) = (Vector2.TransformNormal(promptAir, toFigure), Vector2.TransformNormal(lateAir, toFigure));
        Playback.Draw(list, toWorld, Tint, prompt, late);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        lastPosition = Obj.Position;
    }

    protected override void OnAnimate()
    {
        var seconds = GameTime.Delta;
        if (seconds <= 0)
            return;
        Playback.Advance(seconds);
        PlaceAnchors();
        StirAir(seconds);
    }

    void PlaceAnchors()
    {
        foreach (var (anchor, bone, point) in anchors)
            anchor.LocalPosition = Playback.Locate(bone, point) * Facing;
    }

    void StirAir(float seconds)
    {
        var position = Obj.Position;
        var air = (lastPosition - position) / (seconds * BriskSpeed);
        lastPosition = position;
        air *= StrongestPull / Math.Max(air.Length(), StrongestPull);
        promptAir = Vector2.Lerp(promptAir, air, Math.Min(1, 14 * seconds));
        lateAir = Vector2.Lerp(lateAir, promptAir, Math.Min(1, 8 * seconds));
    }
}
