/*
 * Launches skills that fly: arming resets the hit and restarts the life timer, then the velocity
 * is set once from speed and director.
 */
namespace KiClash.FightersV2;

/// <summary>Flies the way that its author has pointed it, and bursts on the opponent.</summary>
public abstract class FlyingSkill(SkillSlot slot) : Skill(slot)
{
    public override void Launch(SceneObject target, float heroPower)
    {
        Arm(heroPower);
        Fly();
    }

    protected override void OnContact(SceneObject other)
    {
        // Logs contacts that the base then ignores too, such as a wrong tag or a second touch.
        Log.Info(other.Name);
        base.OnContact(other);
    }

    protected override void OnContactTaken(SceneObject other) => Log.Info("dung viec auto complete");
}

public sealed class Skill2Hero10() : FlyingSkill(SkillSlot.Skill2);

public sealed class Skill2Hero33() : FlyingSkill(SkillSlot.Skill2);

/// <summary>Aims itself.</summary>
public sealed class Skill3Hero14() : FlyingSkill(SkillSlot.Skill3)
{
    public override void Launch(SceneObject target, float heroPower)
    {
        // Must precede the base launch, which reads director to set the velocity.
        AimAt(target);
        base.Launch(target, heroPower);
    }
}
