using KiClash.Fight;
using KiClash.Platform.Particles;
using static KiClash.Fight.AttackType;

namespace KiClash.HeroesV3;

/// <summary>Skill 2 is a blast at arm's length; skill 3 a lance of light that is out almost at once.</summary>
public sealed class Hero53_CoreV3 : HeroCoreV3
{
    static readonly Blow[] Blast =
    [
        new(0, HitType: 0, Magnitude: 0, Duration: 0.5f, Delay: 0, Skill, WaitAfter: 0.1f),
        new(0, HitType: 1, Magnitude: 0, Duration: 0.5f, Delay: 0, Skill, WaitAfter: 0.1f),
        new(0, HitType: 2, Magnitude: 0, Duration: 0.5f, Delay: 0, Skill, WaitAfter: 0.2f),
        new(1.25f, HitType: 4, Magnitude: 17, Duration: 0.7f, Delay: 0, SkillAttack, WaitAfter: 0.4f),
    ];

    static readonly Blow[] Piercing =
    [
        new(0, HitType: 1, Magnitude: 0, Duration: 0.7f, Delay: 0, SkillAttack, WaitAfter: 0.1f),
        new(0.55f, HitType: 4, Magnitude: 17, Duration: 0.7f, Delay: 0.05f, SkillAttack),
    ];

    /// <summary>Points along its y axis.</summary>
    public required ParticleEffect effSkill2Launch;

    // This hero plays hit effects of its own in place, where the others take copies from the pool.
    public new ParticleEffect effHitSkill2 = null!;
    public new ParticleEffect effHitSkill3 = null!;

    public override void StartSkill3()
    {
        var anchor = animCtrl.skill3Trans;
        var lance = (Skill3V3_Hero53)Aim(skill3Pbs!, anchor);
        var muzzle = lance.Obj.Position;
        lance.Obj.SetParent(anchor);
        lance.Obj.Position = muzzle;
        Cast(lance);
        lance.Begin(StartSkill3Coroutine(lance));
    }

    public override void OnSkill3CollisionTarget(SkillV3 skill3) => Begin(OnSkill3CollisionTargetCoroutine());

    // Skill 2 goes by skill 3's charge time, of which skill 3 itself makes no use.
    protected override IEnumerable<Wait> LaunchSkill2Coroutine() =>
        ChargeSkill2(animCtrl.skill3BuffTime + ChargeOverrun).Concat(PointBlank()).Concat(Do(inputCtrl.EndSkill2));

    protected override IEnumerable<Wait> LaunchSkill3Coroutine()
    {
        soundCtrl.PlaySkill3Sound(0);
        return Release(windUp: 0.1f, StartSkill3, hold: 1.5f, inputCtrl.EndSkill3);
    }

    static IEnumerable<Wait> StartSkill3Coroutine(Skill3V3_Hero53 lance)
    {
        yield return Wait.Seconds(0.2f);
        lance.SetCollision();
    }

    // Skill 2 takes no close-up, and so gives none back: that could end the close-up of a fight just won.
    IEnumerable<Wait> PointBlank()
    {
        var direction = ToOpponent;
        Obj.Position = ShortOfOpponent(2);
        yield return Wait.Seconds(0.6f);
        effSkill2Launch.Obj.Angle = Flat.Heading(direction) - 90;
        FighterAnimation.PlayAt(effSkill2Launch, animCtrl.skill2Trans.Position);
        foreach (var wait in Strike(Blast, direction, ShowBlast))
            yield return wait;
    }

    IEnumerable<Wait> OnSkill3CollisionTargetCoroutine() => Strike(Piercing, direction: null, ShowPiercing);

    void ShowBlast(Blow blow)
    {
        PlayOnOpponent(effHitSkill2);
        soundCtrl.PlayHitSkill2Sound(0);
    }

    void ShowPiercing(Blow blow)
    {
        PlayOnOpponent(effHitSkill3);
        soundCtrl.PlayHitSkill3Sound(0);
    }
}
