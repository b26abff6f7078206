/*
 * Fills the claim dialog each time it is enabled, from the gift stored for the save's current
 * reward day. Coins and gems bring a sprite and an amount; a hero brings no sprite, and that alone
 * decides which widgets and buttons are on.
 */
using KiClash.Data;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>The dialog in which the day's gift is taken, plain or tripled.</summary>
public sealed class PanelClaimCtrl : Component
{
    public required Picture rewardItemImg;
    public required Widget rewardHeroImg;
    public required Sprite coinSprite;
    public required Sprite gemSprite;
    public required Label textReward;
    public required Button BtnAds;
    public required Button BtnOk;
    public required Button BtnNo;

    public void ShowRewardCoin(int coins) => Show(coinSprite, $"{coins}");

    public void ShowRewardGem(int gems) => Show(gemSprite, $"{gems}");

    public void ShowRewardHero() => Show(item: null, "kell");

    protected override void OnEnabled()
    {
        var gift = DailyRewardData.GetDailyReward(Db.Instance.rewardDay);
        // A type other than coin or gem is shown as a hero.
        if (gift.type == RewardType.Coin)
            ShowRewardCoin(gift.rewards);
        else if (gift.type == RewardType.Gem)
            ShowRewardGem(gift.rewards);
        else
            ShowRewardHero();
    }

    void Show(Sprite? item, string text)
    {
        (rewardItemImg.Sprite, textReward.Text) = (item, text);
        // The two groups are exact opposites: a null item turns these three off and the hero
        // picture with BtnOk on.
        foreach (var widget in new Widget[] { rewardItemImg, BtnAds, BtnNo })
            widget.Obj.SetActive(item is not null);
        foreach (var widget in new[] { rewardHeroImg, BtnOk })
            widget.Obj.SetActive(item is null);
    }
}
