using KiClash.Fight;

namespace KiClash.HeroesV3;

/// <summary>A hero who keeps a cry and a double thunderclap for skill 3, and whose skill-2 impact dies away unheard.</summary>
public abstract class ThunderingCoreV3 : CommonCoreV3
{
    protected override void CrySkill3() => soundCtrl.PlaySkill3Sound(0);

    protected override IEnumerable<Wait> EndHitSkill2Coroutine(SceneObject hitSkillTrans) =>
        SkillPool.ReturnAfter(hitSkillTrans, ImpactTime);

    protected override IEnumerable<Wait> EndHitSkill3Coroutine(SceneObject hitSkillTrans)
    {
        soundCtrl.PlayHitSkill3Sound(0);
        yield return Wait.Seconds(0.3f);
        soundCtrl.PlayHitSkill3Sound(0);
        yield return Wait.Seconds(0.5f);
        SkillPool.Return(hitSkillTrans);
    }
}
