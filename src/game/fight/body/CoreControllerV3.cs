using KiClash.Platform.Drawing;
using KiClash.Platform.Physics;

namespace KiClash.Fight;

/// <summary>
/// A fighter's body: it faces, senses, moves and acts, but decides nothing. Its side tells it what to do, and reads
/// what it senses. A hero with skills of its own derives from it.
/// </summary>
public partial class CoreControllerV3 : Component
{
    /// <summary>The height of a fighter's centre when it stands on the floor.</summary>
    public const float StandingY = -12;

    /// <summary>How far off the side and top borders are sensed, and so how near to them a fighter can come.</summary>
    public const float BorderReach = 6;

    public const float BottomReach = 4;

    const float AttackReach = 3;
    const float GroundReach = 2.5f;
    const float LandingTurnTime = 0.2f;

    /// <summary>The body faces and senses only while this is set.</summary>
    public bool ready;

    public InputControllerV3 inputCtrl = null!;
    public AnimControllerV3 animCtrl = null!;
    public HeroSoundCtrl soundCtrl = null!;
    public SpriteView sign = null!;

    public int heroId;
    public string heroName = "";
    public float power;
    public float maxHp;

    /// <summary>The Ki maximum after a transformation into this hero; every fight begins with 200.</summary>
    public float maxKi;

    public float crit;
    public bool hasTransform;

    /// <summary>-1 or the hero's own id for a basic form.</summary>
    public int basicHeroId;

    /// <summary>World units a second.</summary>
    public float speed = 1.5f;

    public float flashTime = 0.25f;
    public float flashStep = 12.5f;

    /// <summary>1 while flying at the opponent, -1 while backing off, else 0.</summary>
    public int isMoveForward;

    Sequence? actionTracker;
    Sequence? animTracker;
    Sequence? landingTurn;

    /// <summary>The lean has last settled on upright, as it does on the ground.</summary>
    bool isGrounded;

    public bool IsLaterForm => basicHeroId != -1 && basicHeroId != heroId;

    public CoreControllerV3 Opponent => inputCtrl.targetInputCtrl.coreCtrl;

    bool doRotateSmooth => landingTurn is { IsRunning: true };

    public void AutoRotation()
    {
        if (!inputCtrl.lockRotation)
            RotateCorrectPositionV2(inputCtrl.inputNormalizedVector);
    }

    public void AutoSensor()
    {
        var (side, at) = (inputCtrl, Obj.Position);
        side.inputTarget = Rays.Hits(at, side.inputNormalizedVector, AttackReach, side.targetLayer);
        side.inputBorderLeft = Rays.Hits(at, -Vector2.UnitX, BorderReach, side.borderLayer);
        side.inputBorderRight = Rays.Hits(at, Vector2.UnitX, BorderReach, side.borderLayer);
        side.inputBorderTop = Rays.Hits(at, Vector2.UnitY, BorderReach, side.borderLayer);
        side.inputBorderBot = Rays.Hits(at, -Vector2.UnitY, BottomReach, side.borderLayer);
        side.inputGround = Rays.Hits(at, -Vector2.UnitY, GroundReach, side.groundLayer);
    }

    /// <summary>Faces along the direction: leaning into it in the air, upright on the ground and for a transformation.</summary>
    public void RotateCorrectPositionV2(Vector2 directionVector)
    {
        inputCtrl.inputFlip = directionVector.X > 0;
        animCtrl.DoFlip(!inputCtrl.inputFlip);
        if (doRotateSmooth)
            return;
        var upright = inputCtrl.inputGround || inputCtrl.IsTransforming;
        var roll = upright ? 0 : Flat.Roll(directionVector);
        if (upright == isGrounded)
        {
            Obj.Angle = roll;
            return;
        }
        isGrounded = upright;
        landingTurn = Begin(TurnSmoothly(roll));
    }

    public void LaunchIdle() => animCtrl.LaunchIdle();

    public void LaunchIdleDefense() => animCtrl.LaunchIdleDefense();

    /// <summary>One frame of flight.</summary>
    public void LaunchMovement(Vector2 inputMove)
    {
        var heading = CheckMoveForward(inputMove);
        if (heading != isMoveForward)
        {
            isMoveForward = heading;
            if (heading > 0)
                animCtrl.LaunchMoveForward();
            else
                animCtrl.LaunchMoveBack();
        }
        if (inputCtrl.RunsIntoWall(inputMove))
            inputMove.X = 0;
        if (inputCtrl.RunsIntoFloorOrCeiling(inputMove))
            inputMove.Y = 0;
        Obj.Position += inputMove * (speed * Math.Min(GameTime.Delta, 1));
    }

    public void EndMovement() => isMoveForward = 0;

    /// <summary>1 towards the opponent or straight up, -1 away or straight down.</summary>
    public int CheckMoveForward(Vector2 inputMove)
    {
        var forward = inputMove.X == 0 ? inputMove.Y >= 0 : inputMove.X > 0 == inputCtrl.inputFlip;
        return forward ? 1 : -1;
    }

    public void LaunchFlash()
    {
        Halt();
        animCtrl.LaunchFlash(inputCtrl.inputVectorDistance);
        actionTracker = Begin(Dash());
    }

    public void EndFlash()
    {
        CancelFlash();
        animCtrl.EndFlash();
    }

    public void CancelFlash() => Halt();

    public void ShowDebugRay()
    {
        DebugRays.Show(Obj.Position, inputCtrl.inputNormalizedVector * 5, Tint.Hex(0xFF0000));
        DebugRays.Show(Obj.Position + new Vector2(0, 0.1f), inputCtrl.inputNormalizedVector * 10, Tint.Hex(0xFFFF00));
    }

    protected override void OnFrame()
    {
        if (!ready || GameTime.Paused)
            return;
        AutoRotation();
        AutoSensor();
    }

    IEnumerable<Wait> Dash()
    {
        GPSoundCtrl.Instance?.PlayFlashSound();
        Advance(flashStep, flashTime);
        yield return Wait.Seconds(flashTime);
        inputCtrl.EndFlash();
    }

    IEnumerable<Wait> TurnSmoothly(float roll)
    {
        Obj.TurnTo(roll, LandingTurnTime);
        yield return Wait.Seconds(LandingTurnTime);
    }

    void Advance(float distance, float seconds) =>
        Obj.MoveTo(Obj.Position + inputCtrl.inputNormalizedVector * distance, seconds);

    /// <summary>Ends the running action and stops the body where it is.</summary>
    void Halt()
    {
        StopAction();
        Obj.KillTweens();
        IsKnockedBack = false;
    }
}
