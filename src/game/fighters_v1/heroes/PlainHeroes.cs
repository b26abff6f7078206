/*
 * Launches skills 2 and 3 for heroes who do not ask their side for Ki again once the preparation
 * is over. A projectile goes through FireAfter and appears CastTime later, mostly by way of
 * LaunchPlainly. A flurry is a ScriptedCombo whose Feint rows show blows without calling
 * LaunchBeHit.
 */
using KiClash.FightersV2;
using KiClash.Platform.Particles;

namespace KiClash.FightersV1;

/// <summary>A hero who pays for neither great skill, and launches a new projectile straight ahead for each.</summary>
public abstract class PlainHero : HeroCoreCtrl
{
    protected virtual bool LogsTarget => true;

    public override void LaunchSkill2() => LaunchPlainly(skill2Prefab!, animCtrl.skill2Trans);

    public override void LaunchSkill3() => LaunchPlainly(skill3Prefab!, animCtrl.skill3Trans);

    protected void LaunchPlainly(Template<Skill> template, SceneObject mount)
    {
        if (LogsTarget)
            LogTarget();
        // Fire turns the projectile to the body's angle, plus 180 when the target is to the left,
        // so a body at 10 gives 190; its director is still the line between the bodies.
        FireAfter(
            CastTime,
            new(template, mount)
            {
                Pooled = false,
                KeepsBodyAngle = true,
                LogsTarget = LogsTarget,
            }
        );
    }
}

public sealed class Hero15Gokis1 : PlainHero;

public sealed class Hero16Gokis2 : PlainHero;

public sealed class Hero31Pico : PlainHero;

/// <summary>Its skill 3 is a flurry that is only for show.</summary>
public sealed class Hero26Milin : HeroCoreCtrl
{
    public ParticleEffect skill3HitEff1 = null!;
    public ParticleEffect skill3HitEffEnd = null!;
    public float skill3HitTime1 = 0.1f;
    public float skill3HitTime2 = 0.2f;
    public float skill3HitTime3 = 0.2f;

    public override void LaunchSkill2()
    {
        LogTarget();
        // Settled at launch, not when the shot leaves 0.4 s later. With a GameplayCtrl the
        // projectile is borrowed and has the side's power; without one it is created anew with the
        // body's.
        var inBattle = GameplayCtrl.Instance is not null;
        FireAfter(
            CastTime,
            new(skill2Prefab!, animCtrl.skill2Trans)
            {
                Pooled = inBattle,
                HasSidePower = inBattle,
                LogsTarget = !inBattle,
            }
        );
    }

    /// <summary>
    /// With the default waits the repeated feint first shows at 0.5 s and the closing one at 2.6 s.
    /// </summary>
    public override void LaunchSkill3() =>
        new ScriptedCombo(this)
            .Do(LogTarget, wait: 0.4f)
            .Teleport(wait: skill3HitTime1)
            .Feint(skill3HitEff1, wait: skill3HitTime2)
            .Feint(skill3HitEff1, wait: skill3HitTime3)
            .Feint(skill3HitEff1, wait: 0.3f)
            .Feint(skill3HitEff1, wait: skill3HitTime2)
            .Feint(skill3HitEff1, wait: skill3HitTime2)
            .Feint(skill3HitEff1, wait: skill3HitTime3)
            .Feint(skill3HitEff1, wait: 0.2f)
            .Feint(skill3HitEff1, wait: 0.6f)
            .Feint(skill3HitEffEnd)
            .Begin();
}

/// <summary>Its skill 2 is a flurry that is only for show, and its skill 3 leaves from that skill's mount.</summary>
public abstract class FeintingHero : PlainHero
{
    /// <summary>Moved to the target and played again at each feint.</summary>
    public ParticleEffect skill2FeintEff = null!;

    public override void LaunchSkill3() => LaunchPlainly(skill3Prefab!, animCtrl.skill2Trans);
}

public sealed class Hero27Dread16 : FeintingHero
{
    public float skill2HitTime1 = 0.3f;
    public float skill2HitTime2 = 0.2f;
    public float skill2HitTime3 = 0.5f;

    /// <summary>
    /// The dash takes 0.2 s of its 0.3 s wait, so the body arrives 0.1 s before the first feint; a
    /// wait under 0.2 s would show that blow in mid-dash.
    /// </summary>
    public override void LaunchSkill2() =>
        new ScriptedCombo(this)
            .Do(LogTarget, wait: 0.2f)
            .Dash(0.2f, wait: 0.3f)
            .Feint(skill2FeintEff, wait: skill2HitTime1)
            .Feint(skill2FeintEff, wait: skill2HitTime2)
            .Feint(skill2FeintEff, wait: skill2HitTime3)
            .Feint(skill2FeintEff)
            .Begin();
}

/// <summary>Hops around the spot where the target stood when the skill began.</summary>
public class Hero28Dread17 : FeintingHero
{
    public override void LaunchSkill2()
    {
        // The rows share this variable, and MarkSpot replaces the zero before a hop reads it. With
        // the target at (3, 0) the hops go to (2, 0), (4, 0) and (3.5, 1), while the feints play
        // wherever the target is by then. No row sets the combo's aim, so a Hit added here would
        // have no direction.
        var spot = Vector2.Zero;
        if (LogsTarget)
            LogTarget();
        new ScriptedCombo(this)
            .Pause(0.1f)
            .Do(() => spot = MarkSpot(), wait: 0.2f)
            .Do(() => Obj.Position = spot - Vector2.UnitX, wait: 0.1f)
            .Feint(skill2FeintEff, wait: 0.2f)
            .Do(() => Obj.Position = spot + Vector2.UnitX, wait: 0.1f)
            .Feint(skill2FeintEff, wait: 0.3f)
            .Do(() => Obj.Position = spot + new Vector2(0.5f, 1), wait: 0.1f)
            .Feint(skill2FeintEff)
            .Begin();
    }

    Vector2 MarkSpot()
    {
        var spot = targetObj!.Position;
        if (LogsTarget)
        {
            Log.Info("tinh toan vi tri cho skil 2");
            Log.Info(FormattableString.Invariant($"{spot}"));
        }
        return spot;
    }
}

public sealed class Hero29Dread18 : Hero28Dread17
{
    /// <summary>
    /// This also silences MarkSpot and both logs of skill 3, the one at launch and the one in Fire.
    /// </summary>
    protected override bool LogsTarget => false;
}
