using KiClash.Platform.Storage;

namespace KiClash.Data;

/// <summary>
/// A prize that has been won and is not yet paid. It is saved in the frame that wins it, together with all that the
/// win changed, so that no end of the game can keep the one without the other. It is paid once: by its claim, or else
/// at the next launch.
/// </summary>
/// <param name="kinds">The prizes that can be due are 0 to one less than this: the levels, or the wheel's slots.</param>
/// <param name="winning">What wins it, as the player is told when it is paid at a launch: "your Versus win".</param>
/// <param name="pay">Pays prize (first argument) so many times over (second), and says what it paid of each reward;
/// nothing for a prize that pays none.</param>
public sealed class DuePrize(string key, int kinds, string winning, Func<int, int, IReadOnlyList<Payment>> pay)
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

    /// <summary>Says plainly what was paid, and what a balance at its cap could not take.</summary>
    void Tell(IReadOnlyList<Payment> payments)
    {
        if (payments.Count == 0)
            return;
        var paid = payments.Where(payment => payment.Paid > 0).ToList();
        var unpaid = payments.Where(payment => payment.Paid < payment.Due).ToList();
        var yours = paid is [{ Paid: 1 }] ? "is yours now" : "are yours now";
        var full =
            unpaid.Count == 0
                ? ""
                : $"you hold the most {List(unpaid.Select(payment => payment.Unit))} there can be, so "
                    + $"{List(unpaid.Select(Unpaid))} could not be paid";
        var detail = (paid.Count, unpaid.Count) switch
        {
            (_, 0) => $"{List(paid.Select(Paid))} {yours}.",
            (0, _) => $"{full}.",
            _ => $"{List(paid.Select(Paid))} {yours}, but {full}.",
        };
        Prefs.Tell(
            new(
                paid.Count > 0 ? "YOUR PRIZE IS PAID" : "YOUR PRIZE COULD NOT BE PAID",
                $"The game closed before paying you for {winning}{(paid.Count > 0 ? ":" : ", but")} {detail}",
                IsGood: paid.Count > 0
            )
        );
    }

    static string Paid(Payment payment) => payment.Paid == 1 ? $"1 {payment.Single}" : $"{payment.Paid} {payment.Unit}";

    static string Unpaid(Payment payment) =>
        (payment.Paid, payment.Due - payment.Paid) switch
        {
            (0, 1) => $"the {payment.Single}",
            (0, var due) => $"the {due} {payment.Unit}",
            (_, 1) => $"the other {payment.Single}",
            (_, var rest) => $"the other {rest} {payment.Unit}",
        };

    static string List(IEnumerable<string> items) =>
        items.ToList() is [.. var most, var last] && most.Count > 0
            ? $"{string.Join(", ", most)} and {last}"
            : items.Single();
}

/// <summary>So much of one reward was due, and so much of it was paid: less where the balance is at its cap.</summary>
/// <param name="Unit">What it is paid in, as many: "coins".</param>
public readonly record struct Payment(string Unit, int Due, int Paid)
{
    public string Single => Unit[..^1];
}
