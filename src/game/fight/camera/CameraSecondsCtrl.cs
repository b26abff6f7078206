using KiClash.Platform.Camera;

namespace KiClash.Fight;

/// <summary>The parts of the second camera, the one that frames both fighters.</summary>
public sealed class CameraSecondsCtrl : Component
{
    public required FlatCamera camera;
    public required FollowCamera followCamera;
}
