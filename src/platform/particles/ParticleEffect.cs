using KiClash.Platform.Drawing;

namespace KiClash.Platform.Particles;

/// <summary>
/// Plays a set of emitters at its object. No particle is stored or stepped: each is worked out from the effect's age
/// and seed when it is drawn, so an effect that nobody sees costs nothing.
/// </summary>
public sealed partial class ParticleEffect : Drawable
{
    /// <summary>Seconds that lasting particles take to go once the effect is stopped.</summary>
    const float Release = 0.12f;

    readonly Emitter[] emitters;
    readonly bool endless;
    Wake? wake;
    uint seed;
    float age;
    float stoppedAt;
    float endsAt;

    public ParticleEffect(params Emitter[] emitters)
    {
        this.emitters = emitters;
        endless = Array.Exists(emitters, emitter => emitter.IsEndless);
        Order = DrawOrder.Effects;
    }

    /// <summary>Raised each time the effect starts afresh.</summary>
    public event Action? Started;

    public bool PlayWhenEnabled { get; set; }

    /// <summary>Plays on through a time freeze, though not through the player's pause.</summary>
    public bool Unscaled { get; set; }

    /// <summary>The effect's x axis points the way its object last moved, however the object is turned.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>True until the last particle has gone.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Playing, and not yet stopped.</summary>
    public bool IsEmitting => IsPlaying && age < stoppedAt;

    /// <summary>Starts afresh, except that an endless effect that is still emitting simply carries on.</summary>
    public void Play()
    {
        if (IsPlaying && endless && float.IsInfinity(stoppedAt))
            return;
        IsPlaying = true;
        seed = (uint)Dice.Cosmetic.Next();
        age = 0;
        wake?.Clear();
        EndEmission(float.PositiveInfinity);
        Started?.Invoke();
    }

    /// <summary>Nothing more is born; what is in the air lives out its life.</summary>
    public void Stop()
    {
        if (IsEmitting)
            EndEmission(age);
    }

    /// <summary>Stops and removes every particle at once.</summary>
    public void Clear() => IsPlaying = false;

    public override void Draw(DrawList list) => Draw(list, behind: false);

    protected override void OnCreate()
    {
        if (FacesMotion || Array.Exists(emitters, emitter => emitter.Space == Space.World))
            wake = new();
        if (Array.Exists(emitters, emitter => emitter.Behind))
            Obj.Add(new BackLayer(this) { Order = DrawOrder.BehindFigures });
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying)
            return;
        var delta = Unscaled && !GameTime.Paused ? GameTime.UnscaledDelta : GameTime.Delta;
        age += delta;
        if (wake is not null && (delta > 0 || wake.IsEmpty))
            wake.Record(age, Obj.Position, Obj.Angle, FacesMotion);
        IsPlaying = age < endsAt;
    }

    void EndEmission(float at)
    {
        stoppedAt = at;
        endsAt = 0;
        foreach (var emitter in emitters)
        {
            var lastBirth = MathF.Min(at, emitter.Delay + (emitter.Rate > 0 ? emitter.Duration : 0));
            endsAt = MathF.Max(endsAt, emitter.Lasting ? at + Release : lastBirth + emitter.Life.Max);
        }
    }

    sealed class BackLayer(ParticleEffect effect) : Drawable
    {
        public override void Draw(DrawList list) => effect.Draw(list, behind: true);
    }
}
