/*
 * Keeps what the body is told to do and what has struck it, and tells whether an action can be
 * paid for. The order flags hold their value until they are written again, while a hit is taken
 * out of its slot once. Inputs packs the flags into one value, and SetInput works on that value
 * and writes it back.
 */
using KiClash.Fight;

namespace KiClash.FightersV2;

public partial class CoreV2Controller
{
    // The side writes these, and the body never clears them.
    public Vector2 inputMove;
    public bool inputDefense;
    public bool inputBuffKi;
    public bool inputAttack;
    public bool inputFlash;
    public bool inputSkill1;
    public bool inputSkill2;
    public bool inputSkill3;
    public bool inputTransformer;

    /// <summary>Every hit reaches the fighter through this slot. A later one replaces one that still waits.</summary>
    public HitInfo inputHit = new();

    public bool HasPendingHit => !inputHit.IsEmpty;

    public Orders Inputs =>
        (inputTransformer ? Orders.Transform : 0)
        | (inputDefense ? Orders.Defense : 0)
        | (inputSkill1 ? Orders.Skill1 : 0)
        | (inputSkill2 ? Orders.Skill2 : 0)
        | (inputSkill3 ? Orders.Skill3 : 0)
        | (inputFlash ? Orders.Flash : 0)
        | (inputAttack ? Orders.Attack : 0)
        | (inputBuffKi ? Orders.BuffKi : 0);

    /// <summary>The side that pays for an action; none where actions are free.</summary>
    InputV2Controller? Payer => GameplayCtrl.IsInEarnest ? inputsCtrl : null;

    public void SetInput(Orders inputs, bool pressed)
    {
        // Orders not named keep their state: with Defense held, pressing Attack gives both, and
        // releasing Defense then leaves Attack.
        var now = pressed ? Inputs | inputs : Inputs & ~inputs;
        inputTransformer = now.HasFlag(Orders.Transform);
        inputDefense = now.HasFlag(Orders.Defense);
        inputSkill1 = now.HasFlag(Orders.Skill1);
        inputSkill2 = now.HasFlag(Orders.Skill2);
        inputSkill3 = now.HasFlag(Orders.Skill3);
        inputFlash = now.HasFlag(Orders.Flash);
        inputAttack = now.HasFlag(Orders.Attack);
        inputBuffKi = now.HasFlag(Orders.BuffKi);
    }

    public void ReleaseInputs()
    {
        // Masking the held orders with themselves leaves none. A waiting hit stays in its slot.
        SetInput(Inputs, pressed: false);
        inputMove = Vector2.Zero;
    }

    public HitInfo TakePendingHit()
    {
        // The slot is emptied before the hit is handed over, so the same hit cannot be dealt with
        // twice.
        var hit = inputHit;
        inputHit = new();
        return hit;
    }

    public bool CanLaunchSkill1() => CanAfford(KiCost.Skill1);

    public bool CanLaunchSkill2() => CanAfford(KiCost.Skill2);

    public bool CanLaunchSkill3() => CanAfford(KiCost.Skill3);

    public bool CanLaunchFlash() => CanAfford(KiCost.Flash);

    public bool CanLaunchTransform() => CanAfford(KiCost.Transform);

    /// <summary>
    /// True without a payer; otherwise Ki equal to the cost is enough. This only tests: the Ki is
    /// spent when the action is launched.
    /// </summary>
    bool CanAfford(float cost) => Payer is not { } payer || payer.ki >= cost;
}
