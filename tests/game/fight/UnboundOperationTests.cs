/*
 * Calls operations of the battle, the bodies and the sound controller directly instead of through
 * the usual keys. Each test starts a fight, invokes one or two operations and checks the visible
 * result: a state, a clip name, the pooled skills, the saved coins or the sounds playing. Several
 * measure time with Until, which returns the seconds waited.
 */
using KiClash.Data;
using KiClash.Fight;
using KiClash.Platform.Audio;
using KiClash.Platform.Input;
using KiClash.Tests.HeroesV3;

namespace KiClash.Tests.Fight;

/// <summary>What the battle offers to controls and heroes, and none of today's uses.</summary>
public class UnboundOperationTests
{
    /// <summary>
    /// The sums are the phases of the gesture: 1.7 seconds for skill 2 and 2.4 for skill 3.
    /// </summary>
    [Theory]
    [InlineData(2, 0.6f + 0.1f + 0.9f + 0.1f)]
    [InlineData(3, 1.1f + 1.2f + 0.1f)]
    public void A_body_without_skills_of_its_own_only_makes_the_gesture(int skill, float seconds)
    {
        using var game = TestGame.Fight();
        var hero = game.Player.coreCtrl;
        // The new body borrows the hero's animation and sound but is given no skill prefabs, so a
        // cast has nothing to spawn.
        var plain = new CoreControllerV3
        {
            inputCtrl = game.Player,
            animCtrl = hero.animCtrl,
            soundCtrl = hero.soundCtrl,
        };
        game.Player.coreCtrl = hero.Obj.Add(plain);

        game.Cast(skill);

        Assert.True(game.Battle.cameraCtrl.isFocus);
        Assert.Equal(seconds, game.Until(() => game.PlayerState is StateIdle, 3), 0.1f);
        game.Settle();
        Assert.Equal(0, game.Enemy.HpLost);
    }

    [Fact]
    public void The_driver_shows_a_skill_by_itself_until_it_is_told_to_end()
    {
        using var game = TestGame.Fight();
        var driver = game.Player.coreCtrl.animCtrl;

        driver.LaunchSkill3();
        // The launch clip follows the build-up, so the wait goes 0.1 seconds past that time.
        game.Wait(driver.skill3BuffTime + 0.1f);
        Assert.Equal(driver.skill3Launch, driver.skeletonAnimation.ClipName);

        driver.LaunchSkill2();
        // Ended before the build-up is over, the skill must not move on to its launch clip, so the
        // build-up clip is still set after the same wait.
        driver.EndSkill2();
        game.Wait(driver.skill2BuffTime + 0.1f);
        Assert.Equal(driver.skill2Buff, driver.skeletonAnimation.ClipName);
    }

    [Fact]
    public void A_combo_can_be_hurried_on_and_a_single_lunge_ends_it()
    {
        using var game = TestGame.Fight();
        var (ai, body) = (game.Enemy, game.Enemy.coreCtrl);
        game.Force(ai.stateAIAttack);
        // Permission for the next blow is given by hand, and a single step then takes attackId to
        // 1.
        ai.AllowNextAttack();
        game.Step();
        Assert.Equal(1, ai.stateAIAttack.attackId);

        // Run on its own, the lunge must also bring the AI back to idle, here after about 0.275
        // seconds.
        body.Begin(body.LaunchAttackCoroutine(0));

        Assert.Equal(0.275f, game.Until(() => game.EnemyState is StateAI_Idle, 1), 0.03f);
    }

    [Fact]
    public void A_shot_cancelled_at_once_is_not_fired_and_the_flow_can_clear_the_stage_of_one_that_is()
    {
        using var game = TestGame.Fight();
        game.Player.LaunchSkill1();
        // Launch and cancel come in the same frame, before any step could spawn the shot.
        game.Player.CancelSkill1();
        game.Wait(0.1f);
        Assert.Empty(SkillPool.Current!.Spawned);

        game.Press(Key.X);
        game.Wait(0.1f);
        Assert.Single(game.Player.coreCtrl.activeSkills);
        // This clears the flying shot and hides the buttons at once. The matching end call only
        // has to bring the buttons back.
        game.Battle.OnHeroLaunchTransform();
        Assert.Empty(game.Player.coreCtrl.activeSkills);
        Assert.False(GPUICtrl.Instance!.btnsObj.IsOn);
        game.Battle.OnhHeroEndTransform();
        Assert.True(GPUICtrl.Instance.btnsObj.IsOn);
    }

    [Fact]
    public void A_delayed_beam_grows_only_after_two_seconds_and_its_caster_can_put_it_away()
    {
        using var game = TestGame.Fight(player: 62);
        var body = game.Player.coreCtrl;
        // Spawned at height 8, away from the fighters, and given a lifeTime of 5 so that it
        // outlasts the two-second delay.
        var beam = (Skill2Type2V3)SkillPool.Spawn(body.skill2Pbs!, new(0, 8));
        (beam.author, beam.targetTag, beam.lifeTime) = (body, game.Enemy.SideTag, 5);

        beam.LaunchSkill2();
        // Growth is seen as the first moment the x scale exceeds the resting one.
        Assert.Equal(2, game.Until(() => beam.Obj.LocalScale.X > Skill2Type2V3.RestingScale.X, 3), 0.05f);

        body.CompleteWinSkill2(beam);
        Assert.Empty(SkillPool.Current!.Spawned);
    }

    [Fact]
    public void A_given_reward_is_paid_and_the_menu_follows_a_second_later()
    {
        using var game = TestGame.Fight();
        var (coins, gems) = (Db.Instance.player.coins, Db.Instance.player.gems);

        game.Battle.UpdateVersusRewards(70, 3);

        Assert.Equal((coins + 70, gems + 3), (Db.Instance.player.coins, Db.Instance.player.gems));
        Assert.Equal(1, game.Until(() => game.Battle.IsLeaving, 2), 0.04f);
    }

    [Fact]
    public void The_effects_can_be_held_resumed_and_stopped_without_the_music()
    {
        using var game = TestGame.Fight();
        var sounds = GPSoundCtrl.Instance!;
        // After the wait the music is the only sound left, so the charge added next makes the two
        // counted below.
        game.Wait(3);
        sounds.PlayBuffSound(0);

        sounds.PauseAllSound();
        sounds.ResumeAllSound();
        Assert.Equal(2, SoundManager.Playing.Count());
        sounds.StopAllSound();
        Assert.Equal("battle-music", Assert.Single(SoundManager.Playing).Clip.Name);
    }
}
