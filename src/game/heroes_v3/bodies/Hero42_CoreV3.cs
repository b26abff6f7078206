/*
 * Skill 2 deals its hit by itself: after the release it plays the launch effect, waits 0.3 seconds
 * and delivers one finishing blow, with no object that must touch the opponent. Skill 3 keeps the
 * common form and adds a sound at the release.
 */
using KiClash.Fight;
using KiClash.Platform.Particles;

namespace KiClash.HeroesV3;

/// <summary>Skill 2 erupts where the opponent is: it cannot be dodged, and no hit breaks its charge.</summary>
public sealed class Hero42_CoreV3 : ThunderingCoreV3
{
    static readonly Blow Eruption = new(1, HitType: 4, Magnitude: 17, Duration: 0.7f, Delay: 0.2f, AttackType.Skill);

    public required ParticleEffect effSkill2_Launch;

    public override void StartSkill2() => Begin(StartSkill2Coroutine());

    public override void StartSkill3()
    {
        soundCtrl.PlaySkill3Sound(1);
        base.StartSkill3();
    }

    protected override IEnumerable<Wait> LaunchSkill2Coroutine()
    {
        soundCtrl.PlaySkill2Sound(0);
        // Waits here instead of through ChargeSkill2, so inputSkillBuff is not set and a hit has
        // no charge to break.
        return ReleaseSkill2().Prepend(Wait.Seconds(animCtrl.skill2BuffTime + ChargeOverrun));
    }

    IEnumerable<Wait> StartSkill2Coroutine()
    {
        effSkill2_Launch.Play();
        yield return Wait.Seconds(0.3f);
        Deliver(Eruption.ToHit(inputCtrl.power, ToOpponent));
        soundCtrl.PlayHitSkill2Sound(0);
        ShowSkill2Impact();
    }
}
