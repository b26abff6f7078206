using KiClash.Fight;
using KiClash.Platform.Particles;

namespace KiClash.FightersV2;

/// <summary>The looks of a second-generation body. Its skill animations run beside the body's own sequences.</summary>
public class AnimV2Controller : FighterAnimation
{
    public CoreV2Controller coreCtrl = null!;

    /// <summary>The spark of a blow, moved to each point of impact.</summary>
    public ParticleEffect effHit = null!;

    /// <summary>Seconds that the throw of a shot lasts.</summary>
    public float skill11Time;

    public void PlayEffHitAttack(Vector2 position) => PlayAt(effHit, position);

    public virtual void LaunchSkill2() => skill2Tracker = Begin(LaunchSkill2Sequence());

    public virtual void LaunchSkill3() => skill3Tracker = Begin(LaunchSkill3Sequence());

    protected virtual IEnumerable<Wait> LaunchSkill2Sequence() => Skill2(effectDelay: 0);

    protected virtual IEnumerable<Wait> LaunchSkill3Sequence() => Skill3(effectDelay: 0);

    protected IEnumerable<Wait> Skill2(float effectDelay) =>
        ChargeAndLaunch(effSkill2, skill2Trans, skill2Buff, skill2BuffTime, skill2Launch, effectDelay);

    protected IEnumerable<Wait> Skill3(float effectDelay) =>
        ChargeAndLaunch(effSkill3, skill3Trans, skill3Buff, skill3BuffTime, skill3Launch, effectDelay);

    // The new form would otherwise stand like a statue through its own freeze.
    protected override void OnAnimate()
    {
        if (GameTime.Delta == 0 && !GameTime.Paused)
            skeletonAnimation.Playback.Advance(GameTime.UnscaledDelta);
    }
}
