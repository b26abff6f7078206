using KiClash.Platform.Drawing;

namespace KiClash.Platform.Particles;

/// <summary>A value that each particle draws for itself. A plain number converts to one that never varies.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public float At(float share) => Min + (Max - Min) * share;
}

/// <summary>What a particle stays attached to after its birth.</summary>
public enum Space
{
    /// <summary>It moves, turns and scales with the effect.</summary>
    Local,

    /// <summary>It moves with the effect, but up stays up: flames.</summary>
    Upright,

    /// <summary>It is left behind where it was born: trails and smoke.</summary>
    World,
}

/// <summary>One kind of particle in an effect. Lengths are in world units, angles in degrees, times in seconds.</summary>
public sealed record Emitter(params Sprite[] Sprites)
{
    public Blend Blend { get; init; }
    public Space Space { get; init; }

    /// <summary>Drawn behind the figures, whatever the effect's own order.</summary>
    public bool Behind { get; init; }

    /// <summary>How many are born together, where there is no <see cref="Rate"/>.</summary>
    public int Count { get; init; } = 1;

    /// <summary>Births a second, for <see cref="Duration"/> or until the effect is stopped.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; } = float.PositiveInfinity;
    public float Delay { get; init; }
    public Between Life { get; init; } = 0.5f;

    /// <summary>The particles grow and fade in over their <see cref="Life"/>, then stay until the effect is stopped.</summary>
    public bool Lasting { get; init; }

    public Vector2 Offset { get; init; }

    /// <summary>Half the size of the box in which particles are born.</summary>
    public Vector2 Scatter { get; init; }
    public float Direction { get; init; }

    /// <summary>The whole opening of the fan around <see cref="Direction"/>. A burst fills it evenly.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>How far along its direction a particle starts.</summary>
    public Between Radius { get; init; }
    public Between Speed { get; init; }

    /// <summary>Speed falls to 1/e in 1/<c>Drag</c> seconds.</summary>
    public float Drag { get; init; }
    public Vector2 Gravity { get; init; }

    /// <summary>Degrees a second around the point of birth.</summary>
    public float Swirl { get; init; }

    /// <summary>Scales the paths, so that a circle becomes an ellipse.</summary>
    public Vector2 Squash { get; init; } = Vector2.One;

    /// <summary>The sprite's scale, multiplied over the life from <see cref="StartSize"/> to <see cref="EndSize"/>.</summary>
    public Between Size { get; init; } = 1;
    public float StartSize { get; init; } = 1;
    public float EndSize { get; init; } = 1;
    public Ease Growth { get; init; }

    /// <summary>Scales the sprite along its own axes.</summary>
    public Vector2 Shape { get; init; } = Vector2.One;

    /// <summary>The share by which the size throbs.</summary>
    public float Pulse { get; init; }

    public Between Angle { get; init; }
    public Between Spin { get; init; }

    /// <summary>Turns the sprite's x axis along its path.</summary>
    public bool Aligned { get; init; }

    /// <summary>Sprites a second, shown in turn. At 0 each particle keeps one of them.</summary>
    public float FrameRate { get; init; }

    public Tint Tint { get; init; } = Tint.White;
    public Tint? EndTint { get; init; }

    /// <summary>The shares of the life spent fading.</summary>
    public float FadeIn { get; init; }
    public float FadeOut { get; init; } = 0.4f;

    internal bool IsEndless => Lasting || (Rate > 0 && float.IsInfinity(Duration));
}
