using KiClash.Platform.Camera;
using KiClash.Platform.Particles;

namespace KiClash.Fight;

/// <summary>
/// The main camera follows the second one, which frames both fighters, until a fighter takes it for a close-up.
/// Close-ups may overlap: the latest is shown, and when it ends the camera returns to the one before.
/// </summary>
public sealed class CameraCtrl : Component
{
    const float FocusSeconds = 0.75f;

    /// <summary>Taking the wide camera's size at once would cut out of a close-up in a single frame.</summary>
    const float ReturnSeconds = 0.45f;
    const float SmallestCopiedSize = 7;

    public required FlatCamera camera;
    public required FlatCamera secondCamera;
    public required FollowCamera followCamera;
    public required ParticleEffect windyEff;
    public float focusSize = 5;

    readonly List<SceneObject> holders = [];
    SceneObject? followed;
    float startSize;
    float elapsed = float.PositiveInfinity;

    public static CameraCtrl? Instance
    {
        get => field.Live();
        private set;
    }

    public bool isFocus => holders.Count > 0;

    public void FocusMe(SceneObject target)
    {
        FocusMeAtEndGame(target);
        windyEff.Play();
    }

    /// <summary>Harmless for a fighter who does not hold the camera.</summary>
    public void EndFocusMe(SceneObject target)
    {
        holders.Remove(target);
        Follow();
    }

    public void FocusMeAtEndGame(SceneObject target)
    {
        holders.Remove(target);
        holders.Add(target);
        Follow();
    }

    public void EndFocusMeAtEndGame(SceneObject target) => EndFocusMe(target);

    /// <summary>Hands a close-up, if it has one, from a body to its replacement. Call it in the frame of the swap.</summary>
    public void PassFocus(SceneObject from, SceneObject to)
    {
        var place = holders.IndexOf(from);
        if (place < 0)
            return;
        holders[place] = to;
        Follow(restartZoom: false);
    }

    /// <summary>Ends every close-up and cuts straight to the fighters, as at the start of a fight.</summary>
    public void Reset()
    {
        holders.Clear();
        Follow();
        elapsed = float.PositiveInfinity;
        windyEff.Clear();
        followCamera.Cut();
        secondCamera.Obj.Get<FollowCamera>()?.Cut();
    }

    public void CameraShakeHit() => followCamera.Obj.Get<CameraShake>()?.Play("PlayerHit");

    protected override void OnCreate()
    {
        Instance = this;
        Follow(restartZoom: false);
    }

    // Runs between the second camera's framing and the main one's, so that the zoom is never a frame late.
    protected override void OnFraming()
    {
        if (holders.RemoveAll(static holder => holder.IsDestroyed) > 0)
            Follow();
        elapsed += GameTime.Delta;
        if (isFocus)
            camera.Size = float.Lerp(startSize, focusSize, MathF.Min(1, elapsed / FocusSeconds));
        else if (secondCamera.Size > SmallestCopiedSize)
            camera.Size = float.Lerp(startSize, secondCamera.Size, Ease.Out.At(MathF.Min(1, elapsed / ReturnSeconds)));
    }

    void Follow(bool restartZoom = true)
    {
        var target = isFocus ? holders[^1] : secondCamera.Obj;
        if (target == followed)
            return;
        if (followed is not null)
            followCamera.RemoveTarget(followed);
        followCamera.AddTarget(followed = target);
        if (restartZoom)
            (startSize, elapsed) = (camera.Size, 0);
    }
}
