using KiClash.FightersV2;
using KiClash.Platform.Drawing;
using KiClash.Platform.Physics;

namespace KiClash.FightersV1;

/// <summary>What the first generation's hero body and its prototype have in common.</summary>
public abstract class BodyV1 : FlyingBody
{
    /// <summary>Seconds from the start of a blow to its lunge.</summary>
    protected const float WindUp = 0.1f;

    protected const float LungeTime = 0.15f;

    const float FinalReach = 3.5f;

    public HeroBasicCtrl animCtrl = null!;

    /// <summary>The way to fly; a length of 1 is full speed.</summary>
    public Vector2 input;

    /// <summary>The opponent is within reach of a finisher.</summary>
    public bool inputFinalTarget;

    public float flashDuration = 0.25f;
    public bool showLog = true;

    protected BodyV1() => speed = 15;

    // Near enough for a knock-back to bounce.
    protected bool SensesWall => inputHitBorderLeft || inputHitBorderRight;
    protected bool SensesFloorOrCeiling => inputHitBorderTop || inputHitBorderBot;

    public void DrawRayDebug()
    {
        Sense();
        inputFinalTarget = Rays.Hits(Obj.Position, TargetDirection, FinalReach, targetLayer);
        if (showLog)
            DebugRays.Show(Obj.Position, Reach * TargetDirection, Tint.Hex(0x00FF00));
    }

    public void Movement() => Fly(input);

    /// <summary>Recoils from the opponent and bounces off the borders: far for a counter of 0, else a little.</summary>
    public IEnumerable<Wait> HitMovement(int counter)
    {
        var (atWall, atFloorOrCeiling) = (inputBorderLeft || inputBorderRight, inputBorderTop || inputBorderBot);
        if (atWall || atFloorOrCeiling)
            Obj.Position = targetObj!.Position + 1.5f * Reflect(-TargetDirection, atWall, atFloorOrCeiling);
        return counter == 0
            ? KnockBack(-TargetDirection, magnitude: 12, duration: 0.75f, Throw)
            : KnockBack(-TargetDirection, magnitude: 0.75f, duration: 0.1f, hitType: 0);
    }

    /// <summary>Recoils a step into the border, and then comes back off it.</summary>
    public IEnumerable<Wait> HitBorderHitMovement(int counter)
    {
        const float StepTime = 0.075f;
        var away = -TargetDirection;
        var back = Reflect(away, SensesWall, SensesFloorOrCeiling);
        var (distance, seconds) = counter == 0 ? (9, 0.6f) : (1.1f, 0.4f);
        var turn = Obj.Position + 0.75f * away;
        Obj.MoveTo(turn, StepTime);
        yield return Wait.Seconds(StepTime);
        Obj.MoveTo(turn + distance * back, seconds);
    }

    protected override void Mirror(bool facesLeft) => animCtrl.DoFlip(facesLeft);

    protected IEnumerable<Wait> LaunchFlash(Vector2 director) => Dash(flashStep * director, flashDuration);

    /// <summary>Waits for the opponent to come within reach of a lunge, and lands the blow if that happens in time.</summary>
    protected IEnumerable<Wait> OnceInReach(float window, Action land)
    {
        for (var timer = 0f; timer < window; timer += GameTime.Delta)
        {
            if (inputTarget)
            {
                Obj.KillTweens();
                land();
                break;
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>A state that goes by the stick alone; none while the stick rests.</summary>
    protected static HeroAnimState? Travel(Vector2 move, bool facesRight) =>
        move == Vector2.Zero ? null
        : (move.X == 0 ? move.Y > 0 : move.X > 0 == facesRight) ? HeroAnimState.MoveForward
        : HeroAnimState.MoveBackward;

    protected static HeroAnimState Rest(bool onGround) => onGround ? HeroAnimState.IdleOnGround : HeroAnimState.Idle;

    static Vector2 Reflect(Vector2 direction, bool x, bool y) => direction * new Vector2(x ? -1 : 1, y ? -1 : 1);
}
