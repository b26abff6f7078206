using KiClash.Data;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>The lucky wheel's panel: it fills the slots and the milestones, and pays what is won.</summary>
public sealed class LuckyWheelCtrl : SaveView
{
    const float PayDelay = 0.1f;

    /// <summary>For each milestone: where on the bar it stands, and how far the bar creeps before the next is reached.</summary>
    static readonly (float At, float Creep)[] Marks = [(0.06f, 0.234f), (0.356f, 0.2334f), (0.653f, 0.283f), (1, 0)];

    public required LuckyWheelItemCtrl[] itemCtrls;
    public required PrizeWheel wheel;
    public required LuckyWheelRoundCtrl wheelCtrl;
    public required BtnClaimSpinReward[] btnClaims;
    public required ProgressBar progressBar;
    public required Label progressTxt;
    public required SceneObject viewTrans;

    public void InitReward()
    {
        foreach (var (face, item) in itemCtrls.Zip(LuckyWheelData.LuckyWheelItems()))
            face.LoadItemData(item);
    }

    /// <summary>Pays the prize of the spin, which is due from its click, and shows it.</summary>
    public void ClaimRewardItem()
    {
        if (Db.Instance.wheelPrize.Pay() is not { } id)
            return;
        Init();
        itemCtrls[id].HideLightObj();
        var (type, amount) = LuckyWheelData.LuckyWheelItems()[id];
        if (type != RewardType.Hero)
            GM.Instance?.ShowSuccessPanelPayment(PrizeNotice(type, amount));
    }

    internal static string PrizeNotice(RewardType type, int amount)
    {
        var prize = type switch
        {
            RewardType.Coin => $"{amount} coins",
            RewardType.Gem => $"{amount} gems",
            _ => HeroesData.GetHeroName(amount),
        };
        return $"You just received {prize} from Lucky Wheel";
    }

    protected override void Fill(Db db)
    {
        InitReward();
        var (spins, milestones) = (db.player.nSpin, LuckyWheelData.spinsClaimDatas);
        Log.Info($"nSpin: {spins}");
        foreach (var (i, button) in btnClaims.Index())
        {
            button.SetClaimData(milestones[i]);
            if (db.IsSpinMilestoneDue(i))
                button.SetActiveClaim();
            else if (spins >= milestones[i].state)
                button.SetClaimed();
        }

        spins = Math.Min(spins, milestones[^1].state);
        var passed = Array.FindLastIndex(milestones, milestone => milestone.state <= spins);
        var target = milestones.First(milestone => milestone.state >= spins).state;
        var beyond = passed < 0 ? 0 : spins - milestones[passed].state;
        progressBar.Value = passed < 0 ? 0 : Marks[passed].At + beyond * Marks[passed].Creep / 19;
        progressTxt.Text = $"Spin {spins}/{target} to get rewards";
    }

    protected override void OnCreate()
    {
        wheel.Stopped += slot => itemCtrls[slot].lightObj.SetActive(true);
        wheel.Collected += Collect;
    }

    protected override void OnDisabled() => ClaimRewardItem();

    protected override void OnFirstFrame() => AutoScale.Apply(viewTrans, [2, 1.8f], [new(0.875f), new(0.925f)]);

    void Collect(int slot)
    {
        wheelCtrl.spining = false;
        Log.Info($"Reward Item Id {slot}");
        // A panel that has been closed may not be there a moment later.
        if (Obj.IsActive)
            After(PayDelay, ClaimRewardItem);
        else
            ClaimRewardItem();
    }
}
