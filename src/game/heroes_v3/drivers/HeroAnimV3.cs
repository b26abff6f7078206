using KiClash.Fight;

namespace KiClash.HeroesV3;

/// <summary>A driver whose charge effects may come late, or sit on the body instead of in the hands.</summary>
public abstract class HeroAnimV3 : AnimControllerV3
{
    /// <summary>Seconds that the hands are given to get into place before skill 2's charge effect starts.</summary>
    public virtual float Skill2EffectDelay => 0;
    public virtual float Skill3EffectDelay => 0;
    protected virtual SceneObject Skill2EffectPoint => skill2Trans;
    protected virtual SceneObject Skill3EffectPoint => skill3Trans;

    public override IEnumerable<Wait> LaunchSkill2Coroutine() =>
        ChargeAndLaunch(effSkill2, Skill2EffectPoint, skill2Buff, skill2BuffTime, skill2Launch, Skill2EffectDelay);

    public override IEnumerable<Wait> LaunchSkill3Coroutine() =>
        ChargeAndLaunch(effSkill3, Skill3EffectPoint, skill3Buff, skill3BuffTime, skill3Launch, Skill3EffectDelay);
}

public sealed class Hero00_AnimV3 : AnimControllerV3;

public sealed class Hero10_AnimV3 : HeroAnimV3
{
    public override float Skill2EffectDelay => 0.2f;
    public override float Skill3EffectDelay => 0.1f;
}

public sealed class Hero14_AnimV3 : HeroAnimV3
{
    public override float Skill2EffectDelay => 0.1f;
}

public sealed class Hero42_AnimV3 : HeroAnimV3
{
    protected override SceneObject Skill2EffectPoint => Obj;
}

public sealed class Hero46_AnimV3 : AnimControllerV3
{
    public override IEnumerable<Wait> LaunchSkill3Coroutine()
    {
        foreach (var wait in base.LaunchSkill3Coroutine())
            yield return wait;
        Loop(skill3Launch);
    }
}

public sealed class Hero62_AnimV3 : HeroAnimV3
{
    public override float Skill2EffectDelay => 0.1f;
    protected override SceneObject Skill3EffectPoint => Obj;
}
