using KiClash.Platform.Particles;

namespace KiClash.FightersV2;

// Whatever else these do, the launch animation starts when the charge time is over: the bodies count on it.

public sealed class Hero06_AnimCtrl : AnimV2Controller;

public sealed class Hero10_AnimCtrl : AnimV2Controller
{
    protected override IEnumerable<Wait> LaunchSkill2Sequence() => Skill2(effectDelay: 0.2f);

    protected override IEnumerable<Wait> LaunchSkill3Sequence() => Skill3(effectDelay: 0.1f);
}

public sealed class Hero14_AnimCtrl : AnimV2Controller
{
    protected override IEnumerable<Wait> LaunchSkill2Sequence() => Skill2(effectDelay: 0.1f);
}

/// <summary>A hero who vanishes at the end of a charge.</summary>
public abstract class VanishingAnimCtrl : AnimV2Controller
{
    public ParticleEffect effSkill3_Hidden = null!;

    /// <summary>Seconds from the vanish effect to the launch animation.</summary>
    protected virtual float VanishLead => 0.1f;

    protected virtual void Vanish() => effSkill3_Hidden.Play();

    protected IEnumerable<Wait> ChargeAndVanish(string charge, float chargeTime, string launch)
    {
        Loop(charge);
        yield return Wait.Seconds(chargeTime - VanishLead);
        Vanish();
        yield return Wait.Seconds(VanishLead);
        Once(launch);
    }
}

/// <param name="gatherAt">Seconds into the series of blows at which the closing blast is seen to gather.</param>
public abstract class RushAnimCtrl(float gatherAt) : VanishingAnimCtrl
{
    protected override IEnumerable<Wait> LaunchSkill2Sequence() => Skill2(effectDelay: 0.1f);

    protected override IEnumerable<Wait> LaunchSkill3Sequence()
    {
        foreach (var wait in ChargeAndVanish(skill3Buff, skill3BuffTime, skill3Launch))
            yield return wait;
        yield return Wait.Seconds(gatherAt);
        PlayAt(effSkill3, skill3Trans.Position);
    }
}

public sealed class Hero19_AnimCtrl() : RushAnimCtrl(gatherAt: 1.3f);

public sealed class Hero20_AnimCtrl() : RushAnimCtrl(gatherAt: 2.3f)
{
    protected override float VanishLead => 0.15f;

    protected override void Vanish()
    {
        effSkill3_Hidden.Obj.LocalPosition = new(coreCtrl.flipRight ? -2 : 2, 2.5f);
        base.Vanish();
    }
}

public sealed class Hero33_AnimCtrl() : RushAnimCtrl(gatherAt: 1.9f);

public sealed class Hero37_AnimCtrl : VanishingAnimCtrl
{
    protected override IEnumerable<Wait> LaunchSkill2Sequence()
    {
        PlayAt(effSkill2, skill2Trans.Position);
        return ChargeAndVanish(skill2Buff, skill2BuffTime, skill2Launch);
    }

    protected override IEnumerable<Wait> LaunchSkill3Sequence()
    {
        PlayAt(effSkill3, skill3Trans.Position);
        return ChargeAndVanish(skill3Buff, skill3BuffTime, skill3Launch);
    }
}
