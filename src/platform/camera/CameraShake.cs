namespace KiClash.Platform.Camera;

/// <param name="Strength">The first swing, as a share of the camera's size, so that it feels alike at any zoom.</param>
public readonly record struct ShakePreset(float Strength, float Seconds, float SwingsPerSecond);

/// <summary>Shakes the camera on its object. A new shake replaces the one under way.</summary>
public sealed class CameraShake : Component
{
    FlatCamera? camera;
    ShakePreset playing;
    Vector2 direction;
    float remaining;

    public Dictionary<string, ShakePreset> Presets { get; } = [];

    public bool IsShaking => remaining > 0;

    public void Play(string preset)
    {
        playing = Presets[preset];
        remaining = playing.Seconds;
        direction = Flat.Direction(Dice.Cosmetic.NextSingle() * 360);
    }

    protected override void OnCreate() => camera = Obj.Get<FlatCamera>();

    protected override void OnFraming()
    {
        if (!IsShaking || camera is null)
            return;
        remaining = MathF.Max(0, remaining - GameTime.Delta);
        var phase = MathF.Tau * playing.SwingsPerSecond * (playing.Seconds - remaining);
        var swing = direction * MathF.Cos(phase) + new Vector2(-direction.Y, direction.X) * MathF.Sin(phase * 0.7f) / 2;
        camera.Jolt = swing * (playing.Strength * camera.Size * remaining / playing.Seconds);
    }
}
