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
    /// Fights that once failed: a key mashed every frame of a beam clash held back the clicks out of the battle, and a
    /// transformation's freeze, with both fighters standing, was taken for a close-up that is never given back.
    /// </summary>
    [Theory]
    [InlineData(5554061)]
    [InlineData(5633386)]
    public void A_fight_that_once_failed_now_passes(int seed) => Assert.Null(new Trial(seed).Run().Failure);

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
