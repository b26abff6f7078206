using KiClash.Fight;
using KiClash.Platform.Particles;

namespace KiClash.FightersV2;

// What the heroes' close-combat skills are made of. A hit on the hero cancels them at any step.
public partial class CoreV2Controller
{
    /// <summary>Fixed at the teleport, so that a bounce cannot turn the series around.</summary>
    Vector2 strikeDirection;

    /// <summary>Ends the close-up and reappears one unit short of the opponent.</summary>
    protected void Teleport()
    {
        GiveCameraBack();
        strikeDirection = TargetDirection;
        Obj.KillTweens();
        Obj.Position = targetObj!.Position - strikeDirection;
    }

    protected IEnumerable<Wait> Deal(Strike[] strikes, ParticleEffect effect, ParticleEffect? lastEffect = null)
    {
        for (var i = 0; i < strikes.Length; i++)
        {
            var strike = strikes[i];
            Opponent.inputHit = new(
                power * strike.Factor,
                strikeDirection,
                strike.HitType,
                strike.Magnitude,
                strike.Duration,
                strike.Delay,
                strike.AttackType
            );
            FighterAnimation.PlayAt(i == strikes.Length - 1 ? lastEffect ?? effect : effect, targetObj!.Position);
            if (strike.AttackSound is { } sound)
                GPSoundCtrl.Instance?.PlayAttackSound(sound);
            else
                soundCtrl?.PlaySkill3Sound(0);
            yield return Wait.Seconds(strike.WaitAfter);
        }
    }
}
