using KiClash.Fight;
using KiClash.Platform.Particles;

namespace KiClash.HeroesV3;

/// <summary>
/// The pieces of which the heroes build their skills 2 and 3: charges, releases, teleports and series of blows. Only the
/// heroes who fight in the common form (<see cref="CommonCoreV3"/>) let skill objects loose through the body's own steps.
/// </summary>
public abstract class HeroCoreV3 : CoreControllerV3
{
    /// <summary>A charge goes on for this long into the launch animation.</summary>
    protected const float ChargeOverrun = 0.1f;

    /// <summary>Seconds from the end of a charge to the release, in which the camera pulls back.</summary>
    protected const float WindUp = 0.3f;

    /// <summary>Seconds that a hit effect stays on stage.</summary>
    protected const float ImpactTime = 0.8f;

    /// <summary>Whether the AI stands still to watch this hero charge skill 3.</summary>
    protected virtual bool HoldsOpponent => true;

    protected Vector2 ToOpponent => inputCtrl.inputNormalizedVector;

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

    /// <summary>Skill 3 in the common form: the close-up, then whatever this hero's <c>StartSkill3</c> lets loose.</summary>
    protected IEnumerable<Wait> CloseUpAndRelease() =>
        ChargeSkill3().Concat(Release(WindUp, StartSkill3, HoldFor(animCtrl.skill3LaunchTime), inputCtrl.EndSkill3));

    /// <summary>Waits, lets the skill loose, holds the pose, and hands control back.</summary>
    protected static IEnumerable<Wait> Release(float windUp, Action start, float hold, Action end)
    {
        yield return Wait.Seconds(windUp);
        start();
        yield return Wait.Seconds(hold);
        end();
    }

    /// <summary>What is left of the launch animation after the release, and a beat more however short that is.</summary>
    protected static float HoldFor(float launchTime) => Math.Max(0, launchTime - ChargeOverrun - WindUp) + 0.1f;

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
}
