using KiClash.FightersV2;

namespace KiClash.FightersV1;

/// <summary>
/// A projectile that only this generation has. It throws its victim along its own line of flight, by its class's
/// numbers whatever its template says.
/// </summary>
public abstract class ThrowingSkill(SkillSlot slot, float throwDistance, float throwTime, float throwDelay)
    : Skill(slot)
{
    protected override float Lingering => 0.35f;

    public override void Launch(SceneObject target, float heroPower)
    {
        Arm(heroPower);
        targetTag = target.Tag;
        AimAt(target);
        Fly();
    }

    protected override void OnCreate() =>
        (hitType, magnitude, duration, delay) = (4, throwDistance, throwTime, throwDelay);

    protected override Vector2 KnockDirection(ISkillAuthor from, SceneObject victim) => director;

    protected override void OnContact(SceneObject other)
    {
        Log.Info(other.Name);
        base.OnContact(other);
    }
}

public sealed class Skill2Hero0Ruto()
    : ThrowingSkill(SkillSlot.Skill2, throwDistance: 14, throwTime: 0.7f, throwDelay: 0.7f);

public sealed class Skill3Hero0()
    : ThrowingSkill(SkillSlot.Skill3, throwDistance: 14, throwTime: 0.75f, throwDelay: 0.5f);

public sealed class Skill2Hero26() : ThrowingSkill(SkillSlot.Skill2, throwDistance: 12, throwTime: 1, throwDelay: 0.35f)
{
    protected override void OnCreate()
    {
        base.OnCreate();
        speed = 30;
    }
}

/// <summary>A beam: it stands where its hero has pointed it, and plays to its end whether it hits or not.</summary>
public sealed class Skill2Hero31() : ThrowingSkill(SkillSlot.Skill2, throwDistance: 12, throwTime: 1, throwDelay: 0.35f)
{
    protected override float Lingering => lifeTime;

    protected override bool StopsAtContact => false;

    public override void Launch(SceneObject target, float heroPower)
    {
        Arm(heroPower);
        PlayOwnEffect();
        if (GameplayCtrl.Instance is null)
            Begin(OnComplete());
    }

    protected override bool IsTarget(SceneObject other) => other.Layer == Layers.Named(targetTag);

    IEnumerable<Wait> OnComplete()
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(0.4f);
        Obj.Destroy();
    }
}
