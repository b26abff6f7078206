/*
 * Takes a side from its picked hero to a launched body, and later through its one transformation.
 * InstanceHeroPrefab creates the first form and its stats, and LoadData launches it. TryTransform
 * starts the wind-up, which ends in a freeze; EndTransform then leads to LaunchEndTransform, which
 * swaps the body if need be, grants full stats and launches again. The flags transforming and
 * transformed keep this from happening twice, and subclasses add to the steps by overriding them.
 */
using KiClash.Fight;
using KiClash.FightersV2;

namespace KiClash.FightersV1;

/// <summary>The spawn and the transformation, which are the same for the player and the AI.</summary>
public abstract class FightingSide : PlayerController
{
    /// <summary>Seconds from the launch to the freeze, in whose first frame the new form appears.</summary>
    public const float TransformWindUp = 1;

    const float StartingKi = 100;

    protected bool CanTransform => hasTransform && !transformed && !transforming;

    public override void InstanceHeroPrefab(Template<HeroCoreCtrl> heroPrefab)
    {
        var who = IsPlayer ? "player" : "enemy";
        Log.Info($"Khoi tao hero cho {who}");
        this.heroPrefab = heroPrefab;
        (hasTransform, heroName) = (Picked.isTransform, Picked.heroName);
        // Must follow the assignment of hasTransform, from which PlayerHeroCtrl decides here
        // whether to show its button.
        OnHeroPicked();
        Adopt(FirstForm.Create(startPos));
        SetStartingStats();

        Log.Info("Hien thi thong tin len hero bar");
        heroBarCtrl?.SetHeroName(heroName);
        heroBarCtrl?.SetHeroImg(BattleHooks.Current.AvatarOf(ctrl.id), flip: false);
        Log.Info("Dat layer va tag cho hero");
        Log.Info("Them hero vao camera");
        if (GameplayCtrl.Instance is { } battle)
        {
            (IsPlayer ? ref battle.loadPlayer : ref battle.loadEnemy) = true;
            // Called by each side after raising its own flag; a fight without a GameplayCtrl skips
            // the report.
            battle.LoadGameplayOK();
        }
        Log.Info($"Khoi tao hero cho {who} thanh cong");
    }

    public override void LoadData()
    {
        // Adopt copied targetObj at the spawn, so the body is given the side's present value
        // before it is launched.
        ctrl?.targetObj = targetObj;
        ctrl?.Launch();
    }

    public override bool TryTransform()
    {
        if (!CanTransform)
            return false;
        LaunchTransformer();
        return true;
    }

    public override void LaunchTransformer()
    {
        Log.Info(IsPlayer ? "thuc hien bien hinh" : "thuc hien bien hinh cho ai");
        // Set before the sequence begins, so that CanTransform refuses a second request during the
        // wind-up.
        transforming = true;
        Begin(WindUp());
    }

    public virtual void LaunchEndTransform()
    {
        Log.Info("thuc hien not phan bien hinh con lai");
        transformed = true;
        // Also true for a hero without a basic form: his first body came from heroPrefab too, so
        // the swap gives him a fresh body from the same template.
        if (Picked.isTransform)
        {
            Log.Info("neu hero co hinh thai bien hinh thu 2, tao hinh thai thu 2 va xoa hinh thai ban dau");
            Log.Info("khoi tao hero sau bien hinh tai vi tri hero bien hinh");
            Log.Info("cap nhat lai camera");
            Log.Info("Thiet lap cac cai dat cua hero sau bien hinh");
            SwapBody();
            SetSign();
        }
        Log.Info("bat hieu ung transform");
        ctrl.LaunchTransformEff();
        Log.Info("Cap nhat lai chi so");
        (maxKi, ctrl.power, ctrl.crit) = (ctrl.maxKi, ctrl.maxPower, ctrl.maxCrit);
        // Follows the new maxKi, against which the setter redraws the Ki bar.
        ki = 0;
        ctrl.Launch();
    }

    protected virtual void OnHeroPicked() { }

    protected override void EndTransform()
    {
        Log.Info("thuc hien phan transform con lai o day");
        LaunchEndTransform();
    }

    protected override void EndFreeze()
    {
        Log.Info("het thoi gian dong bang");
        base.EndFreeze();
    }

    /// <summary>
    /// A hero who transforms without a separate basic form starts on a share of his stats: with a
    /// ratio of 0.5 and a maxPower of 80 he has a power of 40 until LaunchEndTransform grants the
    /// full 80. Any other hero takes the stats of the body he enters with.
    /// </summary>
    void SetStartingStats()
    {
        if (hasTransform && Picked.basicHeroCtrl is null)
        {
            Log.Info("neu co bien hinh va ko co hinh thai bien hinh");
            var share = ctrl.basicSpecsRatio;
            (maxKi, ctrl.power, ctrl.crit) = (BasicMaxKi, share * ctrl.maxPower, share * ctrl.crit);
        }
        else
        {
            Log.Info(
                hasTransform
                    ? "neu hero co bien hinh va co ca hinh thai co ban trc bien hinh"
                    : "neu hero khong co bien hinh, chi so cua hero la mac dinh"
            );
            (maxKi, ctrl.power, ctrl.crit) = (ctrl.maxKi, ctrl.maxPower, ctrl.maxCrit);
        }
        // Comes from the picked form even if a basic one enters, and LaunchEndTransform leaves it
        // alone. It must precede hp, whose setter divides by it.
        maxHp = Picked.maxHp;
        (hp, ki) = (maxHp, StartingKi);
    }

    IEnumerable<Wait> WindUp()
    {
        Log.Info("thuc hien transform");
        BattleFlow.Current?.FocusMe(ctrl.Obj);
        Log.Info("bat transform effect tai vi tri cua hero");
        BattleFlow.Current?.PlayTransformEff(ctrl.Obj);
        yield return Wait.Seconds(TransformWindUp);
        Log.Info("dong bang hanh dong");
        BeginFreeze();
    }
}
