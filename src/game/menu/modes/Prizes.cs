/*
 * Looks up in the save what a win pays at a given level and writes it to the caller's labels; it
 * takes the level as an argument and does not put it in force.
 */
using KiClash.Data;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>Writes what a win pays into a pair of labels.</summary>
static class Prizes
{
    public static void ShowVersus(LevelOfDifficult level, Label coins, Label gems)
    {
        coins.Set(Db.Instance.GetVersusCoinReward(level));
        gems.Set(Db.Instance.GetVersusGemReward(level));
    }

    public static void ShowTournament(LevelOfDifficult level, Label coins, Label gems)
    {
        coins.Set(Db.Instance.GetTournamentCoinReward(level));
        gems.Set(Db.Instance.GetTournamentGemReward(level));
    }
}
