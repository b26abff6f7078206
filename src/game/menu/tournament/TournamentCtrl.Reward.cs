using KiClash.Data;

namespace KiClash.Menu;

// The winner's prize is saved as due in the frame that wins the final. A claim pays it, and so does leaving the screen
// while its panel is up, or else the next launch.
public sealed partial class TournamentCtrl
{
    public PanelTournamentWinCtrl panelWin = null!;

    static int PrizeCoins => Db.Instance.GetTournamentCoinReward(Bracket.difficult);
    static int PrizeGems => Db.Instance.GetTournamentGemReward(Bracket.difficult);

    public void ClaimReward() => PayPrize(times: 1);

    public void ClaimX3Reward()
    {
        StoreListener.AwaitClaim(panelWin.Obj, ClaimX3RewardSuccess);
        StoreCtrl.Instance.X3Reward();
    }

    public void ClaimX3RewardSuccess(bool status)
    {
        if (status)
            PayPrize(times: 3);
    }

    public void HideWinPanel() => panelWin.Obj.SetActive(false);

    // Quitting the game must not cost the prize: the finished bracket is not shown again.
    protected override void OnDisabled() => ClaimReward();

    void ShowWinPanel()
    {
        panelWin.SetRewards(PrizeCoins, PrizeGems);
        panelWin.Obj.SetActive(true);
        GMSoundCtrl.Instance?.Play(panelWin.fanfare);
    }

    void PayPrize(int times)
    {
        if (!panelWin.Obj.IsOn)
            return;
        HideWinPanel();
        Db.Instance.tournamentPrize.Pay(times);
        GMSoundCtrl.Instance?.Play(panelWin.claimSound);
    }
}
