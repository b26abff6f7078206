using KiClash.Fight;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>The picture and the sound that go with one kind of notice.</summary>
public sealed record NoticeLook(Sprite Emblem, Tint Glow, GPSound Sound);

/// <summary>The one panel through which the menu tells the player what was received or unlocked.</summary>
public sealed class PanelPaymentNotifyCtrl : Component
{
    public required Label header;
    public required Label content;
    public required Picture emblem;
    public required Picture portrait;
    public required Picture rays;
    public required NoticeLook paymentLook;
    public required NoticeLook rewardLook;
    public required NoticeLook unlockLook;
    public required NoticeLook failureLook;

    public void SetPaymentSuccessNotify(string content) => Set("payment success", content, paymentLook);

    public void SetWatchVideoNotify(string content) => Set("congratulations", content, rewardLook);

    public void SetClaimDailyQuest(string content) => Set("congratulations", content, rewardLook);

    public void SetUnlockHeroSuccess(string content) => Set("unlock success", content, unlockLook);

    public void SetUnlockHeroFailed() =>
        Set("Unlock failed", "Can not unlock this hero. Please check information again.", failureLook);

    /// <summary>Covers the emblem of the notice that is shown with a hero's avatar.</summary>
    public void ShowPortrait(int heroId)
    {
        portrait.Sprite = HeroesMng.Instance.GetAvatar(heroId);
        portrait.Obj.SetActive(true);
    }

    void Set(string headerText, string contentText, NoticeLook look)
    {
        (header.Text, content.Text) = (headerText, contentText);
        (emblem.Sprite, rays.Tint) = (look.Emblem, look.Glow);
        portrait.Obj.SetActive(false);
        GMSoundCtrl.Instance?.Play(look.Sound);
    }
}
