/*
 * Exercises one side of a first-generation fight: its Ki, the bar and buttons that show it, its
 * transformation and the sound of its charge. Tests set ki directly to reach a threshold, act
 * through keys or button taps, and time the outcome with Until, which returns the seconds that
 * passed. A transformation replaces side.ctrl with a new body, so the tests hold on to the side
 * and read ctrl again after the change.
 */
using KiClash.Content.Fighters;
using KiClash.Fight;
using KiClash.FightersV1;
using KiClash.Platform.Audio;
using KiClash.Platform.Input;
using static KiClash.Tests.FightersV1.V1Script;

namespace KiClash.Tests.FightersV1;

public class SideTests
{
    /// <summary>
    /// The bounds are the Ki gained in two seconds, counted from the 100 that the fight is expected
    /// to start with: 3 to 4 in flight, 29 to 40 in a charge, none behind a guard.
    /// </summary>
    [Theory]
    [InlineData(Key.Up, 3, 4)]
    [InlineData(Key.B, 29, 40)]
    [InlineData(Key.N, 0, 0)]
    public void Ki_comes_back_slowly_in_flight_fast_in_a_charge_and_not_behind_a_guard(Key held, int least, int most)
    {
        using var game = Training();

        game.Hold(held);
        game.Wait(2);

        Assert.InRange(game.PlayerV1.ki - 100, least, most);
    }

    [Fact]
    public void The_bar_and_the_buttons_follow_the_Ki()
    {
        using var game = Training(player: 20);
        string[] buttons = ["BtnSkill1", "BtnFlash", "BtnSkill2", "BtnSkill3", "BtnTransform"];
        game.Wait(0.4f);

        // The button names stand in the order in which rising Ki unlocks them, so Take(usable)
        // gives the expected set: 40 Ki allows BtnSkill1 alone, and 41 adds BtnFlash.
        foreach (var (ki, usable) in new[] { (19, 0), (40, 1), (41, 2), (100, 3), (180, 4), (200, 5) })
        {
            game.PlayerV1.ki = ki;
            Assert.Equal(buttons.Take(usable), buttons.Where(game.CanTap));
            Assert.Equal($"{ki}/200", game.PlayerV1.heroBarCtrl!.mpTxt.Text);
        }
    }

    [Fact]
    public void In_the_developer_mode_a_shot_is_free_and_every_button_usable()
    {
        using var game = Training();
        game.PlayerV1.ki = 0;
        game.Battle.ToggleGameDebug();

        game.Tap("BtnSkill1");
        game.Until(() => game.EnemyV1.HpLost > 0, 1);
        // The shot leaves the empty bar as it was; the margin of 2 allows for Ki that comes back
        // during its flight.
        Assert.InRange(game.PlayerV1.ki, 0, 2);

        game.Battle.ToggleGameDebug();
        Assert.False(game.CanTap("BtnSkill1"));
    }

    [Fact]
    public void A_later_form_enters_in_its_basic_one_and_takes_over_in_a_freeze()
    {
        using var game = Training(player: 20);
        var (side, form) = (game.PlayerV1, HeroTemplatesV1.Find(20)!.Prototype);
        Assert.Equal((14, form.maxHp, 200), (side.ctrl.id, side.hp, side.maxKi));
        side.ki = 200;

        game.Tap("BtnTransform");

        // The body changes one second after the tap, and time runs at normal speed again 2.5
        // seconds later, so the whole freeze lasts 3.5 seconds.
        Assert.Equal(1, game.Until(() => side.ctrl.id == 20, 2), 0.05f);
        Assert.Equal(2.5f, game.Until(() => GameTime.Scale == 1, 3), 0.05f);
        Assert.Equal((0, form.maxKi, form.maxPower, form.maxHp), (side.ki, side.maxKi, side.ctrl.power, side.hp));
        Assert.Same(side.ctrl, game.EnemyV1.ctrl.Opponent);
        Assert.False(game.Shows("BtnTransform") || CameraCtrl.Instance!.isFocus);

        side.ki = side.maxKi;
        game.Press(Key.G);
        Assert.True(side.ctrl.IsIdle());
    }

    [Fact]
    public void A_later_form_without_a_basic_one_starts_weakened()
    {
        using var game = Training(player: 20);
        var (side, form) = (game.PlayerV1, game.PlayerV1.heroPrefab.Prototype);
        // The link to the basic form must be cut before ResetForVersus, which then falls back on
        // the later form itself with 70 % of its power.
        form.basicHeroCtrl = null;

        side.ResetForVersus();

        Assert.Equal((20, 200, 0.7f * form.maxPower), (side.ctrl.id, side.maxKi, side.ctrl.power));
    }

    [Fact]
    public void A_pause_holds_the_freeze_and_the_fighters()
    {
        using var game = Training(player: 20);
        game.PlayerV1.ki = 200;
        game.Press(Key.G);
        game.Wait(2);

        game.Press(Key.Escape);
        game.Press(Key.Z);
        game.Wait(5);
        game.Tap("Resume");

        Assert.True(game.PlayerV1.ctrl.IsIdle());
        // Two of the freeze's 3.5 seconds had passed before the pause, so 1.5 remain, and the five
        // seconds spent paused do not count.
        Assert.Equal(1.5f, game.Until(() => GameTime.Scale == 1, 3), 0.1f);
    }

    [Fact]
    public void A_knock_out_ends_a_transformation_that_has_just_begun()
    {
        using var game = Versus(player: 20);
        game.PlayerV1.ki = 200;
        game.Press(Key.G);

        game.Battle.EndgameTest(false);

        game.Until(() => game.Shows("Rematch"), 5);
        Assert.Equal(14, game.PlayerV1.ctrl.id);
    }

    [Fact]
    public void A_knock_out_puts_out_the_flames_of_the_form()
    {
        using var game = Versus(player: 20);
        var side = game.PlayerV1;
        side.ki = 200;
        game.Press(Key.G);
        game.Until(() => GameTime.Scale == 1 && side.ctrl.id == 20, 5);
        // The effect has to be fetched after the change, since it belongs to the new body.
        var flames = side.ctrl.transformEffObjs.Single();
        Assert.True(flames.IsActive);

        game.Battle.EndgameTest(false);

        game.Until(() => game.Shows("Rematch"), 8);
        Assert.False(flames.IsActive);
    }

    [Fact]
    public void The_hum_of_a_charge_ends_with_a_hit()
    {
        using var game = Training();
        game.Hold(Key.B);
        Assert.Contains(SoundManager.Playing, play => play.Clip.Name.StartsWith("charge"));

        game.PlayerV1.Receive();

        Assert.DoesNotContain(SoundManager.Playing, play => play.Clip.Name.StartsWith("charge"));
    }
}
