using KiClash.Platform.Physics;

namespace KiClash.FightersV2;

/// <summary>How a body of either older generation senses the arena and its opponent, turns and gets about.</summary>
public abstract partial class FlyingBody : Component
{
    protected const float Reach = 2.5f;
    const float GroundReach = 2.5f;
    const float TurnTime = 0.2f;

    // How far off a border stops a flight, sideways and upright; a dash and a knock-back feel it 2 units sooner.
    public static readonly Vector2 BorderReach = new(1.5f, 2.5f);
    static readonly Vector2 HitBorderReach = new(3.5f, 4.5f);

    /// <summary>Units a second at full stick.</summary>
    public float speed = 1.5f;

    /// <summary>How far a dash goes towards the opponent; negative is away.</summary>
    public float flashStep;

    /// <summary>The opponent's body.</summary>
    public SceneObject? targetObj;

    public Layers targetLayer;
    public Layers borderLayer;
    public Layers groundLayer;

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

    /// <summary>The body does not turn towards its opponent.</summary>
    public bool lockRotation;

    protected bool isGrounded;
    protected bool doRotateSmooth;

    /// <summary>
    /// The unit way to the opponent. While the two stand on the same spot it is the way that was last sensed: none would
    /// leave a blow's knock-back no length, and the one struck in reach of the next blow for good.
    /// </summary>
    public Vector2 TargetDirection =>
        ToTarget.Unit() is var way && way != Vector2.Zero ? way
        : sensedDirection != Vector2.Zero ? sensedDirection
        : new(flipRight ? 1 : -1, 0);

    Vector2 sensedDirection;

    protected Vector2 ToTarget => targetObj!.Position - Obj.Position;

    public float GetDistanceToTarget() => ToTarget.Length();

    /// <summary>While the opponent is off stage, as in a transformation, there is nothing to lean towards.</summary>
    public void FaceTarget() => RotateCorrectPositionV2(targetObj!.IsActive ? ToTarget : ToTarget with { Y = 0 });

    /// <summary>Faces the direction, and in the air leans along it. Landing and taking off turn the lean smoothly.</summary>
    public void RotateCorrectPositionV2(Vector2 directionVector)
    {
        flipRight = directionVector.X > 0;
        Mirror(!flipRight);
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

    public bool CheckFlashStop(Vector2 director) =>
        (director.Y < 0 && inputHitBorderBot) || (director.Y > 0 && inputHitBorderTop) || RunsIntoWall(director);

    protected abstract void Mirror(bool facesLeft);

    /// <summary>One frame of flight, along whichever axes no border blocks.</summary>
    protected void Fly(Vector2 move)
    {
        if (move.X < 0 ? inputBorderLeft : inputBorderRight)
            move.X = 0;
        if (move.Y < 0 ? inputBorderBot : inputBorderTop)
            move.Y = 0;
        Obj.Position += speed * GameTime.Delta * move;
    }

    /// <summary>Ends early at a border in its way.</summary>
    protected IEnumerable<Wait> Dash(Vector2 offset, float seconds)
    {
        var dash = Obj.MoveTo(Obj.Position + offset, seconds);
        for (var elapsed = 0f; elapsed < seconds; elapsed += GameTime.Delta)
        {
            if (CheckFlashStop(offset))
            {
                dash.Kill();
                break;
            }
            yield return Wait.Frame;
        }
    }

    protected void MoveBy(Vector2 offset, float seconds) => Obj.MoveTo(Obj.Position + offset, seconds);

    protected void Sense()
    {
        sensedDirection = TargetDirection;
        inputTarget = Rays.Hits(Obj.Position, sensedDirection, Reach, targetLayer);
        SenseArena();
    }

    protected void SenseArena()
    {
        inputGrounded = Rays.Hits(Obj.Position, -Vector2.UnitY, GroundReach, groundLayer);
        (inputBorderLeft, inputHitBorderLeft) = SenseBorder(-Vector2.UnitX);
        (inputBorderRight, inputHitBorderRight) = SenseBorder(Vector2.UnitX);
        (inputBorderTop, inputHitBorderTop) = SenseBorder(Vector2.UnitY);
        (inputBorderBot, inputHitBorderBot) = SenseBorder(-Vector2.UnitY);
    }

    bool RunsIntoWall(Vector2 direction) =>
        (direction.X < 0 && inputHitBorderLeft) || (direction.X > 0 && inputHitBorderRight);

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
}
