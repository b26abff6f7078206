/*
 * Checks the entry points used outside a normal fight: a side set up by hand on a ready-made body,
 * pausing a body, a scripted test hit and a skill without effect. Each test starts from a Training
 * fight and then works on the bodies and components directly instead of only through keys. Hits
 * and set-up take effect in a later frame, so a Step or Wait has to come before the asserts.
 */
using KiClash.Content.Fighters;
using KiClash.FightersV2;
using KiClash.Platform.Input;
using static KiClash.Tests.FightersV2.V2Script;

namespace KiClash.Tests.FightersV2;

/// <summary>What is there for scenes that are put together by hand, and for trying things out.</summary>
public class DeveloperTests
{
    [Fact]
    public void A_side_in_a_demo_scene_takes_over_the_body_that_was_placed_for_it()
    {
        using var game = Training();
        GameplayCtrl.Instance!.gameDemo = true;
        // With the regular player paused, the shot at the end has to come from the demo body.
        game.PlayerV2.pause = true;
        var body = game.PlayerV2.heroPrefab.Create(new Vector2(-20, Floor));
        var side = new PlayerInputsCtrl { coreCtrl = body, targetObj = game.EnemyV2.BodyObj };
        // Both components sit on the same object, which is how the look-up can find the side and,
        // through it, the body.
        var lookUp = SceneObject.Create("Demo side").Add(side).Obj.Add(new AI_inputsCtrl());
        game.Step();
        Assert.Equal((body.maxHp, 100, 200, body.power), (side.hp, side.ki, side.maxKi, side.power));
        Assert.Equal((true, side, body), (lookUp.ready, lookUp.inputsCtrl, lookUp.coreCtrl));

        side.ReadyToPlay();
        game.Press(Key.X);
        game.Until(() => game.EnemyV2.HpLost > 0, 2);
    }

    /// <summary>
    /// The hit is neither applied nor lost during the pause: a whole second costs no HP, and the
    /// first step after PlayAction takes all 10.
    /// </summary>
    [Fact]
    public void A_paused_body_leaves_a_hit_waiting()
    {
        using var game = Training();
        var player = game.PlayerV2;
        player.coreCtrl.PauseAction();
        player.Receive(10);
        game.Wait(1);
        Assert.Equal(0, player.HpLost);

        player.coreCtrl.PlayAction();
        game.Step();
        Assert.Equal(10, player.HpLost);
    }

    [Fact]
    public void The_test_hit_comes_in_time_to_cancel_skill_2()
    {
        using var game = Training();
        var body = game.PlayerV2.coreCtrl;
        game.Use(Key.C);
        body.Begin(body.TestSkill2());
        game.Wait(3);

        // The 5 HP are the test hit itself. The opponent's zero shows that it came before the
        // skill could land.
        Assert.Equal((5, 0), (game.PlayerV2.HpLost, game.EnemyV2.HpLost));
    }

    [Fact]
    public void A_skill_that_is_only_for_show_hits_nobody()
    {
        using var game = Training();
        var (author, victim) = (game.PlayerV2.coreCtrl, game.EnemyV2.BodyObj!);
        var template = SkillTemplates.Beam<Skill3Hero37>(new(37), width: 4, ratio: 1);
        // Created right on the victim, so a miss cannot be put down to distance.
        var show = template.Create(victim.Position);
        (show.authorV2, show.targetTag) = (author, victim.Tag);
        show.Launch(victim, author.power);

        // Every frame is checked, because a short Hit state could be over again by the last one.
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            Assert.Equal(HeroStateName.Idle, game.EnemyV2.State);
        }
    }
}
