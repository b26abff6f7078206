using KiClash.Fight;

namespace KiClash.HeroesV3;

/// <summary>Flies parallel to the line between the two fighters.</summary>
public abstract class FlyingSkill2V3 : FlyingSkillV3
{
    protected override void Report(CoreControllerV3 caster) => caster.OnSkill2CollisionTarget(this);
}

/// <summary>Flies from the hands straight at where the opponent is at the launch.</summary>
public abstract class FlyingSkill3V3 : FlyingSkillV3
{
    protected override bool IsAimed => true;

    protected override void Report(CoreControllerV3 caster) => caster.OnSkill3CollisionTarget(this);
}

public sealed class Skill2V3_Hero00 : FlyingSkill2V3;

public sealed class Skill2V3_Hero10 : FlyingSkill2V3;

public sealed class Skill2V3_Hero33 : FlyingSkill2V3
{
    protected override bool IsAimed => true;
}

public sealed class Skill3V3_Hero00 : FlyingSkill3V3;

public sealed class Skill3V3_Hero14 : FlyingSkill3V3;

public sealed class Skill3V3_Hero42 : FlyingSkill3V3;
