/*
 * Plays one step of the close-combat chain. LaunchAttack starts sequences side by side: one lunges
 * and looks for contact, the others wait out the step's times and raise endAttack and
 * allowNextAttack on stateAttack. Damage is not applied here but left as a HitInfo in the
 * opponent's inputHit. StopAttack ends all three sequences, so that no late flag reaches a later
 * step.
 */
using KiClash.Fight;

namespace KiClash.FightersV2;

public partial class CoreV2Controller
{
    /// <summary>
    /// Index of the last step, since steps count from 0. It lunges for longer and hits with its own
    /// share and delay.
    /// </summary>
    const int Finisher = HeroStateAttack.maxAttack - 1;

    /// <summary>Seconds for which a lunge may still find the opponent.</summary>
    const float ReachWindow = 0.3f;

    // By the step of the chain: when it ends, when the next may be ordered, the length of its lunge,
    // and the seconds and length of the knock-back that it gives.
    public float[] attackTimes = null!;
    public float[] allowAttackTimes = null!;
    public float[] attackSteps = null!;
    public float[] attackHitDurations = null!;
    public float[] attackHitSteps = null!;

    Sequence? attackTracker;
    Sequence? endAttackTracker;
    Sequence? allowAttackTracker;

    public void OnStartAttack() => inputsCtrl.OnStartAttack();

    public void OnEndAttack() => inputsCtrl.OnEndAttack();

    public virtual void OnEndMove() => inputsCtrl.OnEndMove();

    public void LaunchAttack(int attackCount)
    {
        animCtrl.LaunchAttack(attackCount);
        attackTracker = Begin(AttackMoveSequence(attackCount));
        endAttackTracker = Begin(EndAttackSequence(attackCount));
        allowAttackTracker = Begin(AllowNextAttackSequence(attackCount));
    }

    public void StopAttack()
    {
        attackTracker?.Stop();
        StopEndAttackTracker();
        StopNextAttackTracker();
    }

    public void StopEndAttackTracker() => endAttackTracker?.Stop();

    public void StopNextAttackTracker() => allowAttackTracker?.Stop();

    IEnumerable<Wait> EndAttackSequence(int step)
    {
        yield return Wait.Seconds(attackTimes[step]);
        stateAttack.endAttack = true;
    }

    IEnumerable<Wait> AllowNextAttackSequence(int step)
    {
        yield return Wait.Seconds(allowAttackTimes[step]);
        stateAttack.allowNextAttack = true;
    }

    IEnumerable<Wait> AttackMoveSequence(int step)
    {
        GPSoundCtrl.Instance?.PlayAttackSound();
        yield return Wait.Seconds(0.05f);
        // Taken once, so that lunge and knock-back follow the same line even if the fighters pass
        // each other.
        var direction = TargetDirection;
        MoveBy(attackSteps[step] * direction, step == Finisher ? 0.25f : 0.15f);
        // Contact is tested for longer than the lunge lasts (0.15 or 0.25 seconds), and the first
        // contact leaves the loop, so a step lands at most once.
        for (var elapsed = 0f; elapsed < ReachWindow; elapsed += GameTime.Delta)
        {
            if (inputTarget)
            {
                Land(step, direction);
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    void Land(int step, Vector2 direction)
    {
        // Stops the lunge at the point of contact.
        Obj.KillTweens();
        // With a power of 100, the finisher deals 7.5 and the other steps 12.5, but its knock-back
        // starts 0.1 seconds late.
        var (share, delay) = step == Finisher ? (0.075f, 0.1f) : (0.125f, 0);
        Opponent.inputHit = new(
            power * share,
            direction,
            step,
            attackHitSteps[step],
            attackHitDurations[step],
            delay,
            AttackType.Attack
        );
        animCtrl.PlayEffHitAttack(targetObj!.Position);
        CameraCtrl.Instance?.CameraShakeHit();
        GPSoundCtrl.Instance?.PlayComboSound(step);
    }
}
