using KiClash.Data;
using KiClash.Platform.AI;

namespace KiClash.FightersV2;

/// <summary>The computer's side. Its behaviour tree decides, and it presses the body's inputs as a player would.</summary>
public sealed partial class EnemyInputsCtrl : InputV2Controller
{
    /// <summary>A task whose tap was lost waits for ever; after so many seconds of idling the tree starts afresh.</summary>
    const float LongestIdle = 2;

    const float GuardedBlowReach = 2.5f;

    // By AI level.
    static readonly float[] LightGuardChances = [0.2f, 0.3f, 0.35f, 0.4f];
    static readonly float[] HeavyGuardChances = [0.25f, 0.3f, 0.4f, 0.5f];

    public BehaviourTree tree = null!;

    /// <summary>When cleared, the tree is never switched on.</summary>
    public bool AIReady = true;

    /// <summary>1 to 3 make a guard likelier.</summary>
    public int aiLevel;

    public bool firstCheckTransform = true;
    public bool isIdle;
    public float idleTime;

    public override bool isPlayer => false;

    /// <summary>Heard as READY hands over control, at the first fight of the scene and at each rematch.</summary>
    public event Action? OnFightBegins;

    bool MayThink => AIReady && GameplayCtrl.Instance?.gameMode != GameMode.Training;

    public override void InstanceHeroPrefab(Template<CoreV2Controller> template)
    {
        if (GameplayCtrl.Instance?.gameMode == GameMode.Training)
            tree.Enabled = false;
        base.InstanceHeroPrefab(template);
    }

    public override void ReadyToPlay()
    {
        base.ReadyToPlay();
        OnFightBegins?.Invoke();
        ThinkAfresh();
    }

    public override void SetSign() => coreCtrl.SetEnemySign();

    public bool CheckTransformAbility()
    {
        if (!hasTransform || transformed)
            return false;
        var chance = firstCheckTransform ? 0.6f : 0.4f;
        firstCheckTransform = false;
        return Dice.Value < chance;
    }

    public void OnPlayerStartAttack()
    {
        if (coreCtrl.GetDistanceToTarget() <= GuardedBlowReach && DrawGuard(LightGuardChances) is { } draw)
            Begin(Guard(1 + 2 * draw));
    }

    public void OnPlayerStartSkill1() => MaybeGuard(LightGuardChances, 2.2f);

    public void OnPlayerStartSkill2() => MaybeGuard(HeavyGuardChances, 3.5f);

    public void OnPlayerStartSkill3() => MaybeGuard(HeavyGuardChances, 3.5f);

    public override void OnEndAttack() => Complete<HeroActionAttack>();

    public override void OnEndMove() => Complete<HeroActionMove>();

    public override void OnEndBuffKi() => Complete<HeroActionBuffKi>();

    public override void OnEndSkill1() => Complete<HeroActionSkill1>();

    public override void OnEndSkill2() => Complete<HeroActionSkill2>();

    public override void OnEndSkill3() => Complete<HeroActionSkill3>();

    public override void OnEndFlash() => Complete<HeroActionFlash>();

    public override void OnEndHit() => tree.Restart();

    public override void CountIdle() => (isIdle, idleTime) = (true, 0);

    public override void EndCountIdle() => isIdle = false;

    protected override void Steer()
    {
        if (ki >= maxKi && coreCtrl.StateName == HeroStateName.Buff)
            coreCtrl.inputBuffKi = false;
        if (!tree.Enabled || !isIdle)
            return;
        idleTime += GameTime.Delta;
        if (idleTime <= LongestIdle)
            return;
        // Still watched: if the fresh start is lost as well, the body never re-enters its idle state to say so.
        idleTime = 0;
        tree.Restart();
    }

    protected override void OnTransformationBegins() => StopThinking();

    // The tree is not restarted: its transformation task is still under way.
    protected override void EndTransform()
    {
        base.EndTransform();
        tree.Enabled = MayThink;
    }

    protected override IEnumerable<Wait> OnTargetEndTransformSequence()
    {
        foreach (var wait in base.OnTargetEndTransformSequence())
            yield return wait;
        ThinkAfresh();
    }

    protected override void LeaveFight()
    {
        StopThinking();
        base.LeaveFight();
    }

    void ThinkAfresh()
    {
        tree.Restart();
        tree.Enabled = MayThink;
    }

    void StopThinking()
    {
        tree.Enabled = isMoving = false;
        StopSequences();
        coreCtrl.ReleaseInputs();
    }

    void MaybeGuard(float[] chances, float seconds)
    {
        if (DrawGuard(chances) is not null)
            Begin(Guard(seconds));
    }

    /// <summary>The number drawn, if it calls for a guard.</summary>
    float? DrawGuard(float[] chances)
    {
        if (!tree.Enabled)
            return null;
        var draw = Dice.Value;
        return draw < chances[aiLevel is >= 1 and <= 3 ? aiLevel : 0] ? draw : null;
    }

    void Complete<T>()
        where T : HeroAction
    {
        foreach (var task in tree.Tasks)
            if (task is T { isCurrent: true } action)
                action.status = HeroActionStatus.Success;
    }
}
