using KiClash.Fight;
using KiClash.Platform.Particles;

namespace KiClash.FightersV1;

/// <summary>
/// One run of a close-combat skill, written down as a table: each row is a deed and the wait that follows it. Every
/// row takes the opponent's body as it is then, since a transformation may have replaced it.
/// </summary>
public sealed class ScriptedCombo(HeroCoreCtrl hero)
{
    readonly List<(Action Deed, float Wait)> rows = [];

    // Fixed on arrival, so that a bounce cannot turn the series around.
    Vector2 aim;

    Vector2 Target => hero.targetObj!.Position;

    public ScriptedCombo Do(Action deed, float wait = 0)
    {
        rows.Add((deed, wait));
        return this;
    }

    public ScriptedCombo Pause(float seconds) => Do(() => { }, seconds);

    /// <summary>Puts the hero one unit short of the target.</summary>
    public ScriptedCombo Teleport(float wait = 0) => Do(() => hero.Obj.Position = Arrive(), wait);

    public ScriptedCombo Dash(float seconds, float wait) => Do(() => hero.Obj.MoveTo(Arrive(), seconds), wait);

    /// <summary>A blow that is only seen.</summary>
    public ScriptedCombo Feint(ParticleEffect effect, float wait = 0) =>
        Do(() => HeroBasicCtrl.LaunchBlowEff(effect, Target), wait);

    /// <summary>A blow of the hero's full power.</summary>
    public ScriptedCombo Hit(ParticleEffect effect, float magnitude, float duration, int hitType, float wait = 0) =>
        Feint(effect).Do(() => hero.Opponent.LaunchBeHit(hero.power, aim, magnitude, duration, hitType, 0), wait);

    public void Begin() => hero.Begin(Run());

    IEnumerable<Wait> Run()
    {
        foreach (var (deed, wait) in rows)
        {
            deed();
            if (wait > 0)
                yield return Wait.Seconds(wait);
        }
    }

    Vector2 Arrive()
    {
        aim = hero.TargetDirection;
        GPSoundCtrl.Instance?.PlayFlashSound();
        return Target - aim;
    }
}
