/*
 * Follows a fight from its countdown to its end: control, win and loss panels, reward, rematch,
 * pause, quitting and the skill buttons. The tests start a fight, bring about an event by a hit, a
 * key or EndgameTest, and time with Until when the next stage shows. Results are read from the
 * saved data in Db and DbQuest as well as from the screen. A win leads to the Claim button and a
 * loss to Rematch.
 */
using KiClash.Content;
using KiClash.Data;
using KiClash.FightersV2;
using KiClash.Platform.Input;
using KiClash.Services;
using static KiClash.Tests.FightersV2.V2Script;

namespace KiClash.Tests.FightersV2;

public class FlowTests
{
    /// <summary>
    /// Right is held from the start, so the first move past -8 marks the moment when control is
    /// given.
    /// </summary>
    [Fact]
    public void Control_comes_three_seconds_after_the_start()
    {
        using var game = new TestGame(new() { Battle = BattleKind.V2 });
        game.LoadFight(GameMode.Versus, 14, 6, LevelOfDifficult.Easy);
        game.Hold(Key.Right);

        Assert.Equal(3, game.Until(() => game.PlayerV2.Position.X > -8, 4), 0.04f);
    }

    [Fact]
    public void A_win_ends_with_the_fall_and_pays_once()
    {
        using var game = Versus();
        // Read before the fight is decided, so that the reward shows up as the difference.
        var coins = Db.Instance.player.coins;
        game.PlaceV2(new(-8, 0), new(8, 0));
        game.EnemyV2.Receive(9999, Vector2.UnitY, hitType: 4, magnitude: 15);

        // From a height of 12: 0.1 s, a fall of 1.5 s, 1 s on the loser, 2 s on the winner, 0.5 s to the panel.
        Assert.Equal(5.1f, game.Until(() => game.Shows("Claim"), 6), 0.1f);
        Assert.Equal((1, 1, Floor), (Db.Instance.battleInfo.result, DbQuest.Instance.nVersus, game.EnemyV2.Position.Y));
        game.Wait(0.5f);
        // The second tap is the point: the coins may rise by 200 only once.
        game.Tap("Claim");
        game.Tap("Claim");
        game.Until(() => Scenes.CurrentIndex == 0, 4);

        Assert.Equal(coins + 200, Db.Instance.player.coins);
    }

    [Fact]
    public void A_rematch_starts_afresh_and_allows_a_second_transformation()
    {
        // The side objects outlive both the transformation and the rematch, while the body behind
        // coreCtrl is replaced and has to be read anew.
        using var game = Versus(player: 20, enemy: 6);
        var (player, enemy) = (game.PlayerV2, game.EnemyV2);
        game.TransformV2();
        game.Battle.EndgameTest(false);
        game.Until(() => game.Shows("Rematch"), 6);
        Assert.Equal(-1, Db.Instance.battleInfo.result);
        game.Wait(0.5f);

        game.Tap("Rematch");
        // Half a second to the tap's effect and 1.2 s of transition come before the usual
        // countdown of 3 s, 4.7 s in all.
        Assert.Equal(0.5f + 1.2f + 3, game.Until(() => player.ready, 6), 0.1f);

        // Hero 20 enters as hero 14, so the rematch must undo the new form, including its higher
        // Ki limit.
        Assert.Equal((14, 630, 100, 200), (player.coreCtrl.heroId, player.hp, player.ki, player.maxKi));
        Assert.Equal((0, true), (enemy.HpLost, enemy.tree.Enabled));
        Assert.False(game.Battle.cameraCtrl.isFocus);
        game.Use(Key.G);
        game.Until(() => GameTime.Scale == 0, 2);
        Assert.Equal(2.5f, game.Until(() => GameTime.Scale == 1, 3), 0.04f);
        game.Battle.EndgameTest(true);
        game.Until(() => game.Shows("Claim"), 6);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Only_a_player_without_no_ads_sees_an_advert_on_quitting(bool noAds, bool advert)
    {
        using var game = Training();
        // Zeroed in both cases, so that the purchase is the only difference between them.
        QN_Interface.Current!.StepTimeAds = 0;
        if (noAds)
            Db.Instance.BuyNoAds();

        game.Battle.Quit();
        game.Step(5);

        Assert.Equal(advert, game.AdvertIsShowing);
    }

    [Fact]
    public void A_pause_holds_a_knock_back_and_the_keys_do_nothing()
    {
        using var game = Versus();
        game.EnemyV2.Receive(1, Vector2.UnitX, hitType: 4, magnitude: 15);
        game.Wait(0.2f);
        game.Press(Key.Escape);
        // Taken once the pause is on. The 3 s that follow are far longer than the knock-back, so
        // any time that leaked through would show.
        var (place, ki) = (game.EnemyV2.Position, game.PlayerV2.ki);

        game.Press(Key.X);
        game.Wait(3);
        Assert.Equal((place, ki), (game.EnemyV2.Position, game.PlayerV2.ki));
        game.Tap("Resume");

        // The knock-back goes on where it stopped, with about 0.6 s left after the 0.2 s before
        // the pause.
        Assert.Equal(0.6f, game.Until(() => game.EnemyV2.State != HeroStateName.Hit, 1), 0.06f);
    }

    [Fact]
    public void The_buttons_follow_the_Ki_and_the_developer_mode()
    {
        using var game = Training();
        // The 100 Ki at the start pay for skill 2 but not for skill 3, which costs 180. Using
        // skill 2 then leaves too little for either.
        Assert.Equal((true, false), Usable());
        game.Tap("BtnSkill2");
        Assert.Equal((false, false), Usable());
        game.Wait(3);

        game.Battle.ToggleGameDebug();
        Assert.Equal((true, true), Usable());
        // Read after the wait, when skill 2 has done its damage. In developer mode skill 3 must
        // still put the opponent into Hit, but cost no Ki and no HP.
        var (ki, hp) = (game.PlayerV2.ki, game.EnemyV2.hp);
        game.Tap("BtnSkill3");
        game.Until(() => game.EnemyV2.State == HeroStateName.Hit, 3);
        Assert.True(game.PlayerV2.ki >= ki && game.EnemyV2.hp == hp);

        game.Battle.ToggleGameDebug();
        Assert.Equal((false, false), Usable());

        (bool, bool) Usable() => (game.CanTap("BtnSkill2"), game.CanTap("BtnSkill3"));
    }

    /// <summary>
    /// Hero 79 has no template, so the fight cannot be set up. Reaching scene 0 within 4 s is all
    /// that is asked.
    /// </summary>
    [Fact]
    public void A_request_for_a_hero_without_a_template_leads_back_to_the_menu()
    {
        using var game = new TestGame(new() { Battle = BattleKind.V2 });
        game.LoadFight(GameMode.Versus, 14, 79, LevelOfDifficult.Easy);

        game.Battle.PlayGame();

        game.Until(() => Scenes.CurrentIndex == 0, 4);
    }
}
