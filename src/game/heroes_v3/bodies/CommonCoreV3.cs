using KiClash.Fight;

namespace KiClash.HeroesV3;

/// <summary>
/// Skills 2 and 3 in their common form: charge, let a skill object loose, show its impact. A hero overrides the steps
/// in which it differs.
/// </summary>
public abstract class CommonCoreV3 : HeroCoreV3
{
    protected virtual float Skill2WindUp => WindUp;

    public override void StartSkill2() => Cast(Aim(skill2Pbs!, animCtrl.skill2Trans));

    public override void StartSkill3() => Cast(Aim(skill3Pbs!, animCtrl.skill3Trans));

    public override void OnSkill2CollisionTarget(SkillV3 skill2)
    {
        ShowSkill2Impact();
        CompleteIfSpent(skill2);
    }

    public override void OnSkill3CollisionTarget(SkillV3 skill3)
    {
        ShowSkill3Impact();
        CompleteIfSpent(skill3);
    }

    protected override IEnumerable<Wait> LaunchSkill2Coroutine() =>
        ChargeSkill2(animCtrl.skill2BuffTime + ChargeOverrun).Concat(ReleaseSkill2());

    protected override IEnumerable<Wait> LaunchSkill3Coroutine() => CloseUpAndRelease();

    protected override IEnumerable<Wait> EndHitSkill2Coroutine(SceneObject hitSkillTrans) =>
        Rumble(hitSkillTrans, lastSound: 1);

    protected override IEnumerable<Wait> EndHitSkill3Coroutine(SceneObject hitSkillTrans) =>
        Rumble(hitSkillTrans, lastSound: 0);

    protected IEnumerable<Wait> ReleaseSkill2() =>
        Release(Skill2WindUp, StartSkill2, HoldFor(animCtrl.skill2LaunchTime), inputCtrl.EndSkill2);

    // A flying object has stopped its own lifetime; a beam stands until its lifetime ends.
    void CompleteIfSpent(SkillV3 skill)
    {
        if (skill is FlyingSkillV3)
            CompleteSkill(skill);
    }

    IEnumerable<Wait> Rumble(SceneObject effect, int lastSound)
    {
        soundCtrl.PlayHitSkill2Sound(0);
        yield return Wait.Seconds(0.1f);
        soundCtrl.PlayHitSkill2Sound(0);
        yield return Wait.Seconds(0.3f);
        soundCtrl.PlayHitSkill2Sound(lastSound);
        yield return Wait.Seconds(0.4f);
        SkillPool.Return(effect);
    }
}

public sealed class Hero06_CoreV3 : CommonCoreV3;

public sealed class Hero10_CoreV3 : CommonCoreV3;

public sealed class Hero14_CoreV3 : CommonCoreV3;
