/*
 * Skill 2 charges, dashes to 2.5 short of the opponent and deals a series of blows before it hands
 * control back. Skill 3 spawns an area at the hero's own position after the close-up; when the
 * area reports a touch, a separate coroutine deals the blows, while the release ends the skill on
 * its own time. Both series pass through Strike, which calls back to show each blow.
 */
using KiClash.Fight;
using KiClash.Platform.Particles;
using static KiClash.Fight.AttackType;

namespace KiClash.HeroesV3;

/// <summary>Skill 2 is a tackle and a pummelling; skill 3 a blast all around that batters whom it reaches.</summary>
public sealed class Hero46_CoreV3 : HeroCoreV3
{
    const float DashTime = 0.1f;

    /// <summary>
    /// Dealt 0, 0.3, 0.6, 1.0 and 1.6 seconds after the dash, with factors that add up to 4 x 0.25
    /// + 0.35 = 1.35.
    /// </summary>
    static readonly Blow[] Pummelling =
    [
        Light(hitType: 0, magnitude: 0.05f, waitAfter: 0.3f),
        Light(hitType: 1, magnitude: 0.05f, waitAfter: 0.3f),
        Light(hitType: 2, magnitude: 0.1f, waitAfter: 0.4f),
        Light(hitType: 3, magnitude: 0.1f, waitAfter: 0.6f),
        new(0.35f, HitType: 4, Magnitude: 17, Duration: 0.7f, Delay: 0.05f, Attack, WaitAfter: 0.2f),
    ];

    static readonly Blow[] Battering =
    [
        Light(hitType: 0, magnitude: 0.05f, waitAfter: 0.1f),
        Light(hitType: 1, magnitude: 0.05f, waitAfter: 0.1f),
        Light(hitType: 2, magnitude: 0.05f, waitAfter: 0.1f),
        Light(hitType: 3, magnitude: 0.05f, waitAfter: 0.2f),
        new(0.55f, HitType: 4, Magnitude: 17, Duration: 0.7f, Delay: 0.05f, SkillAttack),
    ];

    public required ParticleEffect skill2HitEff1;
    public required ParticleEffect skill2HitEffEnd;

    protected override bool HoldsOpponent => false;

    public override void StartSkill3() => Begin(StartSkill3Coroutine());

    public override void OnSkill3CollisionTarget(SkillV3 skill3) => Begin(OnSkill3CollisionTargetCoroutine());

    // Both skills go by skill 3's charge time.
    protected override IEnumerable<Wait> LaunchSkill2Coroutine() =>
        ChargeSkill2(animCtrl.skill3BuffTime).Concat(Tackle()).Concat(Do(inputCtrl.EndSkill2));

    protected override IEnumerable<Wait> LaunchSkill3Coroutine() => CloseUpAndRelease();

    protected override IEnumerable<Wait> EndHitSkill3Coroutine(SceneObject hitSkillTrans) =>
        SkillPool.ReturnAfter(hitSkillTrans, 0.5f);

    static Blow Light(int hitType, float magnitude, float waitAfter) =>
        new(0.25f, hitType, magnitude, Duration: 0.5f, Delay: 0.05f, SkillAttack, waitAfter);

    IEnumerable<Wait> Tackle()
    {
        // Read before the dash and kept for the whole series, as the fighters' places may change
        // while it runs.
        var direction = ToOpponent;
        Obj.MoveTo(ShortOfOpponent(2.5f), DashTime);
        yield return Wait.Seconds(DashTime);
        foreach (var wait in Strike(Pummelling, direction, ShowPummel))
            yield return wait;
    }

    IEnumerable<Wait> StartSkill3Coroutine()
    {
        soundCtrl.PlaySkill3Sound(1);
        var area = SkillPool.Spawn(skill3Pbs!, Obj.Position);
        Cast(area);
        // Once it is out, not even the opponent's transformation calls it back.
        activeSkills.Remove(area);
        // There is nothing to wait for: this only makes the method an iterator, so that Begin can
        // run it.
        yield break;
    }

    /// <summary>
    /// With no fixed direction, each blow reads afresh where the opponent is, who may stand on
    /// either side of the blast.
    /// </summary>
    IEnumerable<Wait> OnSkill3CollisionTargetCoroutine() => Strike(Battering, direction: null, ShowBattering);

    void ShowPummel(Blow blow) => ShowPunch(blow, blow.IsFinisher ? skill2HitEffEnd : skill2HitEff1);

    void ShowBattering(Blow blow)
    {
        ShowSkill3Impact();
        soundCtrl.PlaySkill3Sound(1);
    }
}
