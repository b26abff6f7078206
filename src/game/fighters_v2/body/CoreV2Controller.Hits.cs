/*
 * Plays out a hit on this body, and the win or loss that ends the fight. LaunchHit books the
 * damage with the side, then either slides a beaten fighter or starts the knock-back, which
 * reports its end to stateHit and to the side.
 */
using KiClash.Fight;

namespace KiClash.FightersV2;

public partial class CoreV2Controller
{
    Sequence? hitTracker;

    public void LaunchHit(HitInfo hitInfo)
    {
        inputsCtrl.OnStartHit();
        // Otherwise the earlier hit's sequence could set endHit in the middle of this knock-back.
        hitTracker?.Stop();
        CameraCtrl.Instance?.CameraShakeHit();
        Obj.KillTweens();
        inputsCtrl.AddHp(-hitInfo.damage);
        if (hitInfo.attackType is AttackType.Attack or AttackType.SkillAttack)
            GPSoundCtrl.Instance?.PlayComboSound(hitInfo.hitType);
        animCtrl.LaunchHit(hitInfo.hitType);
        // Read after the damage is booked. The slide starts no sequence, so endHit is not set on
        // this path.
        if (inputsCtrl.loss)
            Slide(hitInfo.magnitude * hitInfo.director, hitInfo.duration);
        else
            hitTracker = Begin(LaunchHitSequence(hitInfo));
    }

    /// <summary>
    /// Empties the slot and drops the hit, so a guarded blow costs no HP here.
    /// </summary>
    public void LaunchHitWhenDefense() => TakePendingHit();

    public void LaunchWin()
    {
        StandUpright();
        animCtrl.LaunchWin();
    }

    public void LaunchLoss()
    {
        // As in the menu's fights, the form's flames go out over a fighter who lies knocked out.
        animCtrl.EndTransformedEff();
        StandUpright();
        HideSign();
        Begin(LaunchLossSequence());
    }

    IEnumerable<Wait> LaunchLossSequence() => Fall(animCtrl);

    IEnumerable<Wait> LaunchHitSequence(HitInfo hit)
    {
        yield return Wait.Seconds(hit.delay);
        if (hit.attackType == AttackType.Attack)
            GPSoundCtrl.Instance?.PlayHitAttackSound();
        foreach (var wait in KnockBack(hit.director, hit.magnitude, hit.duration, hit.hitType))
            yield return wait;
        animCtrl.EndHit();
        stateHit.endHit = true;
        inputsCtrl.OnEndHit();
    }
}
