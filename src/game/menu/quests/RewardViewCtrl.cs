/*
 * Shows one prize as a picture with a text: coins and gems with their amount, a hero by its
 * avatar.
 */
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>A prize's picture and its amount.</summary>
public sealed class RewardViewCtrl : Component
{
    public required Sprite coinSprite;
    public required Sprite gemSprite;
    public required Picture rewardImg;
    public required Label rewardText;

    public void ShowCoin(int amount) => LoadReward(coinSprite, $"{amount}");

    public void ShowGem(int amount) => LoadReward(gemSprite, $"{amount}");

    public void ShowHero(int heroId) => LoadReward(HeroesMng.Instance.GetAvatar(heroId), "");

    /// <summary>
    /// Picture and text are set together, so a reused view keeps nothing of the prize before.
    /// </summary>
    public void LoadReward(Sprite rewardSprite, string rewardStr) =>
        (rewardImg.Sprite, rewardText.Text) = (rewardSprite, rewardStr);
}
