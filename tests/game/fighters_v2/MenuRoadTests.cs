/*
 * Goes the whole way a player would, from the menu through a fight and back, by tapping named
 * buttons. Launch starts the game without loading a fight, TapAll makes the choices, EnterFight
 * takes over once they are made, and WaitForMenu closes the round. What was chosen or won is then
 * checked in the fight itself and in Db.
 */
using KiClash.Content;
using KiClash.Data;
using KiClash.Menu;

namespace KiClash.Tests.FightersV2;

/// <summary>From the menu into a second-generation fight and back, by clicks.</summary>
public class MenuRoadTests
{
    [Fact]
    public void A_Versus_win_is_tripled_by_a_video_and_leads_back_to_the_menu()
    {
        using var game = Launch();
        var coins = Db.Instance.player.coins;
        game.TapAll("Play", "EnterVersus", "Hero14", "Pick", "Hero6", "Fight");
        game.EnterFight();
        Assert.Equal((14, 6), (game.PlayerV2.coreCtrl.heroId, game.EnemyV2.coreCtrl.heroId));

        game.Battle.EndgameTest(true);
        game.Until(() => game.CanTap("ClaimX3"), 6);
        game.Tap("ClaimX3");
        game.WatchVideo();
        game.WaitForMenu();

        // The video triples the reward of 400, so 1200 coins are added in one go.
        Assert.Equal(coins + 3 * 400, Db.Instance.player.coins);
    }

    [Fact]
    public void A_won_tournament_round_moves_the_bracket_on()
    {
        using var game = Launch();
        game.TapAll("Play", "TabTournament", "NewTournament", "Hero14", "FightTournament");
        game.Until(() => game.CanTap("FightRound"), 5);
        game.Tap("FightRound");
        game.EnterFight();

        // The win comes from a real knock-out here. No claim button is tapped before the menu
        // returns, unlike after a Versus fight.
        game.EnemyV2.Receive(9999);
        game.WaitForMenu();
        game.Until(() => game.CanTap("FightRound"), 10);

        Assert.Equal(GM.tournamentViewName, game.View);
        Assert.Equal(TournamentState.QuarterFinal, Db.Instance.tournamentData.currentState);
    }

    /// <summary>
    /// Stops at the menu, and the caller owns the game and has to dispose of it.
    /// </summary>
    static TestGame Launch()
    {
        var game = new TestGame(new() { Battle = BattleKind.V2 });
        game.Wait(0.5f);
        return game;
    }
}
