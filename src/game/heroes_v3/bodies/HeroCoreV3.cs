using KiClash.Fight;
using KiClash.Platform.Particles;

namespace KiClash.HeroesV3;

/// <summary>
/// Skills 2 and 3 in their common form: charge, let a skill object loose, show its impact. A hero overrides the steps
/// in which it differs, and builds skills of its own from the same pieces.
/// </summary>
public abstract class HeroCoreV3 : CoreControllerV3
{
    /// <summary>A charge goes on for this long into the launch animation.</summary>
    protected const float ChargeOverrun = 0.1f;

    /// <summary>Seconds from the end of a charge to the release, in which the camera pulls back.</summary>
    protected const float WindUp = 0.3f;

    /// <summary>Seconds that a hit effect stays on stage.</summary>
    protected const float ImpactTime = 0.8f;

    protected virtual float Skill2WindUp => WindUp;

    /// <summary>Whether the AI stands still to watch this hero charge skill 3.</summary>
    protected virtual bool HoldsOpponent => true;

    protected Vector2 ToOpponent => inputCtrl.inputNormalizedVector;

    public override void StartSkill2() => Cast(Aim(skill2Pbs!, animCtrl.skill2Trans));

    public override void StartSkill3() => Cast(Aim(skill3Pbs!, animCtrl.skill3Trans));

    public override void OnSkill2CollisionTarget(SkillV3 skill2)
    {
        ShowSkill2Impact();
        CompleteIfSpent(skill2);
    }

    public override void OnSkill3CollisionTarget(SkillV3 skill3)
    {
        ShowSkill3Impact();
        CompleteIfSpent(skill3);
    }

    protected override IEnumerable<Wait> LaunchSkill2Coroutine() =>
        ChargeSkill2(animCtrl.skill2BuffTime + ChargeOverrun).Concat(ReleaseSkill2());

    protected override IEnumerable<Wait> LaunchSkill3Coroutine() =>
        ChargeSkill3().Concat(Release(WindUp, StartSkill3, HoldFor(animCtrl.skill3LaunchTime), inputCtrl.EndSkill3));

    protected override IEnumerable<Wait> EndHitSkill2Coroutine(SceneObject hitSkillTrans) =>
        Rumble(hitSkillTrans, lastSound: 1);

    protected override IEnumerable<Wait> EndHitSkill3Coroutine(SceneObject hitSkillTrans) =>
        Rumble(hitSkillTrans, lastSound: 0);

    protected virtual void CrySkill3() => soundCtrl.PlaySkill2Sound(0);

    /// <summary>The part of skill 2 that a hit breaks.</summary>
    protected IEnumerable<Wait> ChargeSkill2(float seconds)
    {
        soundCtrl.PlaySkill2Sound(0);
        inputCtrl.inputSkillBuff = true;
        yield return Wait.Seconds(seconds);
        inputCtrl.inputSkillBuff = false;
    }

    /// <summary>The close-up with which skill 3 opens.</summary>
    protected IEnumerable<Wait> ChargeSkill3()
    {
        inputCtrl.targetInputCtrl.inputTargetBuffSkill3 = HoldsOpponent;
        TakeCamera();
        CrySkill3();
        yield return Wait.Seconds(animCtrl.skill3BuffTime + ChargeOverrun);
        inputCtrl.targetInputCtrl.inputTargetBuffSkill3 = false;
        GiveCameraBack();
    }

    protected IEnumerable<Wait> ReleaseSkill2() =>
        Release(Skill2WindUp, StartSkill2, HoldFor(animCtrl.skill2LaunchTime), inputCtrl.EndSkill2);

    /// <summary>Waits, lets the skill loose, holds the pose, and hands control back.</summary>
    protected static IEnumerable<Wait> Release(float windUp, Action start, float hold, Action end)
    {
        yield return Wait.Seconds(windUp);
        start();
        yield return Wait.Seconds(hold);
        end();
    }

    /// <summary>A step that takes no time, to go between two others.</summary>
    protected static IEnumerable<Wait> Do(Action step)
    {
        step();
        yield break;
    }

    /// <summary>The point so far short of the opponent, on the way there.</summary>
    protected Vector2 ShortOfOpponent(float gap) => Opponent.Obj.Position - gap * ToOpponent;

    /// <summary>Appears in front of the opponent, waits for the lead, and lands the blows.</summary>
    protected IEnumerable<Wait> TeleportAndStrike(float lead, Blow[] blows, Action<Blow> show, Action? arrived = null)
    {
        var direction = ToOpponent;
        Obj.Position = ShortOfOpponent(1.5f);
        arrived?.Invoke();
        yield return Wait.Seconds(lead);
        foreach (var wait in Strike(blows, direction, show))
            yield return wait;
    }

    /// <param name="direction">Fixed for a series, so that a bounce cannot turn it around; null follows the opponent.</param>
    /// <param name="show">Plays a blow's effect and sound.</param>
    protected IEnumerable<Wait> Strike(Blow[] blows, Vector2? direction, Action<Blow> show)
    {
        foreach (var blow in blows)
        {
            Deliver(blow.ToHit(power, direction ?? ToOpponent));
            show(blow);
            yield return Wait.Seconds(blow.WaitAfter);
        }
    }

    protected void PlayOnOpponent(ParticleEffect effect) => FighterAnimation.PlayAt(effect, Opponent.Obj.Position);

    /// <summary>Shows a blow with an effect of the body's own and one of the battle's attack sounds.</summary>
    protected void ShowPunch(Blow blow, ParticleEffect effect)
    {
        PlayOnOpponent(effect);
        GPSoundCtrl.Instance?.PlayAttackSound(blow.Sound);
    }

    protected void ShowSkill2Impact() => ShowEffect(effHitSkill2, Opponent.Obj.Position, EndHitSkill2Coroutine);

    protected void ShowSkill3Impact() => ShowEffect(effHitSkill3, Opponent.Obj.Position, EndHitSkill3Coroutine);

    // What is left of the launch animation after the release, and a beat more however short that is.
    static float HoldFor(float launchTime) => Math.Max(0, launchTime - ChargeOverrun - WindUp) + 0.1f;

    // A flying object has stopped its own lifetime; a beam stands until its lifetime ends.
    void CompleteIfSpent(SkillV3 skill)
    {
        if (skill is FlyingSkillV3)
            CompleteSkill(skill);
    }

    IEnumerable<Wait> Rumble(SceneObject effect, int lastSound)
    {
        soundCtrl.PlayHitSkill2Sound(0);
        yield return Wait.Seconds(0.1f);
        soundCtrl.PlayHitSkill2Sound(0);
        yield return Wait.Seconds(0.3f);
        soundCtrl.PlayHitSkill2Sound(lastSound);
        yield return Wait.Seconds(0.4f);
        SkillPool.Return(effect);
    }
}

public sealed class Hero06_CoreV3 : HeroCoreV3;

public sealed class Hero10_CoreV3 : HeroCoreV3;

public sealed class Hero14_CoreV3 : HeroCoreV3;
