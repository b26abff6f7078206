namespace KiClash.FightersV1;

public abstract partial class HeroCoreCtrl
{
    const int Finisher = 4;

    /// <summary>The share of a hit's damage that gets through a guard.</summary>
    const float ChipShare = 0.05f;

    /// <summary>The next blow of the chain, which is also how many have been thrown.</summary>
    public int attackChain;

    /// <summary>The blow may be cancelled.</summary>
    public bool allowNextAnim;

    /// <summary>The chain may go on.</summary>
    public bool allowNextAttack;

    // Seconds into a blow at which the chain can first go on, and at which it no longer can.
    public float allowNextAnimTime = 0.1f;
    public float attackChainReset = 0.4f;

    // By blow: how long it keeps the body, its lunge, and the time and distance of its knock-back.
    public float[] attackEndTimers = [0.5f, 0.5f, 0.5f, 0.5f, 2];
    public float[] attackSteps = [1.5f, 1.5f, 1.5f, 1.5f, 3.5f];
    public float[] hitDurations = [0.25f, 0.25f, 0.25f, 0.25f, 1];
    public float[] hitSteps = [0.5f, 0.5f, 0.5f, 0.5f, 5];

    Sequence? attackTracker;

    public void DoAttack()
    {
        var blow = attackChain++;
        StopTracker(attackTracker);
        animCtrl.LaunchAttackV2(blow);
        Begin(AttackMove(blow));
        allowNextAnim = false;
        Later(allowNextAnimTime, () => (allowNextAnim, allowNextAttack) = (true, blow < Finisher));
        if (blow < Finisher)
            attackTracker = Begin(DoResetAttackChain());
        EndActionAfter(attackEndTimers[blow], ResetChain);
    }

    /// <param name="director">The unit direction of the knock-back.</param>
    /// <param name="duration">Of the knock-back, and so of the body's helplessness.</param>
    /// <param name="delay">Seconds before the knock-back begins.</param>
    public void LaunchBeHit(float damage, Vector2 director, float magnitude, float duration, int hitType, float delay)
    {
        if (leftFight)
            return;
        if (currentAnimState == HeroAnimState.Defense)
        {
            animCtrl.LaunchBlock();
            playerCtrl.AddHp(-ChipShare * damage);
            return;
        }
        Obj.KillTweens();
        StopTracker(animTracker);
        StopTracker(skillTracker);
        ResetChain();
        HideAllEffects();
        playerCtrl.SetIdleKi();
        (doAnim, animCtrl.currentAnimState) = (true, HeroAnimState.Hit);
        animCtrl.LaunchHitV2(hitType);
        if (delay > 0)
            Later(delay, () => Recoil(director, magnitude, duration, hitType));
        else
            Recoil(director, magnitude, duration, hitType);
        // Last, because it may end the fight, and with that all of the above.
        playerCtrl.AddHp(-damage);
        if (leftFight)
            Slide(magnitude * director, duration);
    }

    void Recoil(Vector2 director, float magnitude, float duration, int hitType)
    {
        // The chain again: a delayed recoil may find the body attacking, and takes the place of that attack's end.
        EndActionAfter(duration, ResetChain);
        Begin(HitBorderTrack(director, magnitude, duration, hitType));
    }

    IEnumerable<Wait> HitBorderTrack(Vector2 director, float magnitude, float duration, int hitType)
    {
        Log.Info(FormattableString.Invariant($"duration: {duration}"));
        Log.Info("kiem tra va cham voi border");
        foreach (var frame in KnockBack(director, magnitude, duration, hitType))
        {
            if (SensesFloorOrCeiling || SensesWall)
                Log.Info(SensesFloorOrCeiling ? "va cham voi truc Y" : "va cham voi truc X");
            yield return frame;
        }
    }

    void ResetChain() => (attackChain, allowNextAnim, allowNextAttack) = (0, false, false);

    IEnumerable<Wait> DoResetAttackChain()
    {
        yield return Wait.Seconds(attackChainReset);
        (attackChain, allowNextAttack) = (0, false);
    }

    IEnumerable<Wait> AttackMove(int blow)
    {
        yield return Wait.Seconds(WindUp);
        MoveBy(attackSteps[blow] * TargetDirection, LungeTime);
        Begin(AttackSensorDetect(TargetDirection, blow));
    }

    IEnumerable<Wait> AttackSensorDetect(Vector2 director, int blow) =>
        OnceInReach(window: 0.3f, () => Land(director, blow));

    void Land(Vector2 director, int blow)
    {
        var finishes = blow == Finisher;
        if (finishes)
            Begin(LaunchHitEffDelay(0.095f));
        else
            Spark();
        if (!SensesFloorOrCeiling && !SensesWall)
            MoveBy((finishes ? 0.5f : hitSteps[blow]) * director, 0.1f);
        Opponent.LaunchBeHit(power, director, hitSteps[blow], hitDurations[blow], blow, finishes ? 0.1f : 0);
    }

    IEnumerable<Wait> LaunchHitEffDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        Spark();
    }

    void Spark() => animCtrl.LaunchHitEff(targetObj!.Position.X, targetObj.Position.Y);
}
