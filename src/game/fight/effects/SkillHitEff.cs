namespace KiClash.Fight;

/// <summary>A hit effect that does more than play its particles.</summary>
public abstract class SkillHitEff : Component
{
    public abstract void Launch();
}

/// <summary>Marks an object as the particles of a skill.</summary>
public sealed class SkillEffParticleCtrl : Component;
