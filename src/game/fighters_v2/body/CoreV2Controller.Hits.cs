using KiClash.Fight;

namespace KiClash.FightersV2;

/// <summary>The axis of the border that a knocked-back fighter last bounced off.</summary>
public enum EdgeCollision
{
    None,
    X,
    Y,
}

public partial class CoreV2Controller
{
    /// <summary>The hit type that throws its victim across the arena.</summary>
    const int Throw = 4;

    const float FallLine = -12;
    const float FallSpeed = 8;

    Sequence? hitTracker;

    public void LaunchHit(HitInfo hitInfo)
    {
        inputsCtrl.OnStartHit();
        hitTracker?.Stop();
        CameraCtrl.Instance?.CameraShakeHit();
        Obj.KillTweens();
        inputsCtrl.AddHp(-hitInfo.damage);
        if (hitInfo.attackType is AttackType.Attack or AttackType.SkillAttack)
            GPSoundCtrl.Instance?.PlayComboSound(hitInfo.hitType);
        animCtrl.LaunchHit(hitInfo.hitType);
        if (inputsCtrl.loss)
            Slide(hitInfo);
        else
            hitTracker = Begin(LaunchHitSequence(hitInfo));
    }

    public void LaunchHitWhenDefense() => TakePendingHit();

    public void LaunchWin()
    {
        StandUpright();
        animCtrl.LaunchWin();
    }

    public void LaunchLoss()
    {
        StandUpright();
        HideSign();
        Begin(LaunchLossSequence());
    }

    void StandUpright()
    {
        FaceTarget();
        Obj.KillTweens();
        Obj.TurnTo(0, TurnTime);
        lockRotation = true;
    }

    /// <summary>The blow that ends the fight only carries sideways, and leaves the height to the fall.</summary>
    void Slide(HitInfo hit)
    {
        var (from, way) = (Obj.Position.X, hit.magnitude * hit.director.X);
        Obj.Animate(hit.duration, share => Obj.Position = Obj.Position with { X = from + way * share });
    }

    IEnumerable<Wait> LaunchHitSequence(HitInfo hit)
    {
        yield return Wait.Seconds(hit.delay);
        if (hit.attackType == AttackType.Attack)
            GPSoundCtrl.Instance?.PlayHitAttackSound();
        var (direction, lastEdge) = (hit.director, EdgeCollision.None);
        MoveBy(hit.magnitude * direction, hit.duration);
        for (var elapsed = 0f; elapsed < hit.duration; elapsed += GameTime.Delta)
        {
            if (EdgeMet(direction, lastEdge) is var edge and not EdgeCollision.None)
            {
                direction *= edge == EdgeCollision.Y ? new Vector2(1, -1) : new(-1, 1);
                Bounce(hit, direction, elapsed);
                lastEdge = edge;
            }
            yield return Wait.Frame;
        }
        animCtrl.EndHit();
        stateHit.endHit = true;
        inputsCtrl.OnEndHit();
    }

    // The floor comes first, but once it has been answered it must not hide the wall that a fighter slides towards.
    EdgeCollision EdgeMet(Vector2 direction, EdgeCollision last)
    {
        var meetsFloorOrCeiling = (direction.Y <= 0 && inputHitBorderBot) || (direction.Y >= 0 && inputHitBorderTop);
        return meetsFloorOrCeiling && last != EdgeCollision.Y ? EdgeCollision.Y
            : RunsIntoWall(direction) ? EdgeCollision.X
            : EdgeCollision.None;
    }

    void Bounce(HitInfo hit, Vector2 direction, float elapsed)
    {
        Obj.KillTweens();
        var remaining = hit.duration - elapsed + 0.1f;
        if (hit.hitType == Throw)
            MoveBy(remaining * (hit.magnitude + 1) / hit.duration * direction, remaining);
        else
            MoveBy(1.1f * direction, 0.4f);
    }

    IEnumerable<Wait> LaunchLossSequence()
    {
        var flow = GameplayCtrl.Instance;
        flow?.FocusMeAtEndgame(Obj);
        Log.Info("quay hero ve chieu thang dung, sau do moi roi xuong");
        yield return Wait.Seconds(0.1f);
        animCtrl.LaunchFall();
        var fallTime = (Obj.Position.Y - FallLine) / FallSpeed;
        Obj.MoveToHeight(FallLine, fallTime).With(Ease.In);
        yield return Wait.Seconds(fallTime);
        animCtrl.EndHit();
        animCtrl.LaunchDead();
        yield return Wait.Seconds(1);
        flow?.EndFocusMeAtEndGame(Obj);
        flow?.FocusMeAtEndgame(targetObj!);
        yield return Wait.Seconds(2);
        flow?.ShowNextEndGame();
    }
}
