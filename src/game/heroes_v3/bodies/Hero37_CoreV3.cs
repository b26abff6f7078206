/*
 * Runs both skills as chained coroutines: a charge, a teleport to 1.5 short of the opponent, a
 * series of blows, then the call that ends the skill. TeleportAndStrike fixes the direction as it
 * starts, which is after the charge, and calls back at each blow to show its effect and sound. No
 * skill object is let loose.
 */
using KiClash.Fight;
using KiClash.Platform.Particles;
using static KiClash.Fight.AttackType;

namespace KiClash.HeroesV3;

/// <summary>Both skills are combos at arm's length, after a teleport.</summary>
public sealed class Hero37_CoreV3 : HeroCoreV3
{
    /// <summary>
    /// Each wait follows its blow, so after the lead of 0.1 these are dealt 0.1, 0.4, 0.7, 1.0 and
    /// 1.5 seconds after arrival, and the skill ends at 1.8.
    /// </summary>
    static readonly Blow[] Skill3Blows =
    [
        new(0.15f, HitType: 0, Magnitude: 0.5f, Duration: 0.4f, Delay: 0.05f, SkillAttack, WaitAfter: 0.3f, Sound: 0),
        new(0.25f, HitType: 1, Magnitude: 0.5f, Duration: 0.4f, Delay: 0.05f, SkillAttack, WaitAfter: 0.3f, Sound: 1),
        new(0.25f, HitType: 2, Magnitude: 0.5f, Duration: 0.4f, Delay: 0.05f, Attack, WaitAfter: 0.3f, Sound: 1),
        new(0.3f, HitType: 3, Magnitude: 0.5f, Duration: 0.4f, Delay: 0.05f, SkillAttack, WaitAfter: 0.5f, Sound: 1),
        new(0.95f, HitType: 4, Magnitude: 17.5f, Duration: 0.7f, Delay: 0, SkillAttack, WaitAfter: 0.3f, Sound: 2),
    ];

    public required ParticleEffect skill2HitEff1;
    public required ParticleEffect skill2HitEffEnd;
    public required ParticleEffect skill3Eff_Launch;
    public required ParticleEffect hitSkill3Eff;

    // Seconds up to each blow of skill 2.
    public float skill2Hit1Time = 0.1f;
    public float skill2Hit2Time = 0.6f;
    public float skill2HitEndTime = 0.6f;

    /// <summary>
    /// Built anew for each launch, so the times come from the fields as they stand then. With the
    /// defaults the blows are dealt 0.1, 0.7 and 1.3 seconds after arrival.
    /// </summary>
    Blow[] Skill2Blows =>
        [
            new(0.25f, HitType: 0, Magnitude: 0.05f, Duration: 0.5f, Delay: 0.05f, SkillAttack, skill2Hit2Time),
            new(0.25f, HitType: 1, Magnitude: 0.1f, Duration: 0.5f, Delay: 0.05f, SkillAttack, skill2HitEndTime),
            new(0.35f, HitType: 4, Magnitude: 17, Duration: 0.7f, Delay: 0.05f, Attack, WaitAfter: 0.2f),
        ];

    // Both skills go by skill 3's charge time.
    protected override IEnumerable<Wait> LaunchSkill2Coroutine() =>
        ChargeSkill2(animCtrl.skill3BuffTime + ChargeOverrun)
            .Concat(TeleportAndStrike(skill2Hit1Time, Skill2Blows, ShowSkill2Blow))
            .Concat(Do(inputCtrl.EndSkill2));

    protected override IEnumerable<Wait> LaunchSkill3Coroutine() =>
        ChargeSkill3()
            .Concat(TeleportAndStrike(0.1f, Skill3Blows, blow => ShowPunch(blow, hitSkill3Eff), ShowArrival))
            .Concat(Do(inputCtrl.EndSkill3));

    void ShowSkill2Blow(Blow blow) => ShowPunch(blow, blow.IsFinisher ? skill2HitEffEnd : skill2HitEff1);

    void ShowArrival() => FighterAnimation.PlayAt(skill3Eff_Launch, Obj.Position);
}
