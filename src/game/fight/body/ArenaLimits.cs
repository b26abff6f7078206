namespace KiClash.Fight;

/// <summary>
/// Keeps a fighter's centre inside the arena. Its rays only see a border once it is near, and a lunge, a dash or a
/// teleport can carry it past one within a frame. Add it before the skeleton, so that it acts before anything is posed.
/// </summary>
public sealed class ArenaLimits(Vector2 min, Vector2 max) : Component
{
    protected override void OnAnimate() => Obj.Position = Vector2.Clamp(Obj.Position, min, max);
}
