namespace KiClash.FightersV2;

/// <summary>A beam or a burst: it stays where it was set off, and hits whoever is in it or flies into it.</summary>
public abstract class StandingSkill(SkillSlot slot) : Skill(slot)
{
    protected override bool StopsAtContact => false;

    public override void Launch(SceneObject target, float heroPower)
    {
        Arm(heroPower);
        PlayOwnEffect();
    }
}

public sealed class Skill2Hero6() : StandingSkill(SkillSlot.Skill2);

public sealed class Skill2Hero14() : StandingSkill(SkillSlot.Skill2)
{
    protected override float Lingering => lifeTime - 0.2f;
}

public sealed class Skill3Hero6() : StandingSkill(SkillSlot.Skill3);

public sealed class Skill3Hero33() : StandingSkill(SkillSlot.Skill3)
{
    protected override void OnContactTaken(SceneObject other) => Log.Info($"co xay ra va cham voi: {other.Name}");
}

/// <summary>Only for show: it hits nobody, and whoever launches it puts it away.</summary>
public sealed class Skill3Hero37() : Skill(SkillSlot.Skill3)
{
    public override void Launch(SceneObject target, float heroPower) => PlayOwnEffect();

    /// <summary>Never written, since nothing that it touches counts as a contact.</summary>
    public override IEnumerable<Wait> OnSkillComplete() => throw new NotImplementedException();

    protected override bool IsTarget(SceneObject other) => false;
}
