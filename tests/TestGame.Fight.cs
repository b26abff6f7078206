using KiClash.Content;
using KiClash.Data;

namespace KiClash.Tests;

public sealed partial class TestGame
{
    /// <summary>A game in which READY has just handed over control. In Training, the AI only takes what comes.</summary>
    public static TestGame Fight(
        int player = 14,
        int enemy = 6,
        GameMode mode = GameMode.Training,
        LevelOfDifficult level = LevelOfDifficult.Easy,
        BattleKind battle = BattleKind.V3,
        int seed = 1
    )
    {
        var game = new TestGame(new() { Battle = battle, Seed = seed });
        try
        {
            game.StartFight(mode, player, enemy, level);
            return game;
        }
        catch
        {
            // A run that is left open would fail every later test.
            game.Dispose();
            throw;
        }
    }
}
