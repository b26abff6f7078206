/*
 * Carries out the combat actions of a fighter's body: attacks, guard, hits, charging and the end
 * of the fight. It moves Obj, starts the matching animation on animCtrl and tells inputCtrl when a
 * timed action is over. Lasting actions are sequences that wait between steps, so a new action has
 * to stop the old one first. A hit runs from LaunchHit through the impact to the knock-back, and
 * EndHit clears up after it.
 */
using System.Globalization;
using KiClash.Platform.Drawing;
using KiClash.Platform.Particles;

namespace KiClash.Fight;

public partial class CoreControllerV3
{
    /// <summary>The victim's reaction to each blow of the combo.</summary>
    public int[] attackHitTypes = [0, 2, 1, 2, 3];

    /// <summary>
    /// Null until it is set, which must happen before PlayEffHitAttack's delay runs out.
    /// </summary>
    public Template<ParticleEffect> effHitAttack = null!;

    public bool isDefense;

    /// <summary>
    /// Kept so that ForceAllCoroutine can stop an effect that is still waiting for its delay.
    /// </summary>
    Sequence? hitEffTracker;

    /// <summary>A hit is carrying the body along, and would bounce it off a border.</summary>
    public bool IsKnockedBack { get; private set; }

    public void LaunchAttack(int attackId)
    {
        Halt();
        animCtrl.LaunchAttack(attackId);
        Lunge(Combo.Steps[attackId]);
    }

    /// <summary>A single lunge that ends the attack by itself.</summary>
    public IEnumerable<Wait> LaunchAttackCoroutine(int attackId)
    {
        var step = Combo.Steps[attackId];
        Lunge(step);
        // A quick blow takes 0.275 seconds and the finisher 0.75.
        yield return Wait.Seconds(step.LungeTime + step.Recovery);
        inputCtrl.EndAttack();
    }

    /// <summary>The blow has landed: the lunge ends, and the attacker follows an opponent who gives way.</summary>
    public void StopAttackMove()
    {
        // The lunge is ended first, so that it doesn't run on beside the short follow-up. A
        // guarding opponent holds the ground, and the attacker stays put.
        Obj.KillTweens();
        if (!inputCtrl.targetInputCtrl.inputIsDefense)
            Advance(distance: 0.8f, seconds: 0.2f);
    }

    /// <summary>
    /// The opponent's position is read when the delay is over, so the effect appears where they are
    /// by then.
    /// </summary>
    public void PlayEffHitAttack(float delay) =>
        hitEffTracker = After(delay, () => ShowEffect(effHitAttack, Opponent.Obj.Position, seconds: 0.3f));

    public virtual void LaunchDefense()
    {
        isDefense = true;
        animCtrl.LaunchDefense();
    }

    public virtual void LaunchHitInDefense(AttackType attackType)
    {
        // Only the basic attack gives the block its sound and shake; other types do nothing here.
        if (attackType != AttackType.Attack)
            return;
        GPSoundCtrl.Instance?.PlayBlockSound();
        CameraCtrl.Instance?.CameraShakeHit();
    }

    public virtual void EndDefense()
    {
        isDefense = false;
        animCtrl.EndDefense();
    }

    public virtual void LaunchHit(HitInfo hitInfo)
    {
        Halt();
        inputCtrl.currentHitInfo = hitInfo;
        actionTracker = Begin(LaunchHitCoroutine(hitInfo));
    }

    /// <summary>Starts the knock-back again from where the body is, after a bounce.</summary>
    public virtual void LaunchMoveHit(HitInfo hitInfo)
    {
        Halt();
        inputCtrl.currentHitInfo = hitInfo;
        actionTracker = Begin(LaunchMoveHitCoroutine(hitInfo));
    }

    public void PlayImpact(HitInfo hitInfo)
    {
        if (hitInfo.attackType == AttackType.Attack)
            GPSoundCtrl.Instance?.PlayHitAttackSound();
        CameraCtrl.Instance?.CameraShakeHit();
    }

    public virtual void EndHit()
    {
        Obj.KillTweens();
        IsKnockedBack = false;
        animCtrl.EndHit();
    }

    public void LaunchBuffKi() => animCtrl.LaunchBuffKi();

    public void EndBuffKi() => animCtrl.EndBuffKi();

    public virtual void LaunchTransform() => animCtrl.LaunchTransform();

    public void LaunchTransformedEff() => animCtrl.LaunchTransformedEff();

    /// <summary>Ends whatever the body is doing or undergoing, and leaves it at rest.</summary>
    public void ForceAllCoroutine()
    {
        // Stopped before EndHit, or a knock-back still waiting could report the end of a hit that
        // is already over.
        StopAction();
        hitEffTracker?.Stop();
        EndHit();
    }

    public void SetPlayerSign() => ShowSign(GPV3.Instance?.signPlayerSprite);

    public void SetEnemySign() => ShowSign(GPV3.Instance?.signEnemySprite);

    public void LaunchWin()
    {
        StopAction();
        LeaveFight();
        // Comes after LeaveFight, whose EndHit also acts on the animation.
        animCtrl.LaunchWin();
    }

    public void LaunchLoss()
    {
        // The form's flames stand upright and look like a charge: over a fighter who lies knocked out, they go out.
        animCtrl.EndTransformedEff();
        ForceAllCoroutine();
        StopSequences();
        LeaveFight();
        // Begun last, because the calls above stop sequences and kill tweens, which the fall
        // relies on.
        Begin(Fall());
    }

    protected virtual IEnumerable<Wait> LaunchHitCoroutine(HitInfo hitInfo)
    {
        animCtrl.LaunchHit(hitInfo.hitType);
        yield return Wait.Seconds(hitInfo.delay);
        PlayImpact(hitInfo);
        Log.Info(hitInfo.magnitude.ToString(CultureInfo.InvariantCulture));
        // Yields the knock-back's waits as its own, so both parts run as one sequence under one
        // tracker.
        foreach (var wait in LaunchMoveHitCoroutine(hitInfo))
            yield return wait;
    }

    protected virtual IEnumerable<Wait> LaunchMoveHitCoroutine(HitInfo hitInfo)
    {
        IsKnockedBack = true;
        // The direction is reduced to a unit, so magnitude alone sets the distance: along (3, 4),
        // a magnitude of 10 moves the body by (6, 8).
        Obj.MoveTo(Obj.Position + hitInfo.director.Unit() * hitInfo.magnitude, hitInfo.duration);
        yield return Wait.Seconds(hitInfo.duration);
        inputCtrl.EndHit();
    }

    void Lunge(ComboStep step)
    {
        GPSoundCtrl.Instance?.PlayAttackSound();
        // With the opponent already in reach the body stays where it is, and only the sound plays.
        if (!inputCtrl.inputTarget)
            Advance(step.Lunge, step.LungeTime);
    }

    IEnumerable<Wait> Fall()
    {
        const float SecondsPerUnit = 1.5f / 12;
        GPV3.Instance?.FocusMeAtEndgame(Obj);
        Log.Info("quay hero ve chieu thang dung, sau do moi roi xuong");
        yield return Wait.Seconds(0.1f);

        // The time grows with the height, at 0.125 seconds a unit: a fall of 8 units takes 1
        // second.
        var seconds = (Obj.Position.Y - StandingY) * SecondsPerUnit;
        animCtrl.LaunchFall();
        Obj.MoveToHeight(StandingY, seconds).With(Ease.In);
        yield return Wait.Seconds(seconds);

        animCtrl.LaunchDead();
        yield return Wait.Seconds(1);
        GPV3.Instance?.EndFocusMeAtEndGame(Obj);
        GPV3.Instance?.FocusMeAtEndgame(Opponent.Obj);
    }

    /// <summary>Stops following the opponent, and rights the body.</summary>
    void LeaveFight()
    {
        // Must come before the turn below, since it kills the tweens on Obj.
        EndHit();
        inputCtrl.lockRotation = true;
        sign.Obj.SetActive(false);
        animCtrl.DoFlip(inputCtrl.inputNormalizedVector.X <= 0);
        Obj.TurnTo(0, LandingTurnTime);
    }

    void ShowSign(Sprite? sprite)
    {
        // Without a sprite, or without a GPV3 instance to supply one, the sign stays as it was.
        if (sprite is null)
            return;
        sign.Sprite = sprite;
        sign.Obj.SetActive(true);
    }
}
