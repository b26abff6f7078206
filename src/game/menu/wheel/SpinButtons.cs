using KiClash.Data;
using KiClash.Services;

namespace KiClash.Menu;

/// <summary>Starts a round of the <see cref="LuckyWheelRoundCtrl"/> above it.</summary>
public abstract class SpinButton : Component
{
    public required QN_RewardHour msRewardHour;

    public void Spin()
    {
        var rounds = Obj.GetAbove<LuckyWheelRoundCtrl>()!;
        if (!rounds.ValidateRound())
            return;
        // The prize is saved with the spin, in the frame of the click, so that a game that ends while the wheel turns
        // loses neither.
        Db.Instance.wheelPrize.Save(rounds._Game.Slot);
        Db.Instance.UpdateNSpin();
        msRewardHour.OnCallBack();
    }
}

public sealed class BtnFreeSpinCtrl : SpinButton;

public sealed class BtnVidepSpinCtrl : SpinButton
{
    public void WatchVideoToSpin()
    {
        if (QN_Interface.Current is not { } services)
        {
            Spin();
            return;
        }
        services.Reward_Show(watched =>
        {
            if (watched)
                Spin();
        });
    }
}
