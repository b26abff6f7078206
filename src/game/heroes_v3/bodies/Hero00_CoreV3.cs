using KiClash.Fight;

namespace KiClash.HeroesV3;

/// <summary>Throws both skills, the second one sooner than other heroes do.</summary>
public sealed class Hero00_CoreV3 : ThunderingCoreV3
{
    protected override float Skill2WindUp => 0.15f;

    public override void OnSkill2CollisionTarget(SkillV3 skill2)
    {
        base.OnSkill2CollisionTarget(skill2);
        soundCtrl.PlayHitSkill3Sound(0);
    }
}
