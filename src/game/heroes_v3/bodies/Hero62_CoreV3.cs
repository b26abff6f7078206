using KiClash.Fight;
using KiClash.Platform.Particles;

namespace KiClash.HeroesV3;

/// <summary>
/// Skill 2 is the growing beam that can clash, and lasts for as long as the beam does. Skill 3 strikes the opponent
/// from the sky, wherever that is. Both go by the side's power, and so by the difficulty.
/// </summary>
public sealed class Hero62_CoreV3 : HeroCoreV3
{
    // Entries of the skill-2 voice.
    const int Roar = 1;
    const int Grind = 2;

    static readonly Blow Skyfall = new(1, HitType: 4, Magnitude: 17, Duration: 0.7f, Delay: 0.3f, AttackType.Skill);

    public required ParticleEffect skill3Eff;

    protected override bool HoldsOpponent => false;

    public override void StartSkill2()
    {
        var beam = (Skill2Type2V3)Aim(skill2Pbs!, animCtrl.skill2Trans);
        beam.playerKame = Obj.Tag == InputPlayerCtrlV3.Tag;
        Cast(beam);
        soundCtrl.PlaySkill2Sound(Roar);
    }

    public override void OnSkill2InteractTarget()
    {
        soundCtrl.StopSkill2Sound(Roar);
        soundCtrl.PlaySkill2Sound(Grind);
    }

    public override void OnSkill2CollisionTarget(SkillV3 skill2) => Begin(OnSkill2CollisionTargetCoroutine(skill2));

    public override void CompleteSkill2(SkillV3 skill2)
    {
        SkillPool.Return(skill2.Obj);
        inputCtrl.EndSkill2();
    }

    public override void CompleteLostSkill2(SkillV3 skill2)
    {
        SkillPool.Return(skill2.Obj);
        inputCtrl.LaunchSkill2Loss();
    }

    public override void StartSkill3() => Begin(StartSkill3Coroutine());

    protected override void CrySkill3() => soundCtrl.PlaySkill3Sound(0);

    protected override IEnumerable<Wait> LaunchSkill2Coroutine() =>
        ChargeSkill2(animCtrl.skill2BuffTime + ChargeOverrun).Append(Wait.Seconds(WindUp)).Concat(Do(StartSkill2));

    protected override IEnumerable<Wait> LaunchSkill3Coroutine() => CloseUpAndRelease();

    protected override IEnumerable<Wait> EndHitSkill2Coroutine(SceneObject hitSkillTrans)
    {
        soundCtrl.PlayHitSkill2Sound(0);
        yield return Wait.Seconds(0.4f);
        soundCtrl.PlayHitSkill2Sound(1);
        yield return Wait.Seconds(0.4f);
        SkillPool.Return(hitSkillTrans);
    }

    protected override IEnumerable<Wait> EndHitSkill3Coroutine(SceneObject hitSkillTrans)
    {
        soundCtrl.PlayHitSkill3Sound(0);
        return SkillPool.ReturnAfter(hitSkillTrans, ImpactTime);
    }

    // The skill ends with the beam, and only then: by the time the damage lands, the next one may have begun.
    IEnumerable<Wait> OnSkill2CollisionTargetCoroutine(SkillV3 beam)
    {
        var blow = new Blow(beam.ratio, HitType: 4, beam.magnitude, beam.duration, Delay: 0, AttackType.Skill);
        var direction = beam.director;
        CompleteSkill2(beam);
        yield return Wait.Seconds(0.05f);
        ShowSkill2Impact();
        yield return Wait.Seconds(0.1f);
        Deliver(blow.ToHit(inputCtrl.power, direction));
    }

    IEnumerable<Wait> StartSkill3Coroutine()
    {
        soundCtrl.PlaySkill3Sound(1);
        skill3Eff.Play();
        yield return Wait.Seconds(0.3f);
        Deliver(Skyfall.ToHit(inputCtrl.power, ToOpponent));
        yield return Wait.Seconds(0.1f);
        soundCtrl.PlayHitSkill3Sound(0);
        ShowSkill3Impact();
        yield return Wait.Seconds(0.1f);
        soundCtrl.PlayHitSkill3Sound(0);
    }
}
