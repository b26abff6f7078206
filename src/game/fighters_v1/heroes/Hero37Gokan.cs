/*
 * Plays skills 2 and 3 as ScriptedCombo tables, with no projectile and no request for Ki at
 * launch; the rows run in order once Begin hands them to the hero.
 */
using KiClash.Platform.Particles;

namespace KiClash.FightersV1;

/// <summary>Both of its great skills are blows alone, the last of which throws.</summary>
public sealed class Hero37Gokan : HeroCoreCtrl
{
    public ParticleEffect effSkillHidden = null!;
    public ParticleEffect skill2HitEff1 = null!;
    public ParticleEffect skill2HitEffEnd = null!;
    /// <summary>
    /// These three waits come before the first, second and last blow: with the defaults the blows
    /// land 0.4, 1 and 1.6 s after the launch.
    /// </summary>
    public float skill2Hit1Time = 0.1f;
    public float skill2Hit2Time = 0.6f;
    public float skill2HitEndTime = 0.6f;
    public float skill2Hit1Magnitude = 0.5f;
    public float skill2Hit2Magnitude = 0.5f;
    public float skill2Hit3Magnitude = 15.5f;
    public ParticleEffect effSkill3Launch = null!;
    public ParticleEffect hitSkill3Launch = null!;

    public override void LaunchSkill2() =>
        new ScriptedCombo(this)
            .Do(effSkillHidden.Play, wait: 0.3f)
            .Teleport(wait: skill2Hit1Time)
            .Hit(skill2HitEff1, skill2Hit1Magnitude, 0.5f, 2, wait: skill2Hit2Time)
            .Hit(skill2HitEff1, skill2Hit2Magnitude, 0.5f, 3, wait: skill2HitEndTime)
            .Hit(skill2HitEffEnd, skill2Hit3Magnitude, 0.75f, 4)
            .Begin();

    /// <summary>
    /// The teleport has no wait, so the launch effect starts in the same step, at 0.4 s; the blows
    /// follow at 0.5, 0.8, 1.15, 1.6 and 2.1 s.
    /// </summary>
    public override void LaunchSkill3() =>
        new ScriptedCombo(this)
            .Do(effSkillHidden.Play, wait: 0.4f)
            .Teleport()
            .Do(effSkill3Launch.Play, wait: 0.1f)
            .Hit(hitSkill3Launch, 1, 0.5f, 0, wait: 0.3f)
            .Hit(hitSkill3Launch, 1, 0.5f, 1, wait: 0.35f)
            .Hit(hitSkill3Launch, 1.25f, 0.5f, 2, wait: 0.45f)
            .Hit(hitSkill3Launch, 2, 0.6f, 3, wait: 0.5f)
            .Hit(hitSkill3Launch, 18, 0.75f, 4)
            .Begin();
}
