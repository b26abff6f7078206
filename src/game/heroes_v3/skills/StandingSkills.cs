/*
 * Gives skills that stay in place one shared life cycle. Launch arms the hit flag and starts the
 * lifetime, and a contact that AcceptContact lets through reaches OnTouch. The beam bases answer
 * it by handing the victim its hit and then telling the author; they differ only in which author
 * callback they use.
 */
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
        // When Live() gives null, the victim keeps its hit and only the callback is skipped.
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
