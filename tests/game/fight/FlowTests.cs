/*
 * Follows a fight from its request to what remains of it: the result, the quest counters, the
 * reward, a rematch or the way back to the menu. Most tests end a fight early with EndgameTest and
 * then tap the panel's buttons, as a player would. Coins, gems and counters live in Db.Instance
 * and DbQuest.Instance, so tests note the balance first and compare the difference. Killed stands
 * for a game that dies and is launched again, which shows whether a reward was lost or paid twice.
 */
using KiClash.Content.Battle;
using KiClash.Data;
using KiClash.Fight;
using KiClash.Platform.Input;
using KiClash.Platform.Storage;

namespace KiClash.Tests.Fight;

public class FlowTests
{
    /// <summary>
    /// The balance is read anew at each use, so a copy taken earlier can be compared with the
    /// present one.
    /// </summary>
    static (int Coins, int Gems) Balance => (Db.Instance.player.coins, Db.Instance.player.gems);

    [Fact]
    public void A_win_is_counted_and_pays_once_however_often_it_is_claimed()
    {
        using var game = Won(LevelOfDifficult.Hard);
        var (coins, gems) = Balance;
        Assert.Equal((1, 1), (Db.Instance.battleInfo.result, DbQuest.Instance.nVersus));

        game.Tap("Claim");
        game.Tap("Claim");
        // The triple reward is asked for after the plain one was claimed. It has to pay nothing,
        // or the sum would exceed the 600 coins and 6 gems of a Hard win.
        game.Battle.ReceiveVersusRewardX3();
        game.Until(() => Scenes.CurrentIndex == 0, 4);

        Assert.Equal((coins + 600, gems + 6), Balance);
    }

    [Fact]
    public void A_reward_paid_in_place_of_the_win_s_own_is_the_only_one_paid()
    {
        using var game = Won(LevelOfDifficult.Normal);
        var (coins, gems) = Balance;

        // The 70 coins and 3 gems replace the 400 and 4 of a Normal win, and do not come on top of
        // them.
        game.Battle.UpdateVersusRewards(70, 3);
        game.Until(() => Scenes.CurrentIndex == 0, 8);
        Assert.Equal((coins + 70, gems + 3), Balance);

        using var relaunched = game.Killed();
        Assert.Equal((coins + 70, gems + 3), Balance);
        // An empty list means that the launch found no reward still owed.
        Assert.Empty(Prefs.News);
    }

    [Fact]
    public void The_triple_reward_waits_for_a_watched_video_and_never_listens_twice()
    {
        using var game = Won(LevelOfDifficult.Hard);
        var relay = new Relay();
        // The relay is put in place before the button is tapped, so that the tap subscribes to
        // this one and the test can decide the answer.
        BattleHooks.Current.X3Relay = () => relay;
        var (coins, gems) = Balance;

        game.Tap("ClaimX3");
        // A video that was not watched to the end pays nothing, but leaves the offer open for
        // another try.
        relay.Answer(false);
        Assert.Equal((coins, gems), Balance);
        game.Tap("ClaimX3");
        game.Tap("ClaimX3");
        // Two listeners would pay the triple reward twice for one answer.
        Assert.Equal(1, relay.Listeners);
        relay.Answer(true);

        // Three times the reward of a Hard win: 3 * 600 coins and 3 * 6 gems.
        Assert.Equal((coins + 1800, gems + 18), Balance);
    }

    [Theory]
    [InlineData(0.02f, "", 1)]
    [InlineData(5.5f, "", 1)]
    [InlineData(1, "Pause Quit QuitYes", 1)]
    [InlineData(5.5f, "Claim", 1)]
    [InlineData(5.5f, "ClaimX3", 3)]
    public void A_game_killed_after_a_win_has_its_reward_once(float seconds, string taps, int times)
    {
        using var game = TestGame.Fight(mode: GameMode.Versus, level: LevelOfDifficult.Normal);
        Db.Instance.BuyNoAds();
        // The balance is taken after the purchase, so the difference at the end is the fight's
        // reward alone.
        var (coins, gems) = Balance;
        game.Battle.EndgameTest(true);
        game.Wait(seconds);
        // The fight counts as won within 0.02 seconds, long before the panel appears, so the
        // reward is already owed when the game dies this early.
        Assert.True(game.Battle.IsOver);
        if (taps != "")
        {
            game.TapAll(taps.Split(' '));
            if (taps == "ClaimX3")
                game.WatchVideo();
            // The taps get two seconds to take effect before the game is killed, so a claim has
            // been paid by then.
            game.Wait(2);
        }

        using var relaunched = game.Killed();
        Assert.Equal((coins + times * 400, gems + times * 4), Balance);
        // The launch may pay what is owed, but must not count the same win a second time.
        Assert.Equal((1, 1), (DbQuest.Instance.nVersus, DbQuest.Instance.nDailyVersus));
        // Only a prize that the launch pays is news.
        Assert.Equal(
            !taps.Contains("Claim")
                ? ["The game closed before paying you for your Versus win: 400 coins and 4 gems are yours now."]
                : [],
            Prefs.News.Select(news => news.Detail)
        );
        // A second launch has to find the debt settled, or the reward would come again at every
        // start.
        relaunched.Restart();
        Assert.Equal((coins + times * 400, gems + times * 4), Balance);
    }

    /// <summary>A Normal Versus win, 400 coins and 4 gems, paid at the next launch to purses that can take less.</summary>
    [Theory]
    [InlineData(
        100,
        4,
        "YOUR PRIZE IS PAID",
        "100 coins and 4 gems are yours now, but you hold the most coins there can be, so the other 300 coins could "
            + "not be paid."
    )]
    [InlineData(
        400,
        1,
        "YOUR PRIZE IS PAID",
        "400 coins and 1 gem are yours now, but you hold the most gems there can be, so the other 3 gems could not be "
            + "paid."
    )]
    [InlineData(
        0,
        0,
        "YOUR PRIZE COULD NOT BE PAID",
        "but you hold the most coins and gems there can be, so the 400 coins and the 4 gems could not be paid."
    )]
    public void A_prize_paid_at_a_launch_says_plainly_what_was_paid_and_what_a_full_purse_could_not_take(
        int coinRoom,
        int gemRoom,
        string headline,
        string told
    )
    {
        using var game = TestGame.Fight(mode: GameMode.Versus, level: LevelOfDifficult.Normal);
        Db.Instance.BuyNoAds();
        // Room is what the purse can still take. With room for 100, a prize of 400 coins pays 100
        // and leaves 300 unpaid.
        Db.Instance.SetCoins(int.MaxValue - coinRoom);
        Db.Instance.SetGems(int.MaxValue - gemRoom);
        game.Battle.EndgameTest(true);
        game.Wait(0.02f);

        using var relaunched = game.Killed();
        // In all three rows the room is no larger than the prize, so both purses end exactly full
        // and do not overflow.
        Assert.Equal((int.MaxValue, int.MaxValue), Balance);
        var news = Assert.Single(Prefs.News);
        // The sentence goes on after a colon when something was paid, and after a comma when the
        // text begins with "but".
        var paid = coinRoom + gemRoom > 0 ? ": " : ", ";
        Assert.Equal(
            (headline, $"The game closed before paying you for your Versus win{paid}{told}"),
            (news.Headline, news.Detail)
        );
    }

    [Fact]
    public void A_video_that_is_never_answered_is_forgotten_with_the_scene()
    {
        using var game = Won();
        var relay = new Relay();
        BattleHooks.Current.X3Relay = () => relay;

        game.Tap("ClaimX3");
        // The plain reward is claimed while the video is still unanswered. Leaving the scene has
        // to unsubscribe, or a late answer would reach a fight that is gone.
        game.Tap("Claim");
        game.Until(() => Scenes.CurrentIndex == 0, 4);

        Assert.Equal(0, relay.Listeners);
    }

    [Fact]
    public void A_rematch_is_a_fresh_fight()
    {
        using var game = TestGame.Fight(player: 12, enemy: 10, GameMode.Versus, LevelOfDifficult.Extreme);
        game.Player.currentKi = 200;
        // The player changes form first, so that the rematch has a replaced body, spent Ki and a
        // used-up transformation to undo.
        game.Press(Key.G);
        // The player then does nothing and loses to the Extreme AI, which brings up the button.
        game.Until(() => game.CanTap("Rematch"), 300);
        // The bodies are noted before the rematch, because the sides point to new ones afterwards.
        var bodies = new[] { game.Player.coreCtrl, game.Enemy.coreCtrl };

        game.Tap("Rematch");
        game.Wait(2);

        Assert.All(bodies, body => Assert.True(body.IsDestroyed));
        Assert.All<InputControllerV3>(
            [game.Player, game.Enemy],
            side =>
            {
                Assert.Equal((0, 100, 200, 0), (side.HpLost, side.currentKi, side.maxKi, side.loss));
                Assert.Equal((6, side.startPos, true), (side.coreCtrl.heroId, side.Position, side.inputCanTransform));
            }
        );
        // The factor of the level is applied to the base again, giving 701.5. Applied to the
        // already raised HP it would give about 807.
        Assert.Equal(610 * 1.15f, game.Enemy.maxHp, 0.01f);
        Assert.False(game.Battle.cameraCtrl.isFocus);
        // The log's count is noted here, so that an opening logged in the first fight cannot pass
        // for one of the rematch.
        var written = Log.Written;
        game.WaitForReady();
        string[] openings =
        [
            "dung yen buff ki va bien hinh",
            "tiep can player va tan cong",
            "tung skill 2",
            "Do nothing",
        ];
        // The opening is drawn by chance, so any one of the four lines will do.
        Assert.Contains(Log.Entries.TakeLast(Log.Written - written), entry => openings.Contains(entry.Text));
        Assert.True(game.CanTap("BtnAttack"));
        game.Hold(Key.N);
        Assert.IsType<StateDefense>(game.PlayerState);
        game.Battle.EndgameTest(true);
        game.Until(() => game.Shows("Claim"), 5);
        // The lost fight and the won rematch both count for the quest, while the result is that of
        // the latest fight.
        Assert.Equal((1, 2), (Db.Instance.battleInfo.result, DbQuest.Instance.nVersus));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    public void A_tournament_fight_goes_straight_back_to_its_bracket(bool playerWins, int result)
    {
        using var game = TestGame.Fight(mode: GameMode.Tournament);

        game.Battle.EndgameTest(playerWins);
        // No button is tapped: the fight has to leave by itself within 4.1 seconds, whether won or
        // lost.
        game.Until(() => game.Battle.IsLeaving, 4.1f);

        Assert.Equal((result, GMView.TournamentView), (Db.Instance.battleInfo.result, Db.Instance.gmView));
        // A loss counts for the tournament quest just as a win does, and the Versus counter stays
        // as it was.
        Assert.Equal((1, 0), (DbQuest.Instance.nTournament, DbQuest.Instance.nVersus));
    }

    [Fact]
    public void A_loss_is_final_and_a_fight_ends_once()
    {
        using var game = TestGame.Fight(mode: GameMode.Story);
        // The player starts in the air, so the check of the height at the end shows that a beaten
        // fighter falls to the floor.
        game.Player.coreCtrl.Obj.Position = new(0, 6);
        game.Hold(Key.N);
        // With 1 HP left the blow is deadly even through the guard, which lets 5 of its 50 points
        // pass.
        game.Player.hp = 1;

        // The guard is let go in the very frame in which the last blow gets through it.
        game.Player.Receive(50);
        game.Release(Key.N);
        // A win is asked for after the deadly blow, and must not replace the loss.
        game.Battle.EndgameTest(true);
        game.Wait(6);

        Assert.IsType<StateLost>(game.PlayerState);
        Assert.IsType<StateAI_Win>(game.EnemyState);
        Assert.Equal((-1, FightScript.Floor), (Db.Instance.battleInfo.result, game.Player.Position.Y));
        Assert.Equal(game.Player.coreCtrl.animCtrl.dead, game.Player.coreCtrl.animCtrl.skeletonAnimation.ClipName);
    }

    [Fact]
    public void While_the_game_is_paused_keys_do_nothing_to_a_fighter()
    {
        using var game = TestGame.Fight();
        var ki = game.Player.currentKi;

        game.Press(Key.Escape);
        // The keys would start a skill, a dash, an attack and a flight, so unchanged Ki and place
        // show that none got through.
        foreach (var key in new[] { Key.X, Key.Space, Key.Z, Key.Right })
            game.Press(key);
        game.Wait(1);
        Assert.IsType<StateIdle>(game.PlayerState);
        Assert.Equal((ki, game.Player.startPos), (game.Player.currentKi, game.Player.Position));

        game.Press(Key.Escape);
        // After the pause the same key works again, so the fight was held and not broken.
        game.Press(Key.X);
        Assert.IsType<StateSkill1>(game.PlayerState);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(4)]
    public void Quitting_before_or_during_the_fight_leaves_no_result_and_no_pause(float after)
    {
        using var game = new TestGame();
        // The fight is loaded directly, so that the test can quit at a time of its choosing, even
        // before the fighters are ready.
        game.LoadFight(GameMode.Versus, 14, 6, LevelOfDifficult.Easy);
        game.Wait(after);
        // The enemy is noted now, because the scene that holds it is gone by the time it is
        // checked.
        var enemy = game.Enemy;

        game.Tap("Pause");
        game.Tap("Quit");
        game.Tap("QuitYes");
        game.Until(() => Scenes.CurrentIndex == 0, 12);

        Assert.False(enemy.stateMachineAIV3.ready);
        // The game's time has to run at 1 again, or the menu would inherit the pause.
        Assert.Equal((0, 0, 1), (Db.Instance.battleInfo.result, DbQuest.Instance.nVersus, GameTime.Scale));
    }

    [Theory]
    [InlineData(-1, "No fight has been requested.")]
    [InlineData(79, "There is no fighter template \"HeroV3s/Hero_79\".")]
    public void Without_a_request_or_a_template_it_says_so_and_returns_to_the_menu(int enemy, string warning)
    {
        using var game = new TestGame();

        game.LoadFight(GameMode.Versus, 14, enemy, LevelOfDifficult.Easy);
        game.Until(() => Scenes.CurrentIndex == 0, 4);

        // The whole list is compared, so a second warning on the way back to the menu would fail
        // the test too.
        Assert.Equal([warning], game.Warnings);
    }

    [Fact]
    public void Fighters_that_the_scene_has_placed_fight_without_a_request()
    {
        using var game = new TestGame(new() { Scene = Demo });

        game.WaitForReady();
        // The player does nothing, so lost HP proves that the enemy is fighting.
        game.Until(() => game.Player.HpLost > 0, 60);

        Assert.Equal((14, 6), (game.Player.coreCtrl.heroId, game.Enemy.coreCtrl.heroId));

        static void Demo(SceneObject root)
        {
            BattleSceneV3.Build(root);
            Place(root.GetBelow<InputPlayerCtrlV3>()!, 14);
            Place(root.GetBelow<InputEnemyCtrlV3>()!, 6);

            // The side needs its demo flag, its template and a body made from it, all set while
            // the scene is being built.
            void Place(InputControllerV3 side, int heroId)
            {
                (side.demo, side.heroPrefab) = (true, GPV3.FindHero(heroId)!);
                side.coreCtrl = side.heroPrefab.Create(root);
            }
        }
    }

    /// <summary>A Versus fight whose win panel has come up.</summary>
    static TestGame Won(LevelOfDifficult level = LevelOfDifficult.Easy)
    {
        var game = TestGame.Fight(mode: GameMode.Versus, level: level);
        Db.Instance.BuyNoAds();
        game.Battle.EndgameTest(true);
        // After 5.5 seconds the panel has to be up, since callers tap its buttons without waiting
        // any further.
        game.Wait(5.5f);
        return game;
    }

    sealed class Relay : IX3Relay
    {
        public event ClaimX3Reward? claimX3;

        /// <summary>
        /// An event without listeners is null, which counts as 0.
        /// </summary>
        public int Listeners => claimX3?.GetInvocationList().Length ?? 0;

        /// <summary>
        /// No video is started; the test gives the outcome itself through Answer.
        /// </summary>
        public void X3Reward() { }

        /// <summary>
        /// Without a listener the answer goes nowhere and raises no error.
        /// </summary>
        public void Answer(bool watched) => claimX3?.Invoke(watched);
    }
}
