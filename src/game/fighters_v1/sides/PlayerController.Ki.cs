using KiClash.Fight;
using KiClash.FightersV2;

namespace KiClash.FightersV1;

public abstract partial class PlayerController
{
    /// <summary>The Ki maximum of a hero who has yet to come into the form that was picked.</summary>
    protected const float BasicMaxKi = 200;

    // Seconds for each point of Ki: at rest or in flight, and while charging.
    public float IdleKiTime = 0.5f;
    public float BuffKiTime = 0.05f;

    /// <summary>Whichever of the two applies now.</summary>
    float delayTime = 0.5f;

    public float ki
    {
        get;
        set
        {
            field = value;
            OnKiChanged();
        }
    }

    bool IsFree => demo || !GameplayCtrl.IsInEarnest;

    public void SetKi()
    {
        if (!demo)
            heroBarCtrl?.SetMpBar(ki, BasicMaxKi);
    }

    public bool CheckKiForSkill1() => ki >= KiCost.Skill1;

    public bool CheckKiForSkill2() => ki >= KiCost.Skill2;

    public bool CheckKiForSkill3() => ki >= KiCost.Skill3;

    public bool CanLaunchSkill1() => Pay(KiCost.Skill1, CheckKiForSkill1());

    public bool CanLaunchSkill2() => Pay(KiCost.Skill2, CheckKiForSkill2());

    public bool CanLaunchSkill3() => Pay(KiCost.Skill3, CheckKiForSkill3());

    /// <summary>Unlike a skill, the flash needs more than its price.</summary>
    public bool CanFlash() => Pay(KiCost.Flash, ki > KiCost.Flash);

    public bool CanBuff() => demo || ki < maxKi;

    public void SetIdleKi() => delayTime = IdleKiTime;

    public void SetBuffKi() => delayTime = BuffKiTime;

    protected virtual void OnKiChanged()
    {
        if (!demo)
            heroBarCtrl?.SetMpBar(ki, maxKi);
    }

    protected void RegenerateKi()
    {
        if (ready && ki < maxKi && (ctrl.IsIdle() || ctrl.IsBuff()) && GatherKi(delayTime))
            ki++;
    }

    bool Pay(float price, bool isAffordable)
    {
        if (IsFree)
            return true;
        if (isAffordable)
            ki -= price;
        return isAffordable;
    }
}
