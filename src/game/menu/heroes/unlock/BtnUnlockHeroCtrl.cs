using KiClash.Data;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>The look of the heroes screen's unlock button, which is on the same object.</summary>
public sealed class BtnUnlockHeroCtrl : Component
{
    public Label? label;
    public SceneObject? iconAdsObj;

    public void SetBtnUnlock(EntityUnlock unlock)
    {
        var byVideo = unlock.type == UnlockType.Video;
        Obj.Get<Button>()!.Interactable = !unlock.status;
        label?.Text = byVideo ? "Watch" : "Buy";
        iconAdsObj?.SetActive(byVideo);
    }

    public void SetUnlocked() => Obj.Get<Button>()!.Interactable = false;
}
