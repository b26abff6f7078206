using KiClash.Playtest;

namespace KiClash.Tests.Playtest;

public sealed class KillsTests
{
    const string Spin = "coins=0, gems=0, spins=0";
    const string Versus = "coins=0, gems=0, versus=0, daily versus=0, reward coins=400, reward gems=4";
    const string Cup =
        "coins=0, gems=0, wins=0, rounds=0, daily rounds=0, cups=0, daily cups=0, prize due=null, "
        + "prize coins=1000, prize gems=8";
    const string Mend = "coins=300, gems=500, told=0";

    /// <summary>
    /// What a launch after a kill may find: the state before the earning, and how the game stood at the kill and after
    /// it, each as changes to the state before. A null finding is an earning that has been kept as it should.
    /// </summary>
    [Theory]
    [InlineData("wheel spin", Spin, "spins=1, wheel=Spinning, slot=3", "spins=1", "no whole step")]
    [InlineData("wheel spin", Spin, "spins=1, wheel=Stopped, slot=3", "", "the wheel had stopped at 900 coins")]
    [InlineData("wheel spin", Spin, "spins=1, wheel=Stopped, slot=3", "spins=1, coins=100", "had stopped at 900")]
    [InlineData("wheel spin", Spin, "spins=1, wheel=Stopped, slot=3", "spins=1, coins=900", null)]
    [InlineData("wheel spin", Spin, "spins=1, wheel=Spinning, slot=3", "", null)]
    [InlineData("Versus win", Versus, "versus=1, daily versus=1, victory=True", "versus=1, daily versus=1", "VICTORY")]
    [InlineData("Versus win", Versus, "victory=False", "coins=800, gems=8, versus=1, daily versus=1", "no whole step")]
    [InlineData("Versus win", Versus, "victory=True", "coins=400, gems=4, versus=1, daily versus=1", null)]
    [InlineData(
        "Versus win",
        Versus,
        "victory=True",
        "coins=1200, gems=12, versus=1, daily versus=1",
        "has coins +1200"
    )]
    [InlineData("Versus win tripled", Versus, "victory=True", "coins=1200, gems=12, versus=1, daily versus=1", null)]
    [InlineData(
        "Versus win tripled",
        Versus,
        "victory=True",
        "coins=800, gems=8, versus=1, daily versus=1",
        "has coins +800"
    )]
    [InlineData("tournament", Cup, "champion=False", "wins=2, rounds=3, daily rounds=3", "no whole step")]
    [InlineData(
        "tournament",
        Cup,
        "wins=4, rounds=4, daily rounds=4, cups=1, daily cups=1, champion=True",
        "wins=4, rounds=4, daily rounds=4, cups=1, daily cups=1, prize due=Normal",
        "winner's panel"
    )]
    [InlineData(
        "tournament",
        Cup,
        "champion=False",
        "wins=4, rounds=4, daily rounds=4, cups=1, daily cups=1, coins=1000, gems=8",
        null
    )]
    [InlineData(
        "hero bought with coins",
        "coins=30000, gems=0, unlocked=False, spent coins=0, spent gems=0, price=22500",
        "",
        "unlocked=True",
        "no whole step"
    )]
    [InlineData(
        "daily gift",
        "coins=0, gems=0, day=0",
        "coins=1000, day=1",
        "",
        "the game had coins +1000, gems +0, day +1"
    )]
    [InlineData("damaged save mended", Mend, "", "coins=0, told=1", null)]
    [InlineData("damaged save mended", Mend, "", "coins=0", null)]
    [InlineData("damaged save mended", Mend, "", "coins=0, gems=0", "no whole step")]
    public void A_launch_after_a_kill_keeps_each_earning_whole_or_not_at_all(
        string earning,
        string before,
        string atKill,
        string after,
        string? finding
    )
    {
        var judged = Earning.All.Single(way => way.Name == earning);
        var start = Values(before);

        Action judge = () => judged.Judge(new(start), new(Changed(start, atKill)), new(Changed(start, after)));

        if (finding is null)
            judge();
        else
            Assert.Contains(finding, Assert.Throws<PlayFailure>(judge).Message);
    }

    /// <summary>How the game stood at a kill, as changes to the state before, and whether a prize was due on screen.</summary>
    [Theory]
    [InlineData("wheel spin", Spin, "spins=1, wheel=Spinning, slot=3", true)]
    [InlineData("wheel spin", Spin, "spins=1, wheel=Collected, slot=3, coins=900", false)]
    [InlineData("Versus win tripled", Versus, "versus=1, daily versus=1, victory=True", true)]
    [InlineData("Versus win", Versus, "coins=400, gems=4, versus=1, daily versus=1, victory=True", false)]
    [InlineData("tournament", Cup, "wins=3, rounds=3, daily rounds=3, champion=False", false)]
    public void A_kill_is_inside_a_prize_s_window_while_the_prize_is_on_screen_and_not_yet_paid(
        string earning,
        string before,
        string atKill,
        bool inside
    )
    {
        var start = Values(before);
        var judged = Earning.All.Single(way => way.Name == earning);

        Assert.Equal(inside, judged.AtPrize(new(start), new(Changed(start, atKill))));
    }

    /// <summary>
    /// A frame drawn from a whole earning seldom falls where a prize is shown and not yet paid. Counted as the summary
    /// counts them, by what the game showed at the moment of each kill, played up to it.
    /// </summary>
    [Fact]
    public void At_least_a_quarter_of_the_kills_fall_inside_a_prize_s_window()
    {
        var kills = Enumerable.Range(1, 1000).Select(seed => new KillCase(seed)).ToArray();

        var atPrize = kills.Count(kill =>
            kill.PlayToKill() is var (before, atKill) && kill.Earning.AtPrize(before, atKill)
        );

        Assert.InRange(atPrize, kills.Length / 4, kills.Length);
    }

    static Dictionary<string, string> Values(string text) =>
        text.Split(", ", StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);

    static Dictionary<string, string> Changed(Dictionary<string, string> start, string changes) =>
        new(start.Concat(Values(changes)).GroupBy(pair => pair.Key).Select(group => group.Last()));
}
