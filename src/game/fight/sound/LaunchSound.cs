namespace KiClash.Fight;

/// <summary>The roar of a beam or an orb, heard each time it leaves the pool.</summary>
public sealed class LaunchSound : Component
{
    public required GPSound roar;

    protected override void OnEnabled() => GPSoundCtrl.Instance?.Play(roar);
}
