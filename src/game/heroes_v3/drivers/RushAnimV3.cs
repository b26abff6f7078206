using KiClash.Platform.Particles;

namespace KiClash.HeroesV3;

/// <summary>Skill 3's charge effect waits for the end of the rush, where it gathers the closing shot.</summary>
public abstract class RushAnimV3 : VanishingAnimV3
{
    /// <summary>Burns around the body during the close-up.</summary>
    public ParticleEffect? effSkill3_Aura;

    /// <summary>Seconds from the end of the charge to the gathering of the shot.</summary>
    public abstract float RushTime { get; }

    public override float Skill2EffectDelay => 0.1f;

    public override IEnumerable<Wait> LaunchSkill3Coroutine()
    {
        foreach (var wait in ChargeAndVanish(effSkill3_Aura, Obj, skill3Buff, skill3BuffTime, skill3Launch))
            yield return wait;
        yield return Wait.Seconds(RushTime);
        PlayAt(effSkill3, skill3Trans.Position);
    }

    public override void StopSkill3()
    {
        base.StopSkill3();
        effSkill3_Aura?.Clear();
    }
}

public sealed class Hero19_AnimV3 : RushAnimV3
{
    public override float RushTime => 1.3f;
}

public sealed class Hero20_AnimV3 : RushAnimV3
{
    public override float RushTime => 2.3f;
    protected override float VanishLead => 0.15f;

    protected override void Vanish()
    {
        effSkill3_Hidden.Obj.LocalPosition = new(skeletonAnimation.Mirrored ? 2 : -2, 2.5f);
        base.Vanish();
    }
}

public sealed class Hero33_AnimV3 : RushAnimV3
{
    public override float RushTime => 1.7f;
}
