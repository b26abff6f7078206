namespace KiClash.Data;

public delegate void ChangeCoins(int coins);

public delegate void ChangeGems(int gems);

/// <summary>Announces new balances. It ends with its scene and takes its subscribers along, so none need leave.</summary>
public sealed class EventCtrl : Singleton<EventCtrl>
{
    public event ChangeCoins? OnChangeCoins;
    public event ChangeGems? OnChangeGems;

    public void CreateCoinChangeEvent(int coins) => OnChangeCoins?.Invoke(coins);

    public void CreateGemsChangeEvent(int gems) => OnChangeGems?.Invoke(gems);
}
