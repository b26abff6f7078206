/*
 * Gives the heroes whose second skill is an aimed projectile their launch steps, which
 * HeroCoreCtrl calls when a preparation ends. Skill 3 is either one delayed shot or a
 * ScriptedCombo that finishes with a shot. Rush merely records rows, overrides may append to the
 * base's, and nothing runs until Begin. The action's end is timed from the press, so it waits for
 * neither combo nor shot.
 */
using KiClash.Platform.Particles;

namespace KiClash.FightersV1;

/// <summary>A hero whose skill 2 is a projectile aimed at the opponent.</summary>
public abstract class AimingHero : HeroCoreCtrl
{
    protected virtual bool PaysForSkill2 => true;

    protected Shot Skill3Shot => new(skill3Prefab!, animCtrl.skill3Trans);

    public override void LaunchSkill2()
    {
        if (PaysForSkill2)
        {
            // The check at the press is a whole preparation old by now, so the side is asked
            // again. On a refusal no projectile is queued, yet the action still ends at
            // skill2Time.
            var paid = playerCtrl.CanLaunchSkill2();
            Log.Info(paid ? "su dung skill 2" : "khong du ki de su dung");
            if (!paid)
                return;
        }
        FireAfter(CastTime, new(skill2Prefab!, animCtrl.skill2Trans) { HasSidePower = true, LogsTarget = true });
    }
}

public class Hero06Reveta : AimingHero
{
    public override void LaunchSkill3()
    {
        Log.Info("su dung skill 3");
        FireAfter(CastTime, Skill3Shot);
    }
}

public sealed class Hero10Reveta4 : Hero06Reveta;

public sealed class Hero14Gokis : AimingHero
{
    public override void LaunchSkill3() => FireAfter(CastTime, Skill3Shot with { AimsFromMount = true });
}

/// <summary>Its skill 3 is a rush of blows at close quarters, and then a projectile.</summary>
public abstract class RushingHero : AimingHero
{
    public ParticleEffect skill3HitEff1 = null!;

    public override void LaunchSkill3()
    {
        LogTarget();
        // The shot is itself a row, so it leaves when the rush's last wait is over, without
        // CastTime, and takes mount and target as they are then.
        Rush(new(this)).Do(() => Fire(Skill3Shot with { AimsFromMount = true })).Begin();
    }

    /// <summary>
    /// An override must Teleport or Dash before its first Hit, since the combo's aim is set on
    /// arrival and is zero until then.
    /// </summary>
    protected abstract ScriptedCombo Rush(ScriptedCombo combo);
}

/// <summary>Its rush begins with a vanishing.</summary>
public abstract class VanishingHero : RushingHero
{
    public ParticleEffect effSkill3_Hidden = null!;
    public float skill3HitTime1 = 0.1f;
    public float skill3HitTime2 = 0.2f;
    public float skill3HitTime3 = 0.2f;

    /// <summary>
    /// With the defaults the teleport comes 1.2 - 0.2 = 1 s after the launch, and the blows at 1.1
    /// and 1.3 s. A skill3PrepareTime of 0.2 or less drops the first wait.
    /// </summary>
    protected override ScriptedCombo Rush(ScriptedCombo combo) =>
        combo
            .Do(effSkill3_Hidden.Play, wait: skill3PrepareTime - 0.2f)
            .Teleport(wait: skill3HitTime1)
            .Hit(skill3HitEff1, 0.5f, 0.5f, 0, wait: skill3HitTime2)
            .Hit(skill3HitEff1, 0.5f, 0.5f, 1, wait: skill3HitTime3);
}

public sealed class Hero18Gokis4 : VanishingHero
{
    protected override ScriptedCombo Rush(ScriptedCombo combo) =>
        base.Rush(combo).Hit(skill3HitEff1, 0.5f, 0.8f, 2, wait: 0.8f);
}

public sealed class Hero20GokisBlue : VanishingHero
{
    public ParticleEffect effSkill3_Cover = null!;

    protected override bool PaysForSkill2 => false;

    /// <summary>
    /// With the defaults the base takes 1.5 s and the six blows here 1.25 s, so the cover effect
    /// plays at 2.75 s and the projectile leaves at 3.6 s.
    /// </summary>
    protected override ScriptedCombo Rush(ScriptedCombo combo) =>
        base.Rush(combo)
            .Hit(skill3HitEff1, 0.5f, 0.5f, 1, wait: 0.3f)
            .Hit(skill3HitEff1, 0.5f, 0.5f, 1, wait: skill3HitTime2)
            .Hit(skill3HitEff1, 0.5f, 0.5f, 2, wait: skill3HitTime2)
            .Hit(skill3HitEff1, 0.5f, 0.5f, 2, wait: skill3HitTime2)
            .Hit(skill3HitEff1, 0.5f, 0.5f, 2, wait: skill3HitTime3)
            .Hit(skill3HitEff1, 0.5f, 1, 3, wait: 0.15f)
            .Do(() => HeroBasicCtrl.PlayAt(effSkill3_Cover, animCtrl.skill3Trans.Position), wait: 0.85f);
}

public sealed class Hero33Trank : RushingHero
{
    protected override ScriptedCombo Rush(ScriptedCombo combo) =>
        combo
            .Pause(0.4f)
            .Teleport(wait: 0.1f)
            .Hit(skill3HitEff1, 0.1f, 0.2f, 0, wait: 0.4f)
            .Hit(skill3HitEff1, 0.5f, 0.5f, 0, wait: 0.1f)
            .Hit(skill3HitEff1, 0.5f, 0.5f, 1, wait: 0.1f)
            .Hit(skill3HitEff1, 0.5f, 0.5f, 1, wait: 0.1f)
            .Hit(skill3HitEff1, 0.5f, 0.5f, 1, wait: 0.1f)
            .Hit(skill3HitEff1, 0.5f, 0.5f, 2, wait: 0.1f)
            .Hit(skill3HitEff1, 0.5f, 0.5f, 2, wait: 0.1f)
            .Hit(skill3HitEff1, 0.5f, 0.8f, 3, wait: 0.8f);
}
