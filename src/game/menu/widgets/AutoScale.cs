using KiClash.Platform.Drawing;

namespace KiClash.Menu;

/// <summary>Scales its object by the shape that the screen has at its first frame.</summary>
public sealed class AutoScale : Component
{
    public required float[] screenRatios;
    public required Vector2[] scales;

    /// <summary>Takes the scale of the first ratio that the screen's aspect exceeds, if there is one.</summary>
    public static void Apply(SceneObject obj, float[] screenRatios, Vector2[] scales)
    {
        var index = Array.FindIndex(screenRatios, ratio => Viewport.Aspect > ratio);
        if (index >= 0)
            obj.LocalScale = scales[index];
    }

    public void Init() => Apply(Obj, screenRatios, scales);

    protected override void OnFirstFrame() => Init();
}
