using KiClash.Platform.Particles;

namespace KiClash.Fight;

/// <summary>Keeps an effect playing where two beams meet, for as long as they clash.</summary>
public sealed class ClashFlare : Component
{
    public required Skill2Type2CollisionCtrl referee;
    public required ParticleEffect effect;

    protected override void OnAnimate()
    {
        if (referee is { kameCollsion: true, playerKame: { } beam })
        {
            effect.Obj.Position = beam.MeetingPoint;
            effect.Obj.Angle = beam.Obj.Angle;
            effect.Play();
        }
        else
        {
            effect.Stop();
        }
    }
}
