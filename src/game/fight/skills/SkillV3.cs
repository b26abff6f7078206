using KiClash.Platform.Physics;

namespace KiClash.Fight;

/// <summary>A pooled skill object. It keeps its fields between uses, so a launch resets what it relies on.</summary>
public class SkillV3 : Component
{
    public RigidBody rd = null!;

    /// <summary>The damage, as a share of the caster's power.</summary>
    public float ratio = 1;

    public float speed;

    /// <summary>Seconds until the object completes by itself.</summary>
    public float lifeTime = 5;

    /// <summary>Seconds between its completion and its return to the pool.</summary>
    public float delay;

    // The victim's reaction and knock-back.
    public int hitType;
    public float magnitude = 0.5f;
    public float duration = 1;

    /// <summary>The body that cast it, which a transformation may since have destroyed.</summary>
    public CoreControllerV3? author;

    /// <summary>The tag of the opponent's body; nothing else can be hit.</summary>
    public string targetTag = "";

    public Vector2 director;

    /// <summary>The object has met its target.</summary>
    public bool collision;

    Sequence? completeTracker;

    public float skillRatio => ratio;

    /// <summary>Seconds that the victim is held before the knock-back.</summary>
    protected virtual float HitDelay => delay;

    /// <summary>Called once <see cref="author"/>, <see cref="targetTag"/> and <see cref="director"/> are set.</summary>
    public virtual void Launch() { }

    public virtual void ForceCompleteSkill()
    {
        StopLifetime();
        TellAuthor(static (author, skill) => author.CompleteSkill(skill));
    }

    protected override void OnDisabled() => author?.activeSkills.Remove(this);

    // It stays spent while it lingers: armed again, an object with more than one box would meet a victim who was thrown
    // out of one box and into another a second time. A launch arms it.
    protected virtual IEnumerable<Wait> CompleteLifetimeSkillCoroutine()
    {
        yield return Wait.Seconds(lifeTime);
        TellAuthor(static (author, skill) => author.CompleteSkill(skill));
    }

    protected void StartLifetime()
    {
        StopLifetime();
        completeTracker = Begin(CompleteLifetimeSkillCoroutine());
    }

    protected void StopLifetime() => completeTracker?.Stop();

    /// <summary>The side of the touched body if this is the first contact with the target, which is then marked.</summary>
    protected InputControllerV3? AcceptContact(SceneObject other)
    {
        if (collision || other.Tag != targetTag)
            return null;
        collision = true;
        return other.Get<CoreControllerV3>()!.inputCtrl;
    }

    protected HitInfo BuildHit() => new(skillRatio * author!.power, director, hitType, magnitude, duration, HitDelay);

    /// <summary>Without an author there is nobody to complete the object, so it destroys itself instead.</summary>
    protected void TellAuthor(Action<CoreControllerV3, SkillV3> tell)
    {
        if (author.Live() is { } caster)
            tell(caster, this);
        else
            Obj.Destroy();
    }
}
