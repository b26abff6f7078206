namespace KiClash.Fight;

public abstract partial class InputControllerV3
{
    const float GuardedShare = 0.1f;
    const float BounceDistance = 0.8f;
    const float BounceTime = 0.7f;

    /// <summary>The damage of each blow of the combo, as a share of the body's power.</summary>
    public float[] attackRatios = [0.08f, 0.08f, 0.08f, 0.1f, 0.2f];

    /// <summary>Every hit reaches the fighter through this slot. A later one replaces one that still waits.</summary>
    public HitInfo inputHit = new();

    /// <summary>The hit that the body is playing.</summary>
    public HitInfo? currentHitInfo;

    public bool HasPendingHit => !inputHit.IsEmpty;

    public void HitTargetByAttack(AttackType attackType, int attackId) =>
        Strike(attackId, attackType, Combo.Steps[attackId].HitDelay, sparkDelay: 0.05f);

    public virtual void LaunchHit()
    {
        var hit = TakePendingHit();
        coreCtrl.LaunchHit(hit);
        AddHp(-hit.damage);
        // The fall has taken the place of the knock-back, and the last blow should not be the one silent one.
        if (loss < 0)
            coreCtrl.PlayImpact(hit);
    }

    public void LaunchHitInDefense()
    {
        var hit = TakePendingHit();
        AddHp(-GuardedShare * hit.damage);
        coreCtrl.LaunchHitInDefense(hit.attackType);
    }

    /// <summary>Called by the body when a knock-back has played out.</summary>
    public abstract void EndHit();

    /// <summary>One frame of being hit: a further hit starts afresh, and a knock-back bounces off the borders.</summary>
    public void StepHit()
    {
        if (HasPendingHit)
            LaunchHit();
        if (!coreCtrl.IsKnockedBack || currentHitInfo is not { } hit)
            return;
        var mirror = new Vector2(RunsIntoWall(hit.director) ? -1 : 1, RunsIntoFloorOrCeiling(hit.director) ? -1 : 1);
        if (mirror == Vector2.One)
            return;
        hit.director *= mirror;
        hit.magnitude *= BounceDistance;
        hit.duration *= BounceTime;
        LaunchMoveHit();
    }

    public void LaunchMoveHit() => coreCtrl.LaunchMoveHit(currentHitInfo!);

    /// <summary>One frame of skill 2: a hit cancels it while it charges, and is shrugged off once it is out.</summary>
    public bool HitBreaksSkill2()
    {
        if (inputSkillBuff && HasPendingHit)
        {
            CancelSkill2();
            return true;
        }
        DropPendingHit();
        return false;
    }

    public void DropPendingHit()
    {
        if (HasPendingHit)
            inputHit = new();
    }

    HitInfo TakePendingHit()
    {
        var hit = inputHit;
        DropPendingHit();
        return hit;
    }

    void Strike(int attackId, AttackType attackType, float delay, float sparkDelay)
    {
        var step = Combo.Steps[attackId];
        coreCtrl.StopAttackMove();
        coreCtrl.PlayEffHitAttack(sparkDelay);
        targetInputCtrl.inputHit = new(
            attackRatios[attackId] * coreCtrl.power,
            inputVectorDistance,
            coreCtrl.attackHitTypes[attackId],
            step.KnockBack,
            step.KnockBackTime,
            delay,
            attackType
        );
    }
}
