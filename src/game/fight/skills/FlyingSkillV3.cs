namespace KiClash.Fight;

/// <summary>Flies straight on until it meets the opponent or its lifetime ends.</summary>
public abstract class FlyingSkillV3 : SkillV3
{
    /// <summary>Heads for the opponent itself, instead of keeping parallel to the line between the two fighters.</summary>
    protected virtual bool IsAimed => false;

    public override void Launch()
    {
        collision = false;
        // At point-blank range it starts inside the opponent, and would throw them whichever way their centre lies.
        var aim = author!.Opponent.Obj.Position - Obj.Position;
        if (IsAimed && Vector2.Dot(aim, director) > 1)
            director = aim.Unit();
        rd.Velocity = speed * director;
        StartLifetime();
    }

    /// <summary>Tells the caster of the hit. The caster must complete the object, whose lifetime has been stopped.</summary>
    protected abstract void Report(CoreControllerV3 caster);

    protected override void OnContact(SceneObject other)
    {
        if (AcceptContact(other) is not { } victim)
            return;
        StopLifetime();
        rd.Velocity = Vector2.Zero;
        victim.inputHit = BuildHit();
        TellAuthor((caster, _) => Report(caster));
    }
}

/// <summary>The energy shot that every hero has.</summary>
public sealed class Skill1V3 : FlyingSkillV3
{
    protected override float HitDelay => 0;

    protected override void Report(CoreControllerV3 caster) => caster.OnSkill1CollisionTarget(this);
}
