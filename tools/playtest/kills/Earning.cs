using System.Globalization;
using System.Text.Json.Nodes;
using KiClash.Data;

namespace KiClash.Playtest;

/// <summary>What a launch printed, by name: a number, a flag as 0 or 1, or else a word.</summary>
public sealed class Readings(Dictionary<string, string> values)
{
    public long this[string name] =>
        values[name] switch
        {
            "True" => 1,
            "False" => 0,
            var text => long.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : -1,
        };

    public string Text(string name) => values[name];

    /// <summary>How each number has moved since <paramref name="before"/>: "coins +400, gems +0".</summary>
    public string Since(Readings before, IEnumerable<string> names) =>
        string.Join(", ", names.Select(name => $"{name} {this[name] - before[name]:+0;-0;+0}"));
}

/// <summary>
/// A line of an earning's script, and the seconds that it usually takes. The kill may fall at any of those frames: a
/// kill within an until stops a wait of as many frames in its place, which comes to the same where it falls short.
/// </summary>
public sealed record Step(string Line, float Seconds = 0)
{
    /// <summary>All through it, a prize is on screen or on its way there, and not yet paid.</summary>
    public bool AtPrize { get; init; }

    public static implicit operator Step(string line) =>
        new(line, line.StartsWith("wait ") ? float.Parse(line[5..], CultureInfo.InvariantCulture) : 0);

    public static Step Prize(string wait) => (Step)wait with { AtPrize = true };

    /// <param name="usually">A little less than it takes, so that a wait in its place runs hardly beyond it.</param>
    public static Step Until(string condition, float most, float usually) =>
        new(FormattableString.Invariant($"until {condition} {most}"), usually);
}

/// <summary>
/// A way of earning, played through the menu. Its stages are the whole steps that it may be killed between: 0 is
/// nothing earned yet, and a state between two stages is an earning that is only half kept.
/// </summary>
public sealed record Earning(string Name)
{
    /// <summary>Played in a launch before, which ends as the player quits: what the earning needs.</summary>
    public IReadOnlyList<string> Setup { get; init; } = [];

    /// <summary>How long before the earning's launch that one was.</summary>
    public TimeSpan SetupBefore { get; init; } = TimeSpan.FromHours(1);

    /// <summary>What is done to the save once the setup's launch has quit, as a disk or another program might.</summary>
    public Action<string> Damage { get; init; } = _ => { };

    /// <summary>
    /// Killed in the first frames of its launch, a moment after the game has read its save, rather than at a step:
    /// what it earns is what that launch does with the save. The state before it is read as the setup ends.
    /// </summary>
    public bool KilledAtLaunch { get; init; }

    public IReadOnlyList<Step> Steps { get; init; } = [];

    /// <summary>What the earning moves, by name and by the path that reads it.</summary>
    public required IReadOnlyDictionary<string, string> Kept { get; init; }

    /// <summary>The game's own figures that the earning pays by, read before it.</summary>
    public IReadOnlyDictionary<string, string> Rates { get; init; } = new Dictionary<string, string>();

    /// <summary>What the screen shows at the kill, read together with <see cref="Kept"/>.</summary>
    public IReadOnlyDictionary<string, string> Screen { get; init; } = new Dictionary<string, string>();

    /// <summary>The stage that a state is at, counted from the state before; null between two stages.</summary>
    /// <remarks>The third argument is the state at the kill, with what the screen showed.</remarks>
    public required Func<Readings, Readings, Readings, int?> StageOf { get; init; }

    /// <summary>The stage that the screen had shown as won at the kill, and how it showed it.</summary>
    public Func<Readings, Readings, (int Stage, string How)> Shown { get; init; } = (_, _) => (0, "");

    /// <summary>Whether the screen showed a prize at the kill, or the wheel was turning towards one.</summary>
    public Func<Readings, Readings, bool> PrizeOnScreen { get; init; } = (_, _) => false;

    /// <summary>Whether the launch after the kill may warn, by what it read: only of what it tells the player too.</summary>
    public Func<Readings, bool> MayWarnAfter { get; init; } = _ => false;

    // Before the earnings, which read it.
    static readonly Dictionary<string, string> Purse = new()
    {
        ["coins"] = "Db.Instance.player.coins",
        ["gems"] = "Db.Instance.player.gems",
    };

    public static readonly Earning[] All =
    [
        Versus(video: false),
        Versus(video: true),
        Tournament(),
        Training(),
        DailyGift(),
        WheelSpin(),
        HeroBought("coins", hero: 2, "call Db.Instance.AddCoins 30000"),
        HeroBought("gems", hero: 3, "call Db.Instance.AddGems 500"),
        QuestClaimed(),
        AchievementClaimed(),
        DamagedSaveMended(),
    ];

    /// <summary>The earnings that show a prize before they pay it, with the steps that it is shown in.</summary>
    public static readonly Earning[] WithPrize = [.. All.Where(earning => earning.Steps.Any(step => step.AtPrize))];

    /// <summary>
    /// The stage that the launch after the kill has kept, and whether the screen had shown a prize as won. Throws if
    /// the earning is only half kept, or paid twice, or if less is kept than was shown or had been earned at the kill.
    /// </summary>
    public (int Kept, bool Shown) Judge(Readings before, Readings atKill, Readings after)
    {
        var changes = after.Since(before, Kept.Keys);
        var stage = StageOf(before, atKill, after);
        var (shown, how) = Shown(before, atKill);
        if (shown > (stage ?? 0))
            throw new PlayFailure($"When it was killed, {how}, but the launch after it has {changes}.");
        if (stage is not { } kept)
            throw new PlayFailure($"The launch after it has {changes}, which is no whole step of the earning.");
        // What the game had in memory was on the screen too, as the purse or the counts.
        if ((StageOf(before, atKill, atKill) ?? 0) > kept)
            throw new PlayFailure(
                $"When it was killed, the game had {atKill.Since(before, Kept.Keys)}, "
                    + $"but the launch after it has {changes}."
            );
        return (kept, shown > 0);
    }

    /// <summary>Whether the kill came while a prize was on screen, or on its way there, and not yet paid.</summary>
    public bool AtPrize(Readings before, Readings atKill) =>
        PrizeOnScreen(before, atKill) && Paid(before, atKill) == (0, 0);

    /// <summary>Taps its way through the menu, giving each view a moment to come in.</summary>
    static Step[] Through(params string[] widgets) =>
        [.. widgets.SelectMany(name => (Step[])[$"tap {name}", "wait 0.5"])];

    /// <summary>Reaches READY, wins by a knock-out, and waits for what follows it.</summary>
    static Step[] WinAFight(params Step[] after) =>
        [
            Step.Until("GPUICtrl.Instance.readyPanel.Obj.IsActive False", most: 8, usually: 5),
            "call BattleFlow.Current.EndgameTest true",
            .. after,
        ];

    static Dictionary<string, string> With(params (string Name, string Path)[] more) =>
        new(Purse.Concat(more.Select(pair => KeyValuePair.Create(pair.Name, pair.Path))));

    // A Versus win on the level that the menu starts at: counted by the quests, and paid by CLAIM, or by CLAIM x3
    // three times over once its video of 5 s has run. A kill during the video leaves the single reward due.
    static Earning Versus(bool video) =>
        new(video ? "Versus win tripled" : "Versus win")
        {
            Steps =
            [
                .. Through("Play", "TabVersus", "EnterVersus", "Pick"),
                "tap Fight",
                .. WinAFight([
                    "wait 1.5",
                    Step.Until("GPUICtrl.Instance.panelVersusWin.Obj.IsActive True", most: 10, usually: 2.5f),
                    // A player reads the reward before claiming it.
                    Step.Prize("wait 3"),
                    .. video ? (Step[])["tap ClaimX3", Step.Prize("wait 4.9"), "wait 2.1"] : ["tap Claim", "wait 2"],
                ]),
            ],
            Kept = With(("versus", "DbQuest.Instance.nVersus"), ("daily versus", "DbQuest.Instance.nDailyVersus")),
            Rates = new Dictionary<string, string>
            {
                ["reward coins"] = "Db.versusCoinRewards[1]",
                ["reward gems"] = "Db.versusGemRewards[1]",
            },
            Screen = new Dictionary<string, string> { ["victory"] = "GPUICtrl.Instance.panelVersusWin.Obj.IsActive" },
            StageOf = (before, _, state) =>
                (Moved(before, state, ["versus", "daily versus"]), Paid(before, state)) switch
                {
                    (0, (0, 0)) => 0,
                    (1, var paid) when paid == Reward(before, 1) || video && paid == Reward(before, 3) => 1,
                    _ => null,
                },
            Shown = (_, kill) => kill["victory"] == 1 ? (1, "the VICTORY panel showed its reward") : (0, ""),
            PrizeOnScreen = (_, kill) => kill["victory"] == 1,
        };

    static (long Coins, long Gems) Reward(Readings before, int times) =>
        (before["reward coins"] * times, before["reward gems"] * times);

    // Four rounds won, each counted by the bracket and the quests alike, then the winner's prize, paid once.
    static Earning Tournament() =>
        new("tournament")
        {
            Steps =
            [
                .. Through("Play", "TabTournament", "NewTournament", "FightTournament"),
                .. Enumerable
                    .Range(0, 4)
                    .SelectMany(round =>
                        (Step[])
                            [
                                "tap FightRound",
                                .. WinAFight(
                                    Step.Until("GM.Instance.myGraph.Current ModeTournament", most: 10, usually: 6),
                                    // The winner's panel comes in with the bracket after the final.
                                    round == 3
                                        ? Step.Prize("wait 1.5")
                                        : "wait 1.5"
                                ),
                            ]
                    ),
                "tap Claim",
                "wait 1",
            ],
            Kept = With(
                ("wins", "Db.Instance.player.tournamentHeroResults[0]"),
                ("rounds", "DbQuest.Instance.nTournament"),
                ("daily rounds", "DbQuest.Instance.nDailyTournament"),
                ("cups", "DbQuest.Instance.nCompleteTournament"),
                ("daily cups", "DbQuest.Instance.nDailyCompleteTournament"),
                ("prize due", "Db.Instance.tournamentPrize")
            ),
            Rates = new Dictionary<string, string>
            {
                ["prize coins"] = "Db.tournamentCoinRewards[1]",
                ["prize gems"] = "Db.tournamentGemRewards[1]",
            },
            Screen = new Dictionary<string, string> { ["champion"] = "TournamentCtrl.Instance.panelWin.Obj.IsActive" },
            StageOf = (before, kill, state) =>
            {
                var (rounds, cups) = (
                    Moved(before, state, ["rounds", "daily rounds"]),
                    Moved(before, state, ["cups", "daily cups"])
                );
                var prize = (before["prize coins"], before["prize gems"]);
                if (rounds is not { } won || won != state["wins"] || cups != (won == 4 ? 1 : 0))
                    return null;
                if (won < 4)
                    return Paid(before, state) == (0, 0) ? (int)won : null;
                // The prize is due from the bracket's end until it is paid, which a launch does if nothing else has.
                var due = state.Text("prize due") != "null" && ReferenceEquals(state, kill);
                return Paid(before, state) == prize ? 5
                    : Paid(before, state) == (0, 0) && due ? 4
                    : null;
            },
            Shown = (before, kill) => kill["champion"] == 1 ? (5, "the winner's panel showed the prize") : (0, ""),
            PrizeOnScreen = (_, kill) => kill["champion"] == 1,
        };

    // Training earns nothing: a win there is neither paid nor counted.
    static Earning Training() =>
        new("Training win")
        {
            Steps =
            [
                .. Through("Play", "TabTraining", "EnterTraining"),
                "tap FightTraining",
                .. WinAFight(["wait 3", "press Escape", "wait 0.5", .. Through("Quit"), "tap QuitYes", "wait 3"]),
            ],
            Kept = With(("versus", "DbQuest.Instance.nVersus"), ("rounds", "DbQuest.Instance.nTournament")),
            StageOf = (before, _, state) =>
                Paid(before, state) == (0, 0) && Moved(before, state, ["versus", "rounds"]) == 0 ? 0 : null,
        };

    // The gift of the day after the first launch, which the menu opens by itself.
    static Earning DailyGift() =>
        new("daily gift")
        {
            SetupBefore = TimeSpan.FromDays(1),
            Steps = ["wait 0.5", "tap ClaimGift", "wait 0.5", "tap Claim", "wait 2"],
            Kept = With(("day", "Db.Instance.rewardDay")),
            StageOf = (before, _, state) =>
            {
                var gift = DailyRewardData.GetDailyReward((int)before["day"]);
                return (state["day"] - before["day"], Paid(before, state)) switch
                {
                    (0, (0, 0)) => 0,
                    (1, var paid) when paid == Worth(gift.type, gift.rewards) => 1,
                    _ => null,
                };
            },
        };

    // The spin is counted at the click; its prize is the slot at which the wheel stops, paid some 5 s after the click.
    static Earning WheelSpin() =>
        new("wheel spin")
        {
            Steps = [.. Through("OpenWheel"), "tap FreeSpin", Step.Prize("wait 4.9"), "wait 1.1"],
            Kept = With(("spins", "Db.Instance.player.nSpin")),
            Screen = new Dictionary<string, string>
            {
                ["wheel"] = "GM.Instance.panelWheelCtrl.wheel.stage",
                ["slot"] = "GM.Instance.panelWheelCtrl.wheel.slot",
            },
            StageOf = (before, kill, state) =>
                (state["spins"] - before["spins"], Paid(before, state)) switch
                {
                    (0, (0, 0)) => 0,
                    (1, var paid) when SlotsThatCanPay(kill).Any(slot => Worth(slot.type, slot.amount) == paid) => 1,
                    _ => null,
                },
            Shown = (_, kill) =>
                StoppedSlot(kill) is { } slot && LuckyWheelData.LuckyWheelItems()[slot] is var (type, amount)
                    ? (1, $"the wheel had stopped at {amount} {(type == RewardType.Coin ? "coins" : "gems")}")
                    : (0, ""),
            PrizeOnScreen = (_, kill) => kill.Text("wheel") is "Spinning" or "Stopped" or "Collected",
        };

    static Earning HeroBought(string currency, int hero, string windfall) =>
        new($"hero bought with {currency}")
        {
            Setup = [windfall],
            Steps = [.. Through("OpenHeroes", $"Hero{hero}"), "tap Unlock", "wait 2"],
            Kept = With(
                ("unlocked", $"Db.Instance.player.unlocks[{hero}].status"),
                ("spent coins", "DbQuest.Instance.nSpendCoin"),
                ("spent gems", "DbQuest.Instance.nSpendGem")
            ),
            Rates = new Dictionary<string, string> { ["price"] = $"Db.Instance.player.unlocks[{hero}].price" },
            StageOf = (before, _, state) =>
            {
                var cost = currency == "coins" ? (before["price"], 0L) : (0L, before["price"]);
                var spent = (state["spent coins"] - before["spent coins"], state["spent gems"] - before["spent gems"]);
                return (state["unlocked"] - before["unlocked"], Paid(before, state), spent) switch
                {
                    (0, (0, 0), (0, 0)) => 0,
                    (1, var paid, var counted) when paid == (-cost.Item1, -cost.Item2) && counted == cost => 1,
                    _ => null,
                };
            },
        };

    // Versus five times on the same day: the first daily quest that can be claimed.
    static Earning QuestClaimed() =>
        new("quest claimed")
        {
            Setup = [.. Enumerable.Repeat("call DbQuest.Instance.AddDailyVersus", 5)],
            Steps = [.. Through("OpenQuests", "TabQuests"), "tap Claim", "wait 2"],
            Kept = With(
                ("claimed", "DbQuest.Instance.dailyQuestClaimed[1]"),
                ("quests done", "DbQuest.Instance.nDailyCompleteQuest")
            ),
            StageOf = (before, _, state) =>
                (Moved(before, state, ["claimed", "quests done"]), Paid(before, state)) switch
                {
                    (0, (0, 0)) => 0,
                    (1, var paid)
                        when paid == (QuestData.DailyQuests[1].rewardCoins, QuestData.DailyQuests[1].rewardGems) => 1,
                    _ => null,
                },
        };

    // Twenty-five Versus fights: the first step of the first achievement.
    static Earning AchievementClaimed() =>
        new("achievement claimed")
        {
            Setup = [.. Enumerable.Repeat("call DbQuest.Instance.AddVersusAchievement", 25)],
            Steps = [.. Through("OpenQuests", "TabAchievements"), "tap Claim", "wait 2"],
            Kept = With(("step", "DbQuest.Instance.achievementState[0]")),
            StageOf = (before, _, state) =>
                (state["step"] - before["step"], Paid(before, state)) switch
                {
                    (0, (0, 0)) => 0,
                    (1, var paid)
                        when paid
                            == (
                                AchievementData.Achievements[0].rewardCoins[0],
                                AchievementData.Achievements[0].rewardGems[0]
                            ) => 1,
                    _ => null,
                },
        };

    // A played save whose coins have become text, with no backup to take instead: the launch that meets it keeps the
    // rest, coins at their first-run value, tells the player, and saves that at the end of its first frame. Killed
    // before then, it must leave the damaged save to be mended again, which the next launch tells of too.
    static Earning DamagedSaveMended() =>
        new("damaged save mended")
        {
            Setup = ["call Db.Instance.AddCoins 300", "call Db.Instance.AddGems 500"],
            Damage = folder =>
            {
                var (save, backup) = (
                    Path.Combine(folder, "preferences.json"),
                    Path.Combine(folder, "preferences.json.bak")
                );
                var values = JsonNode.Parse(File.ReadAllText(save))!.AsObject();
                values["coins"] = "lots";
                File.WriteAllText(save, values.ToJsonString());
                File.Delete(backup);
            },
            KilledAtLaunch = true,
            Kept = With(("told", "Prefs.News.Count")),
            // Whichever save a launch finds, the coins are lost to the damage and the gems kept; only the damaged one
            // is told of.
            StageOf = (before, _, state) =>
                (state["gems"] == before["gems"] && state["coins"] == 0, state["told"]) switch
                {
                    (true, 1) => 0,
                    (true, 0) => 1,
                    _ => null,
                },
            MayWarnAfter = after => after["told"] == 1,
        };

    static (long Coins, long Gems) Paid(Readings before, Readings state) =>
        (state["coins"] - before["coins"], state["gems"] - before["gems"]);

    static (long Coins, long Gems) Worth(RewardType type, int amount) =>
        type switch
        {
            RewardType.Coin => (amount, 0),
            RewardType.Gem => (0, amount),
            _ => (0, 0),
        };

    /// <summary>How far counters that move together have moved; null if they disagree.</summary>
    static long? Moved(Readings before, Readings state, string[] names) =>
        names.Select(name => state[name] - before[name]).Distinct().ToArray() is [var moved] ? moved : null;

    static int? StoppedSlot(Readings kill) => kill.Text("wheel") is "Stopped" or "Collected" ? (int)kill["slot"] : null;

    static IEnumerable<LuckyWheelItemData> SlotsThatCanPay(Readings kill) =>
        StoppedSlot(kill) is { } slot ? [LuckyWheelData.LuckyWheelItems()[slot]] : LuckyWheelData.LuckyWheelItems();
}
