namespace KiClash.Fight;

/// <summary>The looks of a current-generation body, which runs the skill animations beside its own sequences.</summary>
public class AnimControllerV3 : FighterAnimation
{
    /// <summary>Shows the charge and the launch without the skill itself.</summary>
    public virtual void LaunchSkill2() => skill2Tracker = Begin(LaunchSkill2Coroutine());

    /// <inheritdoc cref="LaunchSkill2"/>
    public virtual void LaunchSkill3() => skill3Tracker = Begin(LaunchSkill3Coroutine());

    public virtual IEnumerable<Wait> LaunchSkill2Coroutine() =>
        ChargeAndLaunch(effSkill2, skill2Trans, skill2Buff, skill2BuffTime, skill2Launch);

    public virtual IEnumerable<Wait> LaunchSkill3Coroutine() =>
        ChargeAndLaunch(effSkill3, skill3Trans, skill3Buff, skill3BuffTime, skill3Launch);
}
