/*
 * Holds the options and reads them back from a parse result. AddTo must have put them on the
 * command that was parsed, since SeedOf and BattleOf look values up by these same option objects.
 */
using System.CommandLine;
using KiClash.Content;

namespace KiClash.Desktop;

/// <summary>The game's command-line options, which the playtest tool takes as well.</summary>
public sealed class LaunchOptions
{
    /// <summary>
    /// The keys are also the accepted values of --battle, so BattleOf's lookup finds whatever
    /// passed parsing; the default must stay among them.
    /// </summary>
    static readonly Dictionary<string, BattleKind> Battles = new()
    {
        ["v3"] = BattleKind.V3,
        ["v2"] = BattleKind.V2,
        ["v1"] = BattleKind.V1,
        ["v1-demo"] = BattleKind.V1Demo,
        ["v1-rig"] = BattleKind.V1Rig,
    };

    readonly Option<string> battle = new Option<string>("--battle")
    {
        Description = "The battle scene that fights are played in.",
        DefaultValueFactory = _ => "v3",
    }.AcceptOnlyFromAmong([.. Battles.Keys]);

    readonly Option<int> seed = new("--seed")
    {
        Description = "The same seed and the same input give the same game.",
        HelpName = "N",
    };

    public Option<string?> DataDir { get; } =
        new("--data-dir") { Description = "The folder for the save, the settings and the log.", HelpName = "DIR" };

    public void AddTo(Command command)
    {
        command.Add(DataDir);
        command.Add(seed);
        command.Add(battle);
    }

    /// <summary>
    /// Null when no seed was given, which keeps an explicit 0 a seed of its own.
    /// </summary>
    public int? SeedOf(ParseResult parsed) => parsed.GetResult(seed)?.GetValueOrDefault<int>();

    public BattleKind BattleOf(ParseResult parsed) => Battles[parsed.GetRequiredValue(battle)];
}
