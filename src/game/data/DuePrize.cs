using KiClash.Platform.Storage;

namespace KiClash.Data;

/// <summary>
/// A prize that has been won and is not yet paid. It is saved in the frame that wins it, together with all that the
/// win changed, so that no end of the game can keep the one without the other. It is paid once: by its claim, or else
/// at the next launch.
/// </summary>
/// <param name="kinds">The prizes that can be due are 0 to one less than this: the levels, or the wheel's slots.</param>
/// <param name="winning">What wins it, as the player is told when it is paid at a launch: "your Versus win".</param>
/// <param name="pay">Pays prize (first argument) so many times over (second), and says what it paid: "200 coins",
/// or "" for nothing.</param>
public sealed class DuePrize(string key, int kinds, string winning, Func<int, int, string> pay)
{
    const int None = -1;

    /// <summary>The prize that is due, if one is.</summary>
    public int? Won { get; private set; }

    /// <summary>A prize that is still due from before is paid first, so that none is lost.</summary>
    public void Save(int won)
    {
        Pay();
        Won = won;
        Prefs.Set(key, won);
    }

    /// <summary>Pays the prize that is due, <paramref name="times"/> over, and says which it was.</summary>
    public int? Pay(int times = 1)
    {
        var won = Won;
        if (won is not null)
            PayInstead(() => pay(won.Value, times));
        return won;
    }

    /// <summary>Pays <paramref name="instead"/> in place of the prize that is due, if one is, so that a win is never
    /// paid twice.</summary>
    public void PayInstead(Action instead)
    {
        Won = null;
        Prefs.Set(key, None);
        instead();
    }

    /// <summary>Pays what the last run saved as due and did not live to pay, and tells the player of it.</summary>
    internal void PayLeftOver()
    {
        if (Saved.InRange(key, 0, kinds - 1, None) is var won and not None)
            PayInstead(() => Tell(pay(won, 1)));
    }

    void Tell(string paid)
    {
        if (paid != "")
            Prefs.Tell(
                new(
                    "YOUR PRIZE IS PAID",
                    $"The game closed before paying you for {winning}: {paid} are yours now.",
                    IsGood: true
                )
            );
    }
}
