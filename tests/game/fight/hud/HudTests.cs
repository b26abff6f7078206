/*
 * Checks what the fight's interface shows and lets the player press. The tests set Ki or health
 * directly, or tap objects by name, then read texts, bar fills and button states. Settings and
 * developer mode are also followed across a new fight, since they must be saved or set before it
 * starts.
 */
using KiClash.Data;
using KiClash.Fight;
using KiClash.Platform.Audio;
using KiClash.Platform.Input;
using KiClash.Services;

namespace KiClash.Tests.Fight;

public sealed class HudTests
{
    [Fact]
    public void A_button_and_the_Ki_text_follow_the_Ki_unless_actions_are_free()
    {
        using var game = TestGame.Fight();
        // 39 and 40 straddle the price of the flash: its button is shut at 39 and opens at 40.
        game.Player.currentKi = 39;
        Assert.Equal("39/200", game.TextOf("PlayerBar/KiText"));
        Assert.Equal(
            (true, true, false),
            (game.CanTap("BtnAttack"), game.CanTap("BtnSkill1"), game.CanTap("BtnFlash"))
        );

        game.Player.currentKi = 40;
        Assert.Equal((true, false), (game.CanTap("BtnFlash"), game.CanTap("BtnSkill3")));

        // Debug mode lifts the Ki condition, so skill 3 opens at 41 although it was shut at 40.
        game.Battle.ToggleGameDebug();
        game.Player.currentKi = 41;
        Assert.True(game.CanTap("BtnSkill3"));
    }

    [Fact]
    public void The_Ki_text_shows_whole_points_and_no_debt_and_a_bar_never_overflows()
    {
        using var game = TestGame.Fight();
        var bar = game.Enemy.enemyBarCtrl;
        bar.SetMpBar(37.9f, 200);
        // The text drops the fraction, 37.9 becoming 37, while the bar keeps it: 37.9 / 200 =
        // 0.1895.
        Assert.Equal(("37/200", 37.9f / 200), (bar.mpTxt.Text, bar.mpBar.Value));
        game.Enemy.currentKi = -5.5f;
        // Only the display stops at 0; the stored Ki stays at -5.5.
        Assert.Equal(("0/200", -5.5f), (game.TextOf("EnemyBar/KiText"), game.Enemy.currentKi));

        game.Enemy.hp = 1.5f * game.Enemy.maxHp;
        // Gives the trailing bar time to settle. Health at 150 percent must still fill both bars
        // to exactly 1.
        game.Wait(2);
        Assert.Equal((1, 1), (bar.hpBar.Fill, bar.hpRedBar.Fill));
    }

    [Fact]
    public void The_red_bar_trails_the_health()
    {
        using var game = TestGame.Fight();
        var bar = game.Enemy.enemyBarCtrl;
        game.Enemy.AddHp(-game.Enemy.maxHp / 2);
        // Early enough that the health bar has dropped to half while the red one has not moved.
        // The further 1.5 seconds let it catch up.
        game.Wait(0.3f);
        Assert.Equal(0.5f, bar.hpBar.Fill, 0.01f);
        Assert.Equal(1, bar.hpRedBar.Fill);
        game.Wait(1.5f);
        Assert.Equal(bar.hpBar.Fill, bar.hpRedBar.Fill);
    }

    [Theory]
    [InlineData(true, "win")]
    [InlineData(false, "loss")]
    public void The_knock_out_banner_plays_its_cues_and_hides_itself(bool isWin, string cue)
    {
        using var game = TestGame.Fight();
        var heard = new List<string>();
        // Subscribed before the panel opens, so that the first cue is heard too. The list also
        // fixes the order of the two.
        SoundManager.Started += play => heard.Add(play.Clip.Name);
        GPUICtrl.Instance!.ShowKOPanel(isWin);
        Assert.Equal(3.5f, game.Until(() => !game.Shows("KO"), 4), 0.02f);
        Assert.Equal(["knockout", cue], heard);
    }

    [Fact]
    public void Escape_leaves_the_settings_before_it_resumes_and_the_switches_are_saved()
    {
        using var game = TestGame.Fight();
        game.Press(Key.Escape);
        Assert.False(game.CanTap("BtnAttack"));
        game.Tap("Settings");
        game.Tap("Music");
        Assert.Equal((true, false, false), (Db.Instance.sound, Db.Instance.music, GPSoundCtrl.Instance!.music));

        // The first Escape closes the settings only, so time stays paused and Resume is within
        // reach. The second one resumes.
        game.Press(Key.Escape);
        Assert.True(GameTime.Paused && game.CanTap("Resume"));
        game.Press(Key.Escape);
        Assert.False(GameTime.Paused);

        // The restart makes the next fight read the switches from the save rather than from
        // memory.
        game.Restart();
        game.StartFight(GameMode.Training, 14, 6, LevelOfDifficult.Easy);
        game.Tap("Pause");
        game.Tap("Settings");
        Assert.True(game.Shows("Music/OFF") && game.Shows("Sound/ON"));
    }

    [Fact]
    public void The_developer_buttons_appear_in_developer_mode_only()
    {
        using var game = TestGame.Fight();
        Assert.False(game.Shows("DevWin"));
        // Set before the new fight starts, since the buttons are expected only in a fight begun in
        // this mode.
        QN_Interface.Current!.devMode = true;
        game.StartFight(GameMode.Versus, 14, 6, LevelOfDifficult.Hard);
        game.Tap("Mode: Normal");
        Assert.True(game.Battle.IsDevMode);
        // The label names the current mode, so finding this one shows that the first tap worked.
        game.Tap("Mode: Dev");
        game.Tap("DevWin");
        game.Until(() => game.Shows("PanelWin"), 6);
        Assert.Equal(("600", "6"), (game.TextOf("RewardCoins"), game.TextOf("RewardGems")));
    }
}
