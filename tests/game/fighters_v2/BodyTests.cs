/*
 * Plays short scripted fights and checks what one fighter's body does with its keys: blows,
 * skills, charging, guarding, hits taken and walls. Each test builds its own game with Training
 * and disposes of it at the end, so nothing carries over between tests. Keys go in through Press,
 * Hold or Use, time moves on through Step, Wait or Until, and the asserts then read the two sides.
 * Until gives back the seconds that passed, which is how durations are measured.
 */
using KiClash.FightersV2;
using KiClash.Platform.Input;
using static KiClash.Tests.FightersV2.V2Script;

namespace KiClash.Tests.FightersV2;

public class BodyTests
{
    [Theory]
    [InlineData(Floor)]
    [InlineData(0)]
    public void A_chain_is_five_blows_however_often_the_key_is_pressed(float height)
    {
        using var game = Training();
        game.PlaceV2(new(0, height), new(3, height));

        // The sixth press is one too many on purpose. The damage expected below is the same 0.575
        // of the power that five presses deal in the next test.
        for (var press = 0; press < 6; press++)
        {
            game.Press(Key.Z);
            game.Wait(0.2f);
        }
        game.Wait(1);

        Assert.Equal(0.575f * game.PlayerV2.coreCtrl.power, game.EnemyV2.HpLost, 0.01f);
        Assert.InRange(game.EnemyV2.Position.X - game.PlayerV2.Position.X, 12, 22);
    }

    /// <summary>As after a dash that ends on the opponent's very spot.</summary>
    [Fact]
    public void A_chain_on_the_opponents_spot_still_drives_it_off()
    {
        using var game = Training();
        game.Stand(0, 0);

        for (var press = 0; press < 5; press++)
        {
            game.Press(Key.Z);
            game.Wait(0.2f);
        }
        game.Wait(1);

        Assert.Equal(0.575f * game.PlayerV2.coreCtrl.power, game.EnemyV2.HpLost, 0.01f);
        Assert.InRange(game.PlayerV2.coreCtrl.GetDistanceToTarget(), 12, 22);
    }

    /// <summary>
    /// The tuple is compared without a tolerance, so any extra step forward would fail the test as
    /// surely as damage would.
    /// </summary>
    [Fact]
    public void A_held_key_is_one_blow_and_a_blow_out_of_reach_deals_nothing()
    {
        using var game = Training();
        game.Hold(Key.Z);
        game.Wait(1);

        Assert.Equal((-5.5f, 0), (game.PlayerV2.Position.X, game.EnemyV2.HpLost));
        Assert.Equal(HeroStateName.Idle, game.PlayerV2.State);
    }

    /// <summary>
    /// One Ki short, the key must change neither the state nor the Ki. With the exact price the
    /// action starts and leaves nothing: a flash is refused at 39 with all 39 kept, and takes 40
    /// down to 0.
    /// </summary>
    [Theory]
    [InlineData(Key.X, 20, HeroStateName.Skill1)]
    [InlineData(Key.Space, 40, HeroStateName.Flash)]
    [InlineData(Key.C, 100, HeroStateName.Skill2)]
    [InlineData(Key.V, 180, HeroStateName.Skill3)]
    public void An_action_needs_its_whole_price(Key key, float price, HeroStateName state)
    {
        using var game = Training();

        game.Use(key, price - 1);
        Assert.Equal((HeroStateName.Idle, price - 1), (game.PlayerV2.State, game.PlayerV2.ki));
        game.Use(key, price);
        Assert.Equal((state, 0), (game.PlayerV2.State, game.PlayerV2.ki));
    }

    /// <summary>
    /// Flying for a second leaves the Ki at 100. The missing 100 then come at one per two frames,
    /// which makes 200 frames, hence the seconds times 60.
    /// </summary>
    [Fact]
    public void Ki_comes_every_second_frame_of_a_charge_and_not_at_all_in_flight()
    {
        using var game = Training();
        var player = game.PlayerV2;
        game.Hold(Key.Up);
        game.Wait(1);
        game.Release(Key.Up);
        Assert.Equal(100, player.ki);

        game.Hold(Key.B);
        Assert.Equal(200, game.Until(() => player.ki == 200, 5) * 60, tolerance: 2);
        // B is still held here, so it is the full Ki that ends the charge.
        game.Step(2);
        Assert.Equal(HeroStateName.Idle, player.State);
    }

    [Fact]
    public void A_skill_pressed_during_a_charge_fires_once_the_Ki_suffices()
    {
        using var game = Training();
        game.Hold(Key.B);
        // Skill 2 costs 100, so 20 Ki are missing. At one per two frames they take about 40
        // frames, well within the second allowed below.
        game.Use(Key.C, ki: 80);

        game.Until(() => game.PlayerV2.State == HeroStateName.Skill2, 1);
        Assert.Equal(0, game.PlayerV2.ki);
    }

    [Fact]
    public void The_guard_goes_before_a_blow_and_takes_nothing()
    {
        using var game = Training();
        // Z goes straight into the queue ahead of N, so that both keys are down together and
        // precedence has to decide.
        InputQueue.Current.SetKey(Key.Z, true);
        game.Hold(Key.N);
        game.PlayerV2.Receive(50);
        // A received hit is dealt with in a later step, so N must stay down until this one is
        // over.
        game.Step();
        game.Release(Key.N);
        game.Step(2);

        Assert.Equal((HeroStateName.Idle, 0), (game.PlayerV2.State, game.PlayerV2.HpLost));
    }

    [Fact]
    public void An_interrupted_shot_does_not_spoil_the_next()
    {
        using var game = Training();
        game.Press(Key.X);
        game.PlayerV2.Receive(1);
        game.Wait(1.5f);

        game.Press(Key.X);

        // The second shot must last its full 0.4 s. Anything left running by the interrupted one
        // would end it at another time.
        Assert.Equal(0.4f, game.Until(() => game.PlayerV2.State != HeroStateName.Skill1, 1), 0.05f);
    }

    [Fact]
    public void A_flash_cut_short_by_a_hit_lets_the_next_one_give_way_at_once()
    {
        using var game = Training();
        var player = game.PlayerV2;
        game.Use(Key.Space);
        player.Receive(1, hitType: 0);
        game.Wait(1.5f);
        Assert.Equal(HeroStateName.Idle, player.State);

        // The state is back to Idle two frames into the flash, but the distance is only measured
        // half a second later, when the body has covered its 10 to 12 units.
        var from = player.Position.X;
        game.Use(Key.Space);
        game.Step(2);
        Assert.Equal(HeroStateName.Idle, player.State);
        game.Wait(0.5f);
        Assert.InRange(player.Position.X - from, 10, 12);
    }

    /// <summary>
    /// Hero 15 starts with 500 HP although its basic body has a maximum of 430. After the knock-out
    /// the refill goes by the body, so 430 is expected and not 500.
    /// </summary>
    [Fact]
    public void A_player_who_entered_in_a_basic_form_is_refilled_to_that_form_in_Training()
    {
        using var game = Training(player: 15);
        var player = game.PlayerV2;
        Assert.Equal((500, 430), (player.hp, player.coreCtrl.maxHp));

        player.Receive(9999);
        game.Step(2);

        Assert.Equal(430, player.hp);
    }

    /// <summary>
    /// Multiplying by the side mirrors the test: for -1 the throw starts at -27 and flies left, yet
    /// the same positive bounds hold. Passing 31 shows that the body got to the wall, and ending
    /// below 25 that it came back past its start at 27.
    /// </summary>
    [Theory]
    [InlineData(Floor, 1)]
    [InlineData(Floor, -1)]
    [InlineData(0, 1)]
    public void A_throw_bounces_off_a_wall_at_any_height(float height, int side)
    {
        using var game = Training();
        game.PlaceV2(new(27 * side, height), new(0, height));

        game.PlayerV2.Receive(1, new(side, 0), hitType: 4, magnitude: 17);
        game.Until(() => game.PlayerV2.Position.X * side > 31, 1);
        game.Wait(1);

        Assert.InRange(game.PlayerV2.Position.X * side, 10, 25);
        Assert.Equal(height, game.PlayerV2.Position.Y);
    }

    [Fact]
    public void A_wall_stops_only_the_flight_into_it_and_a_dash_as_well()
    {
        using var game = Training();
        // The opponent stands between the player and the left wall, so the flash heads for that
        // wall and must be over within 0.1 s.
        game.Stand(-30, -33);
        game.Press(Key.Space);
        Assert.InRange(game.Until(() => game.PlayerV2.State == HeroStateName.Idle, 1), 0, 0.1f);

        // Left pushes into the wall and Up runs along it. X has to stay put while Y still rises by
        // 14 * 0.707, about 9.9 units in the second.
        game.Hold(Key.Left);
        game.Hold(Key.Up);
        game.Wait(1);
        Assert.InRange(game.PlayerV2.Position.X, -33.8f, -33.4f);
        // Two keys lean no further than the joystick can: on a diagonal, by the square root of a half on each axis.
        Assert.Equal(Floor + 14 * MathF.Sqrt(0.5f), game.PlayerV2.Position.Y, 0.5f);
    }
}
