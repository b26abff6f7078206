using KiClash.Content;
using KiClash.Content.Fighters;
using KiClash.Data;
using KiClash.Services;

namespace KiClash.Playtest;

public sealed record TrialResult(Tally Tally, string? Failure);

/// <summary>
/// One launch of the game, which follows from its seed alone: a stay in the menu of so many clicks, or with none a fight.
/// </summary>
public sealed record Trial(int Seed, int Clicks = 0)
{
    const int ClicksPerStay = 1000;

    /// <summary>Those whose beams can clash; mostly the one who needs no transformation for it.</summary>
    static readonly int[] BeamHeroes = [13, 21, 62, 62, 62, 62];

    static readonly Odds<BattleKind> Generations =
    [
        (24, BattleKind.V3),
        (12, BattleKind.V2),
        (12, BattleKind.V1),
        (1, BattleKind.V1Demo),
        (1, BattleKind.V1Rig),
    ];
    static readonly Odds<GameMode> Modes =
    [
        (14, GameMode.Versus),
        (3, GameMode.Tournament),
        (2, GameMode.Training),
        (1, GameMode.Story),
    ];

    internal string Command => $"./playtest soak --fights {(Clicks == 0 ? 1 : 0)} --clicks {Clicks} --seed {Seed}";

    /// <summary>The stays come first: they are the longer, and would leave cores idle at the end.</summary>
    public static IEnumerable<Trial> Plan(int fights, int clicks, int seed)
    {
        for (var i = 0; i * ClicksPerStay < clicks; i++)
            yield return new(seed + i, Math.Min(ClicksPerStay, clicks - i * ClicksPerStay));
        for (var i = 0; i < fights; i++)
            yield return new(seed + i);
    }

    /// <param name="inspect">Looks at the game after each frame, in place of the search for numbers that are none.</param>
    public TrialResult Run(Action<Engine>? inspect = null)
    {
        // Neighbouring seeds start Random on related numbers, and the game's own dice start from this very seed.
        var random = new Random(unchecked((int)(Seed * 2654435761u >> 1)));
        var setup = new PlaySetup { Seed = Seed, Battle = Generations.Draw(random) };
        var (tally, story) = (new Tally(), $"{setup.Battle}");
        try
        {
            using var game = new GameDriver(setup);
            var hands = new Hands(game, random, inspect ?? Numbers.Check);
            if (Clicks > 0)
            {
                story += ", menu";
                new MenuStay(hands, tally).Play(Clicks);
            }
            else
            {
                tally.Note(Tally.Fights);
                var (mode, level) = (Modes.Draw(random), random.OneOf(Enum.GetValues<LevelOfDifficult>()));
                var heroes = random.OneIn(8) ? BeamHeroes : HeroRow.ReadyIds;
                var (player, enemy) = (random.OneOf(heroes), random.OneOf(heroes));
                story += $", {mode}, {player} against {enemy}, {level}";
                QN_Interface.Current!.devMode = random.OneIn(20);
                game.LoadFight(mode, player, enemy, level);
                var brief =
                    mode == GameMode.Training
                    || setup.Battle is BattleKind.V1Demo or BattleKind.V1Rig
                    || random.OneIn(12);
                new Bout(hands, tally).Play(quitAfter: brief ? random.Next(40) : 400);
            }
            return new(tally, game.Warnings is [var warning, ..] ? $"{story}: {warning}" : null);
        }
        catch (Exception error)
        {
            return new(tally, $"{story}: {(error is PlayFailure ? error.Message : error)}");
        }
    }
}
