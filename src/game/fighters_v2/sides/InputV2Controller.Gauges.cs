/*
 * Keeps a side's HP and Ki and mirrors them in its bar. Assignments run through the property
 * setters, which redraw only while the side is ready and the fight is in earnest. AddHp also
 * settles a knock-out, and RegenerateKi adds points at the pace held in kiTime.
 */
using KiClash.Data;
using KiClash.Fight;

namespace KiClash.FightersV2;

public abstract partial class InputV2Controller
{
    // Seconds for a point of Ki: at rest, while charging, and just now.
    public float idleKiTime = 0.3f;
    public float buffKiTime = 0.03f;
    public float kiTime = 0.3f;

    public float hp
    {
        get;
        set
        {
            field = value;
            if (ready)
                SetHp();
        }
    }

    /// <summary>
    /// The initial StartKi goes straight to the backing field, without running the setter.
    /// </summary>
    public float ki
    {
        get;
        set
        {
            field = value;
            if (ready)
                SetKi();
        }
    } = StartKi;

    public void SetHp()
    {
        if (GameplayCtrl.IsInEarnest)
            heroBarCtrl?.SetHpBar(hp / maxHp);
    }

    public void SetKi()
    {
        if (!GameplayCtrl.IsInEarnest)
            return;
        heroBarCtrl?.SetMpBar(ki, maxKi);
        RefreshButtons();
    }

    public void SetIdleKi() => kiTime = idleKiTime;

    public void SetBuffKi() => kiTime = buffKiTime;

    public void UseKiForSkill1() => ki -= KiCost.Skill1;

    public void UseKiForSkill2() => ki -= KiCost.Skill2;

    public void UseKiForSkill3() => ki -= KiCost.Skill3;

    public void UseKiForFlash() => ki -= KiCost.Flash;

    public override void AddHp(float amount)
    {
        if (GameplayCtrl.Instance is not { IsDevMode: false, IsOver: false } flow)
            return;
        hp += amount;
        if (hp > 0)
            return;
        if (flow.gameMode == GameMode.Training)
        {
            // The body's own: a player who entered in a basic form started with the HP of the form to come.
            hp = coreCtrl.maxHp;
            heroBarCtrl?.SetFullHpRedBar();
            return;
        }
        // Must come before EndGame, which tells the loser by this flag and returns if it is not
        // set.
        loss = true;
        Log.Info($"Hero: {heroName} lost");
        Log.Info("Display KO panel");
        flow.EndGame();
    }

    void RegenerateKi()
    {
        var resting = coreCtrl is { ready: true, StateName: HeroStateName.Idle or HeroStateName.Buff };
        // GatherKi stands last because it advances the timer: at full Ki or out of rest the count
        // pauses. A frame yields one point at most; at 0.03 s and 60 frames a second, every second
        // frame does.
        if (ki < maxKi && resting && GatherKi(kiTime))
            ki++;
    }
}
