using KiClash.Fight;

namespace KiClash.HeroesV3;

/// <summary>Stays where it was cast for all of its lifetime, whether or not it has hit.</summary>
public abstract class StandingSkillV3 : SkillV3
{
    public override void Launch()
    {
        collision = false;
        StartLifetime();
    }

    /// <summary>The first contact with the target.</summary>
    protected abstract void OnTouch(InputControllerV3 victim);

    protected override void OnContact(SceneObject other)
    {
        if (AcceptContact(other) is { } victim)
            OnTouch(victim);
    }
}

public abstract class Skill2BeamV3 : StandingSkillV3
{
    protected override void OnTouch(InputControllerV3 victim)
    {
        victim.inputHit = BuildHit();
        author.Live()?.OnSkill2CollisionTarget(this);
    }
}

public abstract class Skill3BeamV3 : StandingSkillV3
{
    protected override void OnTouch(InputControllerV3 victim)
    {
        victim.inputHit = BuildHit();
        author.Live()?.OnSkill3CollisionTarget(this);
    }
}

public sealed class Skill2V3_Hero06 : Skill2BeamV3;

public sealed class Skill2V3_Hero14 : Skill2BeamV3;

public sealed class Skill3V3_Hero06 : Skill3BeamV3;

public sealed class Skill3V3_Hero33 : Skill3BeamV3;

/// <summary>A blast that grows around its caster, who deals the hits.</summary>
public sealed class Skill3V3_Hero46 : StandingSkillV3
{
    const float FullScale = 24.5f;

    public override void Launch()
    {
        Obj.LocalScale = Vector2.One;
        Obj.ScaleTo(new(FullScale), 0.15f);
        base.Launch();
    }

    protected override void OnTouch(InputControllerV3 victim)
    {
        Log.Info($"collision {victim.coreCtrl.Obj.Name}");
        TellAuthor(static (caster, area) => caster.OnSkill3CollisionTarget(area));
    }
}

/// <summary>A beam that moves with its caster, who deals the hits.</summary>
public sealed class Skill3V3_Hero53 : StandingSkillV3
{
    /// <summary>Lets the beam hit once more.</summary>
    public void SetCollision() => collision = false;

    protected override void OnContact(SceneObject other)
    {
        Log.Info(targetTag);
        base.OnContact(other);
    }

    protected override void OnTouch(InputControllerV3 victim) =>
        TellAuthor(static (caster, beam) => caster.OnSkill3CollisionTarget(beam));

    protected override IEnumerable<Wait> CompleteLifetimeSkillCoroutine()
    {
        yield return Wait.Seconds(lifeTime);
        TellAuthor(static (caster, beam) => caster.CompleteSkill(beam));
    }
}
