using KiClash.Content.Effects;
using KiClash.Platform.Drawing;

namespace KiClash.Content.Stage;

/// <summary>A soft shadow on the floor below a fighter, smaller and fainter the higher the fighter flies.</summary>
public sealed class GroundShadow : Drawable
{
    static readonly Tint Shade = Tint.Hex(0x140c2c);

    public GroundShadow() => Order = DrawOrder.Shadows;

    public override void Draw(DrawList list)
    {
        var position = Obj.Position;
        var nearness = 1 / (1 + MathF.Max(0, position.Y - BattleStage.StandingY) / 9);
        var size = new Vector2(4.6f, 1.1f) * float.Lerp(0.45f, 1, nearness);
        var pose = Flat.Pose(position with { Y = BattleStage.FloorY }, 0, size);
        list.AddInWorld(Glints.Glow, pose, Shade.Faded(0.6f * nearness));
        list.AddInWorld(Glints.Dot, Matrix3x2.CreateScale(0.6f) * pose, Shade.Faded(0.25f * nearness));
    }
}
