using KiClash.Fight;
using KiClash.Platform.Physics;

namespace KiClash.FightersV2;

public partial class CoreV2Controller
{
    const float Reach = 2.5f;
    const float GroundReach = 2.5f;
    const float TurnTime = 0.2f;

    // How far off a border stops a flight, sideways and upright; a dash and a knock-back feel it 2 units sooner.
    public static readonly Vector2 BorderReach = new(1.5f, 2.5f);
    static readonly Vector2 HitBorderReach = new(3.5f, 4.5f);

    public Layers borderLayer;
    public Layers groundLayer;

    /// <summary>Seconds and distance of the dash, which goes towards the opponent.</summary>
    public float flashTime;

    /// <inheritdoc cref="flashTime"/>
    public float flashStep;

    public bool flipRight = true;

    /// <summary>The opponent is within reach of a blow.</summary>
    public bool inputTarget;

    public bool inputGrounded;
    public bool inputBorderLeft;
    public bool inputBorderRight;
    public bool inputBorderTop;
    public bool inputBorderBot;
    public bool inputHitBorderLeft;
    public bool inputHitBorderRight;
    public bool inputHitBorderTop;
    public bool inputHitBorderBot;

    bool isGrounded;
    bool doRotateSmooth;
    bool lockRotation;

    /// <summary>Zero while the two stand on the same spot.</summary>
    public Vector2 TargetDirection => ToTarget.Unit();

    Vector2 ToTarget => targetObj!.Position - Obj.Position;

    public float GetDistanceToTarget() => ToTarget.Length();

    public void Movement()
    {
        var move = inputMove;
        if (move.X < 0 ? inputBorderLeft : inputBorderRight)
            move.X = 0;
        if (move.Y < 0 ? inputBorderBot : inputBorderTop)
            move.Y = 0;
        Obj.Position += speed * GameTime.Delta * move;
    }

    public bool CheckMoveForward() => inputMove.X == 0 ? inputMove.Y >= 0 : inputMove.X > 0 == flipRight;

    public void FaceTarget() => RotateCorrectPositionV2(ToTarget);

    /// <summary>Faces the direction, and in the air leans along it. Landing and taking off turn the lean smoothly.</summary>
    public void RotateCorrectPositionV2(Vector2 directionVector)
    {
        flipRight = directionVector.X > 0;
        animCtrl.DoFlip(!flipRight);
        if (doRotateSmooth)
            return;
        var lean = inputGrounded ? 0 : Flat.Roll(directionVector);
        if (inputGrounded == isGrounded)
        {
            Obj.Angle = lean;
            return;
        }
        isGrounded = inputGrounded;
        Obj.TurnTo(lean, TurnTime);
        Begin(SmoothRotateOnGroundSequence());
    }

    public void LaunchFlash()
    {
        Payer?.UseKiForFlash();
        Begin(LaunchFlashSequence());
    }

    public void EndFlash()
    {
        stateFlash.endFlash = true;
        animCtrl.EndFlash();
        inputsCtrl.OnEndFlash();
    }

    public bool CheckFlashStop(Vector2 director) =>
        (director.Y < 0 && inputHitBorderBot) || (director.Y > 0 && inputHitBorderTop) || RunsIntoWall(director);

    bool RunsIntoWall(Vector2 direction) =>
        (direction.X < 0 && inputHitBorderLeft) || (direction.X > 0 && inputHitBorderRight);

    void MoveBy(Vector2 offset, float seconds) => Obj.MoveTo(Obj.Position + offset, seconds);

    void Sense()
    {
        inputTarget = Rays.Hits(Obj.Position, TargetDirection, Reach, targetLayer);
        SenseArena();
    }

    void SenseArena()
    {
        inputGrounded = Rays.Hits(Obj.Position, -Vector2.UnitY, GroundReach, groundLayer);
        (inputBorderLeft, inputHitBorderLeft) = SenseBorder(-Vector2.UnitX);
        (inputBorderRight, inputHitBorderRight) = SenseBorder(Vector2.UnitX);
        (inputBorderTop, inputHitBorderTop) = SenseBorder(Vector2.UnitY);
        (inputBorderBot, inputHitBorderBot) = SenseBorder(-Vector2.UnitY);
    }

    (bool Close, bool Near) SenseBorder(Vector2 direction)
    {
        var hit = Rays.Cast(Obj.Position, direction, (HitBorderReach * direction).Length(), borderLayer);
        return (hit?.Distance <= (BorderReach * direction).Length(), hit is not null);
    }

    IEnumerable<Wait> SmoothRotateOnGroundSequence()
    {
        doRotateSmooth = true;
        yield return Wait.Seconds(TurnTime);
        doRotateSmooth = false;
    }

    IEnumerable<Wait> LaunchFlashSequence()
    {
        GPSoundCtrl.Instance?.PlayFlashSound();
        var direction = TargetDirection;
        animCtrl.LaunchFlash(direction);
        var dash = Obj.MoveTo(Obj.Position + flashStep * direction, flashTime);
        for (var elapsed = 0f; elapsed < flashTime; elapsed += GameTime.Delta)
        {
            if (CheckFlashStop(direction))
            {
                dash.Kill();
                break;
            }
            yield return Wait.Frame;
        }
        EndFlash();
    }
}
