/*
 * Writes a balance at the first frame, if the save is loaded, and again whenever EventCtrl reports
 * a change.
 */
using KiClash.Data;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>Keeps the label of its own object at one of the player's balances.</summary>
public abstract class BalanceCounter : Component
{
    /// <summary>
    /// Pads to ten characters, so 1500 takes five spaces before its digits and separator.
    /// </summary>
    public static string Format(int amount) => $"{amount, 10:N0}";

    protected void Show(int amount) => Obj.Get<Label>()!.Text = Format(amount);
}

public sealed class CoinEventCtrl : BalanceCounter
{
    public void GetCoins() => Show(Db.Instance.player.coins);

    public void ChangeCoins(int coins) => Show(coins);

    protected override void OnFirstFrame()
    {
        // Subscribes before the check, so that a save not yet loaded still leaves the label
        // listening for later changes.
        EventCtrl.Instance.OnChangeCoins += ChangeCoins;
        if (Db.Instance.loadDbSuccess)
            GetCoins();
    }
}

public sealed class GemEventCtrl : BalanceCounter
{
    public void GetGems() => Show(Db.Instance.player.gems);

    public void ChangeGems(int gems) => Show(gems);

    protected override void OnFirstFrame()
    {
        EventCtrl.Instance.OnChangeGems += ChangeGems;
        if (Db.Instance.loadDbSuccess)
            GetGems();
    }
}
