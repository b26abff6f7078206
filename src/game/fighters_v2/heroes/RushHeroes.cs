/*
 * Scripts a skill 3 that closes in, strikes and ends in a fired blast, with the blow tables of the
 * heroes who use it. LaunchSkill3Sequence fixes the order: charge, teleport, opening pause,
 * Strikes through Deal, GatherBlast, StartSkill3, and a last wait before endSkill is set. Heroes
 * override single steps of it, while skill 2 stays the inherited projectile cast.
 */
using KiClash.Fight;
using KiClash.Platform.Particles;

namespace KiClash.FightersV2;

/// <summary>A hero whose skill 3 is a teleport, a series of blows and a blast from close range.</summary>
public abstract class RushHeroCtrl : ProjectileHeroCtrl
{
    public ParticleEffect effHitSkill3_Attack = null!;
    public float skill3Hit1Time = 0.1f;
    public float skill3Hit2Time = 0.15f;
    public float skill3Hit3Time = 0.25f;
    public float skill3Hit4Time = 0.8f;

    protected override float Skill2Release => QuickRelease;

    /// <summary>
    /// Read once per cast, when the sequence gets to the blows, so a table built from the timing
    /// fields uses their values of that moment.
    /// </summary>
    protected abstract Strike[] Strikes { get; }

    /// <summary>Seconds from the teleport to the first blow.</summary>
    protected virtual float Opening => 0.3f;

    public override void StartSkill3()
    {
        // The rotation follows the line from body to body, but the flight direction is measured
        // from the anchor, where the blast starts.
        var anchor = animCtrl.skill3Trans;
        Release(skill3Pbs, anchor, Flat.Heading(TargetDirection), (targetObj!.Position - anchor.Position).Unit());
    }

    protected override IEnumerable<Wait> LaunchSkill3Sequence()
    {
        PlaySkill3Cry();
        TakeCamera();
        yield return Wait.Seconds(animCtrl.skill3BuffTime + 0.1f);
        Teleport();
        yield return Wait.Seconds(Opening);
        foreach (var wait in Deal(Strikes, effHitSkill3_Attack))
            yield return wait;
        yield return GatherBlast();
        StartSkill3();
        // By default the four fields total 1.3 s, so the skill ends skill3LaunchTime - 1.1 s after
        // the blast. The waits in Strikes do not enter this sum.
        var series = skill3Hit1Time + skill3Hit2Time + skill3Hit3Time + skill3Hit4Time;
        yield return Wait.Seconds(animCtrl.skill3LaunchTime - series + 0.2f);
        stateSkill3.endSkill = true;
    }

    /// <summary>
    /// Called after the last blow. The default wait of 0.6 s and a closing WaitAfter of 0.2
    /// together fill skill3Hit4Time.
    /// </summary>
    protected virtual Wait GatherBlast()
    {
        soundCtrl?.PlaySkill2Sound(0);
        return Wait.Seconds(skill3Hit4Time - 0.2f);
    }
}

public sealed class Hero19_CoreCtrl : RushHeroCtrl
{
    protected override float Opening => skill3Hit1Time;

    /// <summary>
    /// By default the opening 0.1, these waits of 0.15, 0.25 and 0.2, and the 0.6 of GatherBlast
    /// make 1.3 s, the same sum that the base sequence subtracts at its end.
    /// </summary>
    protected override Strike[] Strikes =>
        [
            new(Factor: 1, HitType: 0, WaitAfter: skill3Hit2Time),
            new(Factor: 1, HitType: 1, WaitAfter: skill3Hit3Time),
            new(Factor: 1, HitType: 2, WaitAfter: 0.2f, Duration: skill3Hit4Time + 0.1f),
        ];
}

public sealed class Hero20_CoreCtrl : RushHeroCtrl
{
    static readonly Strike Opener = new(Factor: 0.15f, HitType: 0, WaitAfter: 0.25f, AttackSound: 1, AttackType.Skill);
    static readonly Strike Flurry = Opener with { HitType = 3, WaitAfter = 0.165f, AttackSound = 2 };

    /// <summary>
    /// Eight blows of 0.15 make 1.2 times the power. Each "with" changes only the values it names,
    /// so the closing blow keeps the factor and sound of Flurry.
    /// </summary>
    protected override Strike[] Strikes =>
        [
            Opener,
            Opener,
            Opener with
            {
                HitType = 1,
                WaitAfter = 0.4f,
            },
            Flurry with
            {
                HitType = 2,
            },
            Flurry,
            Flurry,
            Flurry with
            {
                WaitAfter = 0.2f,
            },
            Flurry with
            {
                HitType = 4,
                Magnitude = 8,
                Duration = 0.8f,
                WaitAfter = 0.2f,
            },
        ];
}

public sealed class Hero33_CoreCtrl : RushHeroCtrl
{
    static readonly Strike Cut = new(Factor: 0.125f, HitType: 1, WaitAfter: 0.15f);

    /// <summary>
    /// One blow of 0.25 and six of 0.125 add up to exactly the body's power.
    /// </summary>
    protected override Strike[] Strikes =>
        [
            new(Factor: 0.25f, HitType: 0, WaitAfter: 0.5f),
            .. Enumerable.Repeat(Cut, 5),
            Cut with
            {
                HitType = 2,
                Duration = skill3Hit4Time + 0.1f,
                Delay = 0.5f,
                WaitAfter = 0.4f,
            },
        ];

    protected override IEnumerable<Wait> LaunchSkill3Sequence()
    {
        Log.Info(targetObj!.Tag);
        return base.LaunchSkill3Sequence();
    }

    /// <summary>
    /// The wait is fixed, so for this hero skill3Hit4Time only sets the closing blow's Duration and
    /// shortens the wait after the blast.
    /// </summary>
    protected override Wait GatherBlast()
    {
        soundCtrl?.PlaySkill3Sound(1);
        return Wait.Seconds(0.2f);
    }
}
