/*
 * Shows the coins and gems that the database sets for a difficulty; it only fills the two labels
 * and pays nothing out.
 */
using KiClash.Data;
using KiClash.Platform.UI;

namespace KiClash.Fight;

public sealed class PanelVersusWinCtrl : Component
{
    public required Label rewardCoins;
    public required Label rewardGems;

    public void ShowRewards(LevelOfDifficult difficult) =>
        SetRewards(Db.Instance.GetVersusCoinReward(difficult), Db.Instance.GetVersusGemReward(difficult));

    public void SetRewards(int coins, int gems)
    {
        rewardCoins.Set(coins);
        rewardGems.Set(gems);
    }
}
