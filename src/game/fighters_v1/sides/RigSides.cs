/*
 * Sets up the rig's two sides without the usual spawn: InstanceHeroPrefab and LoadData throw, so
 * nothing may start these sides as it would a fight's. OnCreate fills the Ki and makes the body,
 * and OnFirstFrame aims it at the partner and launches it. After that the player's body obeys the
 * controls, while the opponent's only guards.
 */
using KiClash.Fight;
using KiClash.FightersV2;

namespace KiClash.FightersV1;

/// <summary>
/// A side of the test rig. It brings its own body and needs no count-in; its Ki is always full, and nothing hurts it.
/// </summary>
public abstract class RigSide : PlayerController
{
    protected override string BodyTag => $"{LayerName}Ctrl";

    protected abstract PlayerController Partner { get; }

    /// <summary>
    /// False for a hero without a basic form, whose FirstForm is heroPrefab itself.
    /// </summary>
    bool HasLaterForm => !transformed && FirstForm != heroPrefab;

    public override void InstanceHeroPrefab(Template<HeroCoreCtrl> heroPrefab) =>
        throw new NotImplementedException("A side of the rig brings its own body.");

    public override void LoadData() => throw new NotImplementedException("A side of the rig wires itself.");

    public override bool TryTransform()
    {
        if (!IsPlayer || !HasLaterForm)
            return false;
        // Starts only the animation; the body is swapped in LaunchTransformer.
        ctrl.animCtrl.LaunchTransformer();
        return true;
    }

    public override void LaunchTransformer()
    {
        if (IsPlayer)
            Log.Info("Launch Transformer");
        if (!HasLaterForm)
            return;
        if (IsPlayer)
            Log.Info("change hero core ctrl");
        transformed = true;
        SwapBody();
        ctrl.LaunchTransformEff();
        Begin(ctrl.LaunchEndTransformer());
    }

    protected override void OnCreate()
    {
        (demo, maxKi, power) = (true, BasicMaxKi, Picked.maxPower);
        // demo is already set, so the setter leaves the Ki bar alone.
        ki = maxKi;
        Adopt(FirstForm.Create(startPos));
    }

    protected override void OnFirstFrame()
    {
        // Waits for the first frame because the partner makes its body in its own OnCreate, which
        // may run after this side's.
        UpdateTargetObj(Partner.ctrl.Obj);
        BattleFlow.Current?.AddTargetToSecondCamera(ctrl.Obj);
        ctrl.Launch();
    }
}

/// <summary>The rig's player.</summary>
public sealed class PlayerCtrl : RigSide
{
    public readonly PlayerControls controls = new();

    public override bool IsPlayer => true;

    protected override PlayerController Partner => EnemyAICtrl.Instance!;

    protected override void OnFrame() => ctrl.Obey(controls, mayTransform: true);
}

/// <summary>The rig's opponent, who never lets down its guard.</summary>
public sealed class EnemyAICtrl : RigSide
{
    public static EnemyAICtrl? Instance
    {
        get => field.Live();
        private set;
    }

    public override bool IsPlayer => false;

    /// <summary>
    /// Needs a GameplayCtrl whose playerCtrl is a PlayerController; the cast throws for any other
    /// kind of side.
    /// </summary>
    protected override PlayerController Partner => (PlayerController)GameplayCtrl.Instance!.playerCtrl!;

    protected override void OnCreate()
    {
        Instance = this;
        base.OnCreate();
    }

    protected override void OnFrame() => ctrl.inputDefense = true;
}
