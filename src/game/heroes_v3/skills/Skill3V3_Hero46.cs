using KiClash.Fight;

namespace KiClash.HeroesV3;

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
