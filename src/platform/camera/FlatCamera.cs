using KiClash.Platform.Drawing;

namespace KiClash.Platform.Camera;

/// <summary>An orthographic view centred on its object. Add it after whatever moves that object.</summary>
public sealed class FlatCamera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 10;

    /// <summary>The main camera is the one that the screen shows; any other only works out a framing.</summary>
    public bool IsMain { get; init; }

    /// <summary>Displaces the picture without moving the camera.</summary>
    public Vector2 Jolt { get; set; }

    protected override void OnFraming()
    {
        if (IsMain)
            Viewport.WorldToScreen = Viewport.LookAt(Obj.Position + Jolt, Size);
    }
}
