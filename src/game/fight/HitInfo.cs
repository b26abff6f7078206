namespace KiClash.Fight;

public enum AttackType
{
    Normal,

    /// <summary>A blow of the basic combo: the only kind that is heard landing or being blocked.</summary>
    Attack,
    Skill,
    SkillAttack,
}

/// <summary>One hit, from the attacker who builds it to the victim who plays it.</summary>
public sealed class HitInfo(
    float damage,
    float directorX,
    float directorY,
    int hitType,
    float magnitude,
    float duration,
    float delay,
    AttackType attackType
)
{
    public float damage = damage;

    /// <summary>The direction of the knock-back; its length does not matter.</summary>
    public Vector2 director = new(directorX, directorY);

    /// <summary>The victim's reaction, 0 to 4; -1 marks an empty record.</summary>
    public int hitType = hitType;

    /// <summary>The length of the knock-back, in world units.</summary>
    public float magnitude = magnitude;

    /// <summary>Seconds that the knock-back lasts.</summary>
    public float duration = duration;

    /// <summary>Seconds between the start of the reaction and the knock-back.</summary>
    public float delay = delay;

    public AttackType attackType = attackType;

    /// <summary>An empty record: no hit.</summary>
    public HitInfo()
        : this(0, 0, 0, -1, 0, 0, 0, AttackType.Normal) { }

    public HitInfo(
        float damage,
        Vector2 director,
        int hitType,
        float magnitude,
        float duration,
        float delay = 0,
        AttackType attackType = AttackType.Normal
    )
        : this(damage, director.X, director.Y, hitType, magnitude, duration, delay, attackType) { }

    public bool IsEmpty => hitType == -1;
}
