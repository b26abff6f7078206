/*
 * Plays a charge in which a puff goes off shortly before the launch animation. ChargeAndVanish
 * takes its effect, anchor and animations from the caller, so one sequence serves either skill.
 */
using KiClash.Platform.Particles;

namespace KiClash.HeroesV3;

/// <summary>The driver of a hero who teleports, and leaves a puff behind.</summary>
public abstract class VanishingAnimV3 : HeroAnimV3
{
    public ParticleEffect effSkill3_Hidden = null!;

    /// <summary>Seconds by which the puff comes before the end of the charge.</summary>
    protected virtual float VanishLead => 0.1f;

    protected virtual void Vanish() => effSkill3_Hidden.Play();

    protected IEnumerable<Wait> ChargeAndVanish(
        ParticleEffect? effect,
        SceneObject anchor,
        string charge,
        float chargeTime,
        string launch
    )
    {
        Loop(charge);
        PlayAt(effect, anchor.Position);
        // The two waits add up to the charge time, so the puff does not delay the launch: a charge
        // of 1 second with a lead of 0.1 puffs at 0.9 and launches at 1.0.
        yield return Wait.Seconds(chargeTime - VanishLead);
        Vanish();
        yield return Wait.Seconds(VanishLead);
        Once(launch);
    }
}

public sealed class Hero37_AnimV3 : VanishingAnimV3
{
    public override IEnumerable<Wait> LaunchSkill2Coroutine() =>
        ChargeAndVanish(effSkill2, skill2Trans, skill2Buff, skill2BuffTime, skill2Launch);

    public override IEnumerable<Wait> LaunchSkill3Coroutine() =>
        ChargeAndVanish(effSkill3, skill3Trans, skill3Buff, skill3BuffTime, skill3Launch);
}

public sealed class Hero53_AnimV3 : VanishingAnimV3
{
    /// <summary>
    /// Skill 3 keeps the inherited charge, without a puff, and has its effect at the body.
    /// </summary>
    protected override SceneObject Skill3EffectPoint => Obj;

    public override IEnumerable<Wait> LaunchSkill2Coroutine() =>
        ChargeAndVanish(effSkill2, skill2Trans, skill2Buff, skill2BuffTime, skill2Launch);
}
