/*
 * Plays both big skills through one shared sequence, Rush: charge, teleport, then a scripted
 * series of blows. Each launch method hands its blow table to the inherited Deal and passes the
 * resulting series on to Rush, which steps through it wait by wait. Only the last step of Rush
 * sets endSkill on the skill's state, so a sequence that is stopped early leaves it unset.
 */
using KiClash.Fight;
using KiClash.Platform.Particles;

namespace KiClash.FightersV2;

/// <summary>Throws nothing: both skills are a teleport and a series of blows.</summary>
public sealed class Hero37_CoreCtrl : CoreV2Controller
{
    /// <summary>
    /// The factors add up to 1.5 times the body's power: four blows of 0.25 and a closing one of
    /// 0.5.
    /// </summary>
    static readonly Strike[] Skill3Strikes =
    [
        Blow(factor: 0.25f, hitType: 0, waitAfter: 0.3f, sound: 0),
        Blow(factor: 0.25f, hitType: 1, waitAfter: 0.3f, sound: 1),
        Blow(factor: 0.25f, hitType: 2, waitAfter: 0.3f, sound: 1, AttackType.Attack),
        Blow(factor: 0.25f, hitType: 3, waitAfter: 0.5f, sound: 1),
        new(0.5f, HitType: 4, WaitAfter: 0.2f, AttackSound: 2, AttackType.SkillAttack, 17.5f, Duration: 0.7f, Delay: 0),
    ];

    public ParticleEffect skill2HitEff1 = null!;
    public ParticleEffect skill2HitEffEnd = null!;
    public ParticleEffect skill3Eff_Launch = null!;
    public ParticleEffect hitSkill3Eff = null!;
    public float skill2Hit1Time = 0.1f;
    public float skill2Hit2Time = 0.6f;
    public float skill2HitEndTime = 0.6f;

    /// <summary>
    /// Built anew at each use, so the next cast picks up changed timing fields. The factors add up
    /// to 1.2.
    /// </summary>
    Strike[] Skill2Strikes =>
        [
            Blow(factor: 0.35f, hitType: 0, waitAfter: skill2Hit2Time, sound: 0),
            Blow(factor: 0.35f, hitType: 1, waitAfter: skill2HitEndTime, sound: 0),
            new(
                0.5f,
                HitType: 4,
                WaitAfter: 0.1f,
                AttackSound: 0,
                AttackType.Attack,
                16.5f,
                Duration: 0.7f,
                Delay: 0.05f
            ),
        ];

    protected override IEnumerable<Wait> LaunchSkill2Sequence()
    {
        Log.Info(targetObj!.Tag);
        var series = Deal(Skill2Strikes, skill2HitEff1, skill2HitEffEnd);
        return Rush(stateSkill2, animCtrl.skill2BuffTime, arrival: null, skill2Hit1Time, series);
    }

    protected override IEnumerable<Wait> LaunchSkill3Sequence() =>
        Rush(stateSkill3, animCtrl.skill3BuffTime, skill3Eff_Launch, opening: 0.1f, Deal(Skill3Strikes, hitSkill3Eff));

    static Strike Blow(
        float factor,
        int hitType,
        float waitAfter,
        int sound,
        AttackType type = AttackType.SkillAttack
    ) => new(factor, hitType, waitAfter, sound, type, Delay: 0.05f);

    IEnumerable<Wait> Rush(
        HeroStateBigSkill state,
        float chargeTime,
        ParticleEffect? arrival,
        float opening,
        IEnumerable<Wait> series
    )
    {
        soundCtrl?.PlaySkill2Sound(0);
        TakeCamera();
        yield return Wait.Seconds(0.2f);
        soundCtrl?.PlaySkill2Sound(1);
        // With the 0.2 s before it, this puts the teleport at chargeTime + 0.1 s, just behind the
        // launch animation, which starts when the charge time is over. A chargeTime under 0.1
        // would make the wait negative.
        yield return Wait.Seconds(chargeTime - 0.1f);
        Teleport();
        FighterAnimation.PlayAt(arrival, Obj.Position);
        yield return Wait.Seconds(opening);
        foreach (var wait in series)
            yield return wait;
        state.endSkill = true;
    }
}
