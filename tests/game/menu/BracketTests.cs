/*
 * Plays the tournament from the menu and checks its bracket, prizes and saved state. Enter picks a
 * level and a hero and stops at the bracket; from there a round is either fought out or decided at
 * once by EndgameTest, as in ReturnAsWinner. Results are read from the screen, from the saved data
 * and from the quest counters, which must agree. Restart and Killed put a new launch between two
 * steps, to show that rounds and prizes are neither lost nor counted twice.
 */
using KiClash.Data;
using KiClash.Menu;
using KiClash.Platform.Input;
using KiClash.Platform.Storage;
using KiClash.Platform.UI;
using KiClash.Playtest;
using KiClash.Services;
using static KiClash.Tests.Menu.MenuScript;

namespace KiClash.Tests.Menu;

public class BracketTests
{
    /// <summary>
    /// Enter picks this hero, and the bracket keeps the player's choice in slot 0.
    /// </summary>
    const int Hero = 15;

    /// <summary>
    /// Both are looked up at each use, so after a restart they give the current game's objects.
    /// </summary>
    static TournamentCtrl View => TournamentCtrl.Instance!;
    static EntityTournament Bracket => Db.Instance.tournamentData;

    [Fact]
    public void A_whole_tournament_is_won_with_a_restart_between_two_rounds()
    {
        using var game = Enter("EASY");
        foreach (var round in new[] { "Knockout", "Quarter Final", "Semi Final", "Final" })
        {
            if (round == "Semi Final")
            {
                // Taken before the restart and compared after it: the bracket must come back with
                // the same pictures in the same places.
                var drawn = Drawing();
                game.Restart();
                game.TapAll("Play", "TabTournament", "ContinueTournament");
                Assert.Equal(drawn, Drawing());
            }
            Assert.Equal(round, game.TextOf("Round"));
            // Read while the bracket is still on screen, then compared with the enemy in the
            // fight's request.
            var opponent = game.TextOf("OpponentName");
            game.Tap("FightRound");
            game.EnterFight();
            var request = Db.Instance.battleInfo;
            Assert.Equal(
                (Hero, opponent, LevelOfDifficult.Easy),
                (request.playerId, HeroesData.GetHeroName(request.enemyId), request.difficult)
            );
            Assert.True(game.FightToTheEnd());
            game.WaitForMenu();
        }

        // Escape must not close the winner's panel: the reward is still there to read.
        game.Press(Key.Escape);
        Assert.Equal(("500", "4"), (game.TextOf("RewardCoins"), game.TextOf("RewardGems")));
        game.Tap("Claim");
        // Claims a second time past the button; the wallet must still hold one prize of 500 and 4.
        View.ClaimReward();
        Assert.Equal(((500, 4), true), (Wallet, game.Shows("Won")));
        Assert.Same(HeroesMng.Instance.GetAvatar(Hero), View.finalImg.Sprite);
        Assert.Equal((1, 1), (DbQuest.Instance.nCompleteTournament, DbQuest.Instance.nDailyCompleteTournament));
        game.Restart();
        Assert.Equal(((500, 4), false), (Wallet, Db.Instance.player.inTournament));
    }

    [Fact]
    public void A_lost_tournament_is_played_out_and_can_be_entered_again()
    {
        using var game = Enter("EXTREME");
        game.Tap("FightRound");
        game.EnterFight();
        Assert.Equal(LevelOfDifficult.Extreme, Db.Instance.battleInfo.difficult);
        // No key is pressed, so the player loses the first round.
        game.Until(() => game.Battle.IsOver, 300);
        game.WaitForMenu();

        var champion = Bracket.heroIds[Bracket.heroResults.IndexOf(4)];
        // Each match adds one win, and 16 heroes play 8 + 4 + 2 + 1 = 15. A sum of 15 therefore
        // means that the rounds after the player's defeat were played too, and the champion is the
        // one with 4 wins.
        Assert.Equal((0, 15), (Bracket.heroResults[0], Bracket.heroResults.Sum()));
        Assert.Same(HeroesMng.Instance.GetAvatar(champion), View.finalImg.Sprite);
        Assert.Equal(
            (true, false, false),
            (game.Shows("Lost"), game.Shows("FightRound"), Db.Instance.player.inTournament)
        );
        Assert.Equal(((0, 0), HeroesData.GetHeroName(champion)), (Wallet, game.TextOf("ChampionName")));

        game.TapAll("Replay", "Hero6", "FightTournament");
        game.Wait(0.2f);
        Assert.Equal((6, "Knockout", true), (Bracket.heroIds[0], game.TextOf("Round"), game.CanTap("FightRound")));
    }

    [Fact]
    public void A_result_is_applied_once_and_a_restart_draws_a_new_bracket()
    {
        using var game = Enter("HARD");
        ReturnAsWinner(game);
        // Slot 0 is the upper one of the first pair, so its win lights only the upper branch.
        Assert.Equal((true, false), (game.Shows("Left/Fork00/UpLit"), game.Shows("Left/Fork00/DownLit")));
        Assert.Same(HeroesMng.Instance.GetAvatar(Hero), View.mapLeft.quarterImgs[0].Sprite);
        var (drawn, field) = (Drawing(), Bracket.heroIds);
        // Leaving and coming back must not apply the same result again, which would change the
        // drawing.
        game.TapAll("Back", "TabTournament", "ContinueTournament");
        Assert.Equal(drawn, Drawing());

        game.Tap("Restart");
        Assert.Equal(("Knockout", false), (game.TextOf("Round"), game.Shows("UpLit")));
        // The hero and the level stay, while the field of opponents must be a new one.
        Assert.Equal((Hero, LevelOfDifficult.Hard), (Bracket.heroIds[0], Bracket.difficult));
        Assert.NotEqual(field, Bracket.heroIds);
        // The new draw must be saved already. The fallback array is all zeros and cannot match, as
        // slot 0 holds 15.
        Assert.Equal(Bracket.heroIds, Prefs.GetInts("tournamentHeroIds", new int[EntityTournament.Slots]));
    }

    [Fact]
    public void The_prize_is_tripled_once_however_many_videos_failed_before()
    {
        using var game = Enter("HARD");
        Repeat(4, () => ReturnAsWinner(game));
        // With a cap of 0 no video can be had, so these taps must pay nothing and must not use up
        // the offer.
        QN_Interface.Current!.maxRewardPerDay = 0;
        game.DoubleTap("ClaimX3");
        QN_Interface.Current.maxRewardPerDay = QN_Interface.NoCap;
        game.Tap("ClaimX3");
        // A skipped video is the second failure, and the wallet stays empty.
        game.SkipVideo();
        game.Wait(0.2f);
        Assert.Equal((0, 0), Wallet);
        game.DoubleTap("ClaimX3");
        game.WatchVideo();
        // Three times the plain prize of 1600 and 14, and only once in spite of the double tap.
        Assert.Equal(((4800, 42), false), (Wallet, game.Shows("TournamentWin")));
    }

    [Fact]
    public void Quitting_at_the_winners_panel_pays_the_plain_prize()
    {
        using var game = Enter("HARD");
        Repeat(4, () => ReturnAsWinner(game));
        game.Restart();
        Assert.Equal((1600, 14), Wallet);
    }

    [Fact]
    public void A_game_killed_at_the_winners_panel_has_the_prize_at_its_next_launch_once()
    {
        Dictionary<string, object> killed;
        using (var game = Enter("HARD"))
        {
            Repeat(4, () => ReturnAsWinner(game));
            Assert.True(game.Shows("TournamentWin"));
            // Copies the saved values while the panel is open. Whatever the game saves as it is
            // disposed of does not reach the copy, just as with a sudden kill.
            killed = new(((MemoryPreferences)game.Save).Values);
        }

        using var relaunched = new TestGame(new() { Preferences = new MemoryPreferences { Values = killed } });
        Assert.Equal(((1600, 14), false), (Wallet, Db.Instance.player.inTournament));
        // A further launch must not pay the prize again.
        relaunched.Restart();
        Assert.Equal((1600, 14), Wallet);
    }

    // The game dies between the knock-out and the bracket's return: at once, or while the menu loads.
    [Theory]
    [InlineData(0, true, 0.02f, 1, 8, true, 0)]
    [InlineData(0, true, 4.5f, 1, 8, true, 0)]
    [InlineData(0, false, 4.5f, 0, 15, false, 0)]
    [InlineData(3, true, 0.02f, 4, 15, false, 1)]
    public void A_round_decided_before_the_game_is_killed_is_kept_once(
        int wonBefore,
        bool wins,
        float killedAfter,
        int playerWins,
        int allWins,
        bool running,
        int cups
    )
    {
        using var game = Enter("EASY");
        Repeat(wonBefore, () => ReturnAsWinner(game));
        game.Tap("FightRound");
        game.EnterFight();
        game.Battle.EndgameTest(wins);
        game.Wait(killedAfter);
        // The menu is not up yet, so the result cannot have been kept by the bracket's return.
        Assert.Null(GM.Instance);

        using var relaunched = game.Killed();
        var saved = Db.Instance.player;
        var quests = DbQuest.Instance;
        // A win in the first round gives 8 wins in all, one for each of its matches. A defeat or a
        // won final gives 15, as the tournament is then over. The quest counters go up by one a
        // round, so 3 rounds before and this one make 4.
        Assert.Equal(
            (playerWins, allWins, running, wonBefore + 1, wonBefore + 1, cups, cups),
            (
                saved.tournamentHeroResults[0],
                saved.tournamentHeroResults.Sum(),
                saved.inTournament,
                quests.nTournament,
                quests.nDailyTournament,
                quests.nCompleteTournament,
                quests.nDailyCompleteTournament
            )
        );
        Assert.Equal((cups * 500, cups * 4), Wallet);
        // A finished tournament has no bracket to continue.
        if (!running)
            return;
        relaunched.TapAll("Play", "TabTournament", "ContinueTournament");
        Assert.Equal(("Quarter Final", true), (relaunched.TextOf("Round"), relaunched.Shows("Left/Fork00/UpLit")));
        Assert.Equal(playerWins, Bracket.heroResults[0]);
    }

    /// <summary>
    /// Launch taps these buttons in turn; the level's name is itself the name of a button.
    /// </summary>
    static TestGame Enter(string level)
    {
        var game = Launch(
            "Play",
            "TabTournament",
            "TournamentLevel",
            level,
            "NewTournament",
            $"Hero{Hero}",
            "FightTournament"
        );
        game.Wait(0.2f);
        return game;
    }

    static void ReturnAsWinner(TestGame game)
    {
        game.Tap("FightRound");
        game.EnterFight();
        // Decides the fight as won without playing it.
        game.Battle.EndgameTest(true);
        game.WaitForMenu();
        game.Wait(0.2f);
    }

    /// <summary>Every picture and line of the bracket that is shown.</summary>
    static List<string> Drawing() =>
        [.. View.Obj.Tree().Where(obj => obj.IsActive).Select(obj => $"{obj.Name} {obj.Get<Picture>()?.Sprite}")];
}
