using KiClash.Fight;

namespace KiClash.FightersV2;

/// <summary>The axis of the border that a knocked-back fighter last bounced off.</summary>
public enum EdgeCollision
{
    None,
    X,
    Y,
}

public abstract partial class FlyingBody
{
    /// <summary>The hit type that throws its victim across the arena.</summary>
    protected const int Throw = 4;

    const float FallSpeed = 8;

    public float fallY = -12;

    /// <summary>Carries the body along, and bounces it off the borders that it meets.</summary>
    protected IEnumerable<Wait> KnockBack(Vector2 direction, float magnitude, float duration, int hitType)
    {
        var lastEdge = EdgeCollision.None;
        MoveBy(magnitude * direction, duration);
        for (var elapsed = 0f; elapsed < duration; elapsed += GameTime.Delta)
        {
            if (EdgeMet(direction, lastEdge) is var edge and not EdgeCollision.None)
            {
                lastEdge = edge;
                direction *= edge == EdgeCollision.Y ? new Vector2(1, -1) : new(-1, 1);
                var remaining = duration - elapsed + 0.1f;
                Obj.KillTweens();
                if (hitType == Throw)
                    MoveBy(remaining * (magnitude + 1) / duration * direction, remaining);
                else
                    MoveBy(1.1f * direction, 0.4f);
            }
            yield return Wait.Frame;
        }
    }

    protected void StandUpright()
    {
        FaceTarget();
        Obj.KillTweens();
        Obj.TurnTo(0, TurnTime);
        lockRotation = true;
    }

    /// <summary>The blow that ends the fight only carries sideways, and leaves the height to the fall.</summary>
    protected void Slide(Vector2 knockBack, float seconds)
    {
        var from = Obj.Position.X;
        Obj.Animate(seconds, share => Obj.Position = Obj.Position with { X = from + knockBack.X * share });
    }

    /// <summary>The loser drops to the floor, and the results follow.</summary>
    protected IEnumerable<Wait> Fall(FighterAnimation animCtrl)
    {
        var flow = GameplayCtrl.Instance;
        flow?.FocusMeAtEndgame(Obj);
        Log.Info("quay hero ve chieu thang dung, sau do moi roi xuong");
        yield return Wait.Seconds(0.1f);
        animCtrl.LaunchFall();
        var fallTime = (Obj.Position.Y - fallY) / FallSpeed;
        Obj.MoveToHeight(fallY, fallTime).With(Ease.In);
        yield return Wait.Seconds(fallTime);
        animCtrl.EndHit();
        animCtrl.LaunchDead();
        yield return Wait.Seconds(1);
        flow?.EndFocusMeAtEndGame(Obj);
        flow?.FocusMeAtEndgame(targetObj!);
        yield return Wait.Seconds(2);
        flow?.ShowNextEndGame();
    }

    // The floor comes first, but once it has been answered it must not hide the wall that a fighter slides towards.
    EdgeCollision EdgeMet(Vector2 direction, EdgeCollision last)
    {
        var meetsFloorOrCeiling = (direction.Y <= 0 && inputHitBorderBot) || (direction.Y >= 0 && inputHitBorderTop);
        return meetsFloorOrCeiling && last != EdgeCollision.Y ? EdgeCollision.Y
            : RunsIntoWall(direction) ? EdgeCollision.X
            : EdgeCollision.None;
    }
}
