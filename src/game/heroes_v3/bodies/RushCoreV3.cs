using KiClash.Platform.Particles;
using static KiClash.Fight.AttackType;

namespace KiClash.HeroesV3;

/// <summary>Skill 3 is a rush: the hero appears in front of the opponent, lands a series of blows, and then fires.</summary>
public abstract class RushCoreV3 : CommonCoreV3
{
    public ParticleEffect effHitSkill3_Attack = null!;

    // Seconds to the first three blows, and from the last to the shot. Only hero 19 goes by all of them.
    public float skill3Hit1Time = 0.3f;
    public float skill3Hit2Time = 0.15f;
    public float skill3Hit3Time = 0.25f;
    public float skill3Hit4Time = 1;

    protected abstract Blow[] Blows { get; }

    /// <summary>Seconds from the teleport to the first blow.</summary>
    protected virtual float Lead => 0.3f;

    /// <summary>Seconds from the cry that follows the blows to the shot.</summary>
    protected virtual float ShotWindUp => skill3Hit4Time - 0.2f;

    /// <summary>Seconds from the shot to the end of the skill.</summary>
    protected virtual float ShotHold => 0.9f;

    protected override IEnumerable<Wait> LaunchSkill3Coroutine() =>
        ChargeSkill3()
            .Concat(TeleportAndStrike(Lead, Blows, ShowBlow))
            .Concat(Do(CryBeforeShot))
            .Concat(Release(ShotWindUp, StartSkill3, ShotHold, inputCtrl.EndSkill3));

    protected virtual void ShowBlow(Blow blow)
    {
        PlayOnOpponent(effHitSkill3_Attack);
        soundCtrl.PlaySkill3Sound(0);
    }

    protected virtual void CryBeforeShot() => soundCtrl.PlaySkill2Sound(0);
}

public sealed class Hero19_CoreV3 : RushCoreV3
{
    protected override Blow[] Blows =>
        [
            new(0.35f, HitType: 0, Magnitude: 0.5f, Duration: 0.4f, Delay: 0.1f, Normal, WaitAfter: skill3Hit2Time),
            new(0.4f, HitType: 1, Magnitude: 0.5f, Duration: 0.4f, Delay: 0.1f, Normal, WaitAfter: skill3Hit3Time),
            new(0.7f, HitType: 2, Magnitude: 0.5f, Duration: skill3Hit4Time + 0.1f, Delay: 0.1f, Normal, 0.2f),
        ];

    protected override float Lead => skill3Hit1Time;
    protected override float ShotHold => animCtrl.skill3LaunchTime - 1.1f;
}

public sealed class Hero20_CoreV3 : RushCoreV3
{
    protected override Blow[] Blows =>
        [
            Punch(0.15f, hitType: 0, waitAfter: 0.25f, sound: 1),
            Punch(0.15f, hitType: 0, waitAfter: 0.25f, sound: 1),
            Punch(0.25f, hitType: 1, waitAfter: 0.4f, sound: 1),
            Punch(0.25f, hitType: 2, waitAfter: 0.165f, sound: 2),
            Punch(0.25f, hitType: 3, waitAfter: 0.165f, sound: 2),
            Punch(0.25f, hitType: 3, waitAfter: 0.165f, sound: 2),
            Punch(0.35f, hitType: 3, waitAfter: 0.2f, sound: 2),
            new(0.45f, HitType: 4, Magnitude: 8, Duration: 0.8f, Delay: 0.1f, Skill, WaitAfter: 0.2f, Sound: 2),
        ];

    protected override void ShowBlow(Blow blow) => ShowPunch(blow, effHitSkill3_Attack);

    static Blow Punch(float factor, int hitType, float waitAfter, int sound) =>
        new(factor, hitType, Magnitude: 0.5f, Duration: 0.4f, Delay: 0.1f, Skill, waitAfter, sound);
}

public sealed class Hero33_CoreV3 : RushCoreV3
{
    protected override Blow[] Blows =>
        [
            Cut(0.1f, hitType: 0, waitAfter: 0.5f),
            Cut(0.1f, hitType: 1, waitAfter: 0.15f),
            .. Enumerable.Repeat(Cut(0.15f, hitType: 1, waitAfter: 0.15f), 4),
            new(0.25f, HitType: 2, Magnitude: 0.5f, Duration: skill3Hit4Time + 0.1f, Delay: 0.5f, Normal, 0.4f),
        ];

    protected override float ShotWindUp => 0.6f;

    protected override void CryBeforeShot() => soundCtrl.PlaySkill3Sound(1);

    static Blow Cut(float factor, int hitType, float waitAfter) =>
        new(factor, hitType, Magnitude: 0.5f, Duration: 0.4f, Delay: 0.1f, Normal, waitAfter);
}
