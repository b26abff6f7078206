using KiClash.Platform.Particles;

namespace KiClash.Fight;

/// <summary>A ring that races outwards from an impact, with dust and sparks.</summary>
public sealed class ShockwaveEff : SkillHitEff
{
    public const float FullScale = 22;

    public required SceneObject shockwaveTrans;
    public required ParticleEffect dustEff;
    public required ParticleEffect impactEff;

    Sequence? hiding;

    /// <summary>Launches whenever the object comes out of the pool.</summary>
    public bool LaunchWhenEnabled { get; init; }

    public override void Launch()
    {
        hiding?.Stop();
        HideRing();
        shockwaveTrans.SetActive(true);
        shockwaveTrans.ScaleTo(new(FullScale), 0.75f);
        dustEff.Play();
        impactEff.Play();
        hiding = Begin(HideRingSoon());
    }

    protected override void OnEnabled()
    {
        if (LaunchWhenEnabled)
            Launch();
    }

    IEnumerable<Wait> HideRingSoon()
    {
        yield return Wait.Seconds(0.5f);
        HideRing();
    }

    void HideRing()
    {
        // The tween outlasts the ring; left running, it would undo the reset.
        shockwaveTrans.KillTweens();
        shockwaveTrans.SetActive(false);
        shockwaveTrans.LocalScale = Vector2.One;
    }
}
