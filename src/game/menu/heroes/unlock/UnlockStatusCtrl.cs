using KiClash.Data;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>Shows what a hero costs, or how far the player is on the way to earning it.</summary>
public class UnlockStatusCtrl : Component
{
    public required Picture iconImg;
    public required Label label;

    /// <summary>Coin, gem, video, store, spin, and one for any other way.</summary>
    public required Sprite[] iconSprites;

    /// <summary>Raised with the row of a locked hero, or with null for an unlocked one.</summary>
    public event Action<EntityUnlock?>? Shown;

    public virtual void SetUnlockStatus(EntityUnlock unlock)
    {
        if (unlock.status)
        {
            SetUnlocked();
            return;
        }
        var (icon, text) = unlock.type switch
        {
            UnlockType.Coin => (0, $"{unlock.price}"),
            UnlockType.Gem => (1, $"{unlock.price}"),
            UnlockType.Video => (2, $"watch {ProgressOf(unlock)}"),
            UnlockType.Inapp => (3, ""),
            UnlockType.Spin => (4, ProgressOf(unlock)),
            _ => (5, ProgressOf(unlock)),
        };
        (iconImg.Sprite, label.Text) = (iconSprites[icon], text);
        iconImg.Obj.SetActive(true);
        Shown?.Invoke(unlock);
    }

    public virtual void SetUnlocked()
    {
        iconImg.Obj.SetActive(false);
        label.Text = "unlocked";
        Shown?.Invoke(null);
    }

    internal static string ProgressOf(EntityUnlock unlock) => $"{unlock.progress}/{unlock.price}";
}

/// <summary>The status with a button that can be pressed while the hero is locked.</summary>
public sealed class UnlockStatusBtnCtrl : UnlockStatusCtrl
{
    public required Button btn;

    public override void SetUnlockStatus(EntityUnlock unlock)
    {
        base.SetUnlockStatus(unlock);
        btn.Interactable = !unlock.status;
    }

    public override void SetUnlocked()
    {
        base.SetUnlocked();
        btn.Interactable = false;
    }
}
