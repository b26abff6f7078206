using KiClash.Content;
using KiClash.Data;
using KiClash.Fight;
using KiClash.Platform.Drawing;
using KiClash.Platform.Storage;
using KiClash.Platform.UI;
using KiClash.Playtest;

namespace KiClash.Tests.Playtest;

public sealed class SoakTests
{
    /// <summary>The kills play each way of earning once, killed and launched again on its folder.</summary>
    [Theory]
    [InlineData("soak --fights 60 --clicks 2000", "fights: 60, clicks: 2000, failures: 0")]
    [InlineData("kills --count 9 --seed 36", "kills: 9, failures: 0")]
    public void A_short_run_finds_nothing(string command, string closing)
    {
        using var run = ChildProcess.Start("KiClash.Playtest", command.Split(' '));

        var (code, output, errors) = run.Finish();

        Assert.True(code == 0, string.Join('\n', [.. output, errors]));
        Assert.Equal(closing.Split(", "), output[^closing.Split(", ").Length..]);
    }

    [Fact]
    public void A_fault_in_the_game_fails_the_trial_that_meets_it()
    {
        (Action<BattleFlow> Damage, string Finding)[] faults =
        [
            (_ => Log.Error("Out of order"), "Out of order"),
            (_ => GameTime.Scale = 0, "time scale stays at 0"),
            (_ => GameTime.Paused = !GPUICtrl.Instance!.panelPause.IsOn, "pause and its panel disagree"),
            (battle => battle.FocusMe(battle.Obj), "camera is not given back"),
            (_ => Db.Instance.AddCoins(1), "has paid"),
            (_ => DbQuest.Instance.AddDailyVersus(), "have been counted as"),
        ];

        // A fight may be over before a fault of the slow kind has shown, so each is given a few.
        foreach (var (damage, finding) in faults)
        {
            var results = Enumerable.Range(1, 10).Select(seed => new Trial(seed).Run(_ => Apply(damage)));
            Assert.Contains(results, result => result.Failure?.Contains(finding) == true);
        }

        static void Apply(Action<BattleFlow> damage)
        {
            if (BattleFlow.Current is { } battle)
                damage(battle);
        }
    }

    /// <summary>
    /// Fights that once failed: a key mashed every frame of a beam clash held back the clicks out of the battle; a
    /// transformation's freeze, with both fighters standing, was taken for a close-up that is never given back; a
    /// fighter struck on the striker's very spot was kept reeling; a knock-out in mid-clash left its roar on. A seed
    /// drifts with any change to the game's course, so each fault has a test of its own moment as well.
    /// </summary>
    [Theory]
    [InlineData(5554061)]
    [InlineData(5633386)]
    [InlineData(414633115)]
    [InlineData(414638694)]
    public void A_fight_that_once_failed_now_passes(int seed) => Assert.Null(new Trial(seed).Run().Failure);

    /// <summary>
    /// The freeze keeps the close-up of the one who transforms for 2.5 s, which is not a camera kept. In the first
    /// generation the opponent stands through it, where in the second it leaves the stage.
    /// </summary>
    [Fact]
    public void A_transformations_freeze_with_both_fighters_standing_passes_the_watch()
    {
        using var game = TestGame.Fight(player: 20, battle: BattleKind.V1);
        var (player, enemy) = Fighter.Both(game.Battle);
        var watch = new FightWatch(game.Battle, player, enemy);
        player.Ki = KiCost.Transform;

        game.Tap("BtnTransform");
        var standingInTheFreeze = 0;
        for (var frame = 0; frame < 5 * GameTime.FramesPerSecond; frame++)
        {
            watch.Check();
            standingInTheFreeze += GameTime.Scale == 0 && enemy.IsResting ? 1 : 0;
            game.Step();
        }

        Assert.True(standingInTheFreeze > GameTime.FramesPerSecond, $"{standingInTheFreeze} frames");
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 0)]
    [InlineData(1, 60)]
    public void The_same_seed_and_input_give_the_same_run_whether_it_is_drawn_or_not(int seed, int clicks)
    {
        var undrawn = Trace(new(seed, clicks), drawn: false);

        Assert.Equal(undrawn, Trace(new(seed, clicks), drawn: true));
        Assert.NotEqual(undrawn, Trace(new(seed + 100, clicks), drawn: false));
    }

    /// <summary>A digest of the stage and the save, a few times a second.</summary>
    static List<int> Trace(Trial trial, bool drawn)
    {
        List<int> digests = [];
        var picture = new DrawList();
        var result = trial.Run(engine =>
        {
            if (drawn)
                engine.Draw(picture);
            if (GameTime.Frame % 20 != 0)
                return;
            var digest = new HashCode();
            foreach (var obj in Scenes.Objects.Where(obj => obj.IsActive))
                digest.Add((obj.Name, obj.LocalPosition, obj.LocalAngle, obj.Get<Label>()?.Text));
            foreach (var (key, value) in Prefs.All)
                digest.Add((key, value));
            digest.Add((Dice.Value, Dice.Cosmetic.Next()));
            digests.Add(digest.ToHashCode());
        });
        Assert.True(result.Failure is null, result.Failure);
        return digests;
    }
}
