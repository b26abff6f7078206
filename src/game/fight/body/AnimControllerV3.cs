namespace KiClash.Fight;

/// <summary>The looks of a current-generation body, which runs the skill animations beside its own sequences.</summary>
public class AnimControllerV3 : FighterAnimation
{
    public virtual IEnumerable<Wait> LaunchSkill2Coroutine() =>
        ChargeAndLaunch(effSkill2, skill2Trans, skill2Buff, skill2BuffTime, skill2Launch);

    public virtual IEnumerable<Wait> LaunchSkill3Coroutine() =>
        ChargeAndLaunch(effSkill3, skill3Trans, skill3Buff, skill3BuffTime, skill3Launch);
}
