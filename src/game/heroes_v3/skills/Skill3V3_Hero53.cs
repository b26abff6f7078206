using KiClash.Fight;

namespace KiClash.HeroesV3;

/// <summary>A beam that moves with its caster, who deals the hits.</summary>
public sealed class Skill3V3_Hero53 : StandingSkillV3
{
    /// <summary>Its length when it points left, as a share of its length to the right.</summary>
    const float LeftwardLength = 23f / 25;

    // Armed at every cast like any beam: one that kept the flag of its last hit would never hit an opponent that it is
    // cast over, since the contact with it has begun already by the time the flag is cleared.
    public override void Launch()
    {
        PointAhead();
        base.Launch();
    }

    /// <summary>Lets the beam hit once more.</summary>
    public void SetCollision() => collision = false;

    // The hands change sides when the opponent passes overhead.
    protected override void OnAnimate() => PointAhead();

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

    // Its look and its box both lie along its x axis, so they turn and shorten together.
    void PointAhead()
    {
        var leftward = author!.animCtrl.skeletonAnimation.Mirrored;
        (Obj.LocalAngle, Obj.LocalScale) = leftward ? (180, new Vector2(LeftwardLength, 1)) : (0, Vector2.One);
    }
}
