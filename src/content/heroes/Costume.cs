using KiClash.Platform.Drawing;

namespace KiClash.Content.Heroes;

/// <summary>How heavy each part of a body is, against the plain <see cref="Anatomy"/>.</summary>
internal sealed record Physique(float Chest = 1, float Hips = 1, float Arms = 1, float Hands = 1.1f, float Legs = 1.1f)
{
    public static readonly Physique Slim = new(Chest: 0.95f, Hips: 0.92f, Arms: 0.72f, Hands: 0.85f, Legs: 0.9f)
    {
        Shoulders = 34,
    };

    /// <summary>From the spine to each shoulder joint.</summary>
    public float Shoulders { get; init; } = 44 * Chest;

    /// <summary>Above the waist.</summary>
    public float ShoulderHeight { get; init; } = 96;

    public float Head { get; init; } = 1.1f;

    /// <summary>The head's pivot on the trunk.</summary>
    public Vector2 Neck { get; init; } = new(5, -130);
}

/// <summary>Where a trailing piece is fastened, which also decides what it passes behind.</summary>
internal enum Fastening
{
    Head,
    Back,
    Rump,
    Belt,
}

/// <summary>A scarf, cape, plume or tail. <c>Hang</c> is where it points in still air, with y up.</summary>
internal sealed record Trail(Fastening To, Vector2 At, Vector2 Hang, Action<Sketch> Draw, float Ripple = 14);

/// <summary>The drawings of one family: a method for each part of the body, varied by the form and its colours.</summary>
internal abstract class Costume
{
    /// <summary>0 for the basic form; each later one is grander.</summary>
    public int Form { get; init; }

    public HeroPalette Palette { get; init; } = null!;

    public virtual Physique Physique => new();

    /// <summary>How the hero carries themselves at rest.</summary>
    public virtual Pose Stance => Stances.Boxer;

    public virtual IEnumerable<Trail> Trails => [];

    protected Tint Skin => Palette.Skin;
    protected Tint Hair => Palette.Hair;
    protected Tint Main => Palette.Main;
    protected Tint Second => Palette.Second;
    protected Tint Trim => Palette.Trim;
    protected Tint Aura => Palette.Aura;

    /// <summary>The origin is the middle of the skull.</summary>
    public abstract void Head(Sketch s, Mood mood);

    /// <summary>What stands behind the shoulders: wings, a halo, a chimney. The origin is the waist.</summary>
    public virtual void Back(Sketch s) { }

    public abstract void Torso(Sketch s);

    public abstract void Hips(Sketch s);

    public abstract void UpperArm(Sketch s);

    public abstract void Forearm(Sketch s);

    public virtual void Hand(Sketch s, Grip grip) => s.Hand(grip, Skin);

    public abstract void Thigh(Sketch s);

    public abstract void Shin(Sketch s);

    public abstract void Foot(Sketch s);
}
