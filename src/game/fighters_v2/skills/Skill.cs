using KiClash.Fight;
using KiClash.Platform.Particles;
using KiClash.Platform.Physics;

namespace KiClash.FightersV2;

/// <summary>
/// What a fighter of either older generation throws or sets off. It hits the opponent once, and reports its end to
/// its author.
/// </summary>
public abstract class Skill(SkillSlot slot) : Component
{
    /// <summary>Set by a first-generation author.</summary>
    public ISkillAuthor? author;

    public CoreV2Controller? authorV2;
    public RigidBody rd = null!;
    public string targetTag = "";

    /// <summary>The direction of flight.</summary>
    public Vector2 director;

    /// <summary>The damage, as a share of the author's power.</summary>
    public float ratio = 1;

    public float speed;
    public float lifeTime = 5;

    // The hit. Most objects also linger for as long as its delay.
    public int hitType;
    public float magnitude = 0.5f;
    public float duration = 1;
    public float delay;

    protected bool collision;
    protected float power;
    Sequence? tracker;

    protected ISkillAuthor? Author => author.Live() ?? authorV2.Live();

    /// <summary>Seconds from the contact to the report of the end.</summary>
    protected virtual float Lingering => delay;

    /// <summary>A flying object halts at its victim; a standing one plays on, and its life time with it.</summary>
    protected virtual bool StopsAtContact => true;

    public abstract void Launch(SceneObject target, float heroPower);

    /// <summary>What follows a contact.</summary>
    public virtual IEnumerable<Wait> OnSkillComplete()
    {
        yield return Wait.Seconds(Lingering);
        ReportEnd(slot);
    }

    /// <summary>An object that has outlived its life time ends as a skill 2, whatever its slot.</summary>
    public virtual void OnSkillCompleteNormal() => ReportEnd(SkillSlot.Skill2);

    public IEnumerable<Wait> SkillCancel()
    {
        yield return Wait.Seconds(lifeTime + 0.1f);
        OnSkillCompleteNormal();
    }

    public void StopTracker() => tracker?.Stop();

    /// <summary>The start of every launch. The object may have gone back to the pool in the middle of its last hit.</summary>
    protected void Arm(float heroPower)
    {
        (power, collision) = (ratio * heroPower, false);
        StopTracker();
        tracker = Begin(SkillCancel());
    }

    protected void AimAt(SceneObject target) => director = (target.Position - Obj.Position).Unit();

    protected void Fly() => rd.Velocity = speed * director;

    protected void PlayOwnEffect() => Obj.Get<ParticleEffect>()?.Play();

    protected virtual bool IsTarget(SceneObject other) => other.Tag == targetTag;

    protected virtual void OnContactTaken(SceneObject other) { }

    protected virtual Vector2 KnockDirection(ISkillAuthor from, SceneObject victim) =>
        (victim.Position - from.Obj.Position).Unit();

    protected virtual HitInfo HitFor(Vector2 direction) => new(power, direction, hitType, magnitude, duration, delay);

    protected virtual void ReportHit(ISkillAuthor to)
    {
        if (slot == SkillSlot.Skill1)
            to.OnSkill1Collision();
        else if (slot == SkillSlot.Skill2)
            to.OnSkill2Collision();
        else
            to.OnSkill3Collision();
    }

    protected override void OnContact(SceneObject other)
    {
        if (collision || !IsTarget(other))
            return;
        collision = true;
        OnContactTaken(other);
        if (StopsAtContact)
        {
            StopTracker();
            rd.Velocity = Vector2.Zero;
        }
        Hit(other);
        Begin(OnSkillComplete());
    }

    void Hit(SceneObject other)
    {
        if (author.Live() is { } from && other.Get<ISkillVictim>() is { } victim)
        {
            ReportHit(from);
            victim.LaunchBeHit(power, KnockDirection(from, other), magnitude, duration, hitType, delay);
        }
        else if (authorV2.Live() is { } fromV2 && other.Get<CoreV2Controller>() is { } victimV2)
        {
            ReportHit(fromV2);
            victimV2.inputHit = HitFor(KnockDirection(fromV2, other));
        }
    }

    void ReportEnd(SkillSlot asSlot)
    {
        // A transformation may have replaced the author meanwhile.
        if (Author is not { } to)
            SkillPool.Return(Obj);
        else if (asSlot == SkillSlot.Skill1)
            to.OnSkill1Complete(this);
        else if (asSlot == SkillSlot.Skill2)
            to.OnSkill2Complete(this);
        else
            to.OnSkill3Complete(this);
    }
}
