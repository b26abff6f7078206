using KiClash.FightersV2;

namespace KiClash.FightersV1;

/// <summary>A projectile that only this generation has. It throws its victim along its own line of flight.</summary>
public abstract class ThrowingSkill : Skill
{
    protected ThrowingSkill(SkillSlot slot, float magnitude, float duration, float delay)
        : base(slot) => (hitType, this.magnitude, this.duration, this.delay) = (4, magnitude, duration, delay);

    protected override float Lingering => 0.35f;

    public override void Launch(SceneObject target, float heroPower)
    {
        Arm(heroPower);
        targetTag = target.Tag;
        AimAt(target);
        Fly();
    }

    protected override Vector2 KnockDirection(ISkillAuthor from, SceneObject victim) => director;

    protected override void OnContact(SceneObject other)
    {
        Log.Info(other.Name);
        base.OnContact(other);
    }
}

public sealed class Skill2Hero0Ruto() : ThrowingSkill(SkillSlot.Skill2, magnitude: 14, duration: 0.7f, delay: 0.7f);

public sealed class Skill3Hero0() : ThrowingSkill(SkillSlot.Skill3, magnitude: 14, duration: 0.75f, delay: 0.5f);

public sealed class Skill2Hero26 : ThrowingSkill
{
    public Skill2Hero26()
        : base(SkillSlot.Skill2, magnitude: 12, duration: 1, delay: 0.35f) => speed = 30;
}

/// <summary>A beam: it stands where its hero has pointed it, and plays to its end whether it hits or not.</summary>
public sealed class Skill2Hero31() : ThrowingSkill(SkillSlot.Skill2, magnitude: 12, duration: 1, delay: 0.35f)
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
