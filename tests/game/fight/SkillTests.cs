/*
 * Checks how skills end: by hitting, by being interrupted, by winning a beam clash and by force.
 * The first tests drive a fight through key presses and flags, then look at the health lost, the
 * player's state, the camera focus and the skill pool. The clash tests spawn two beams from a
 * shared template and watch the referee found in the scene, whose flag tells whether the beams are
 * still locked together.
 */
using KiClash.Fight;
using KiClash.Platform.Input;
using KiClash.Platform.Physics;

namespace KiClash.Tests.Fight;

public class SkillTests
{
    static readonly Template<Skill2Type2V3> Beam = new(
        "Beam",
        obj =>
        {
            (obj.Tag, obj.LocalScale) = (Skill2Type2V3.Tag, Skill2Type2V3.RestingScale);
            // The offset is half the width, so the box runs from 0 to 5 on the local x axis and
            // the beam reaches forward from its origin.
            obj.Add(new BoxCollider { Size = new(5, 1), Offset = new(2.5f, 0) });
            return obj.Add(
                new Skill2Type2V3
                {
                    rd = obj.Add(new RigidBody()),
                    speed = 8,
                    lifeTime = 2,
                }
            );
        }
    );

    /// <summary>
    /// Looked up anew at each use, because each test builds its own game and a kept reference would
    /// outlive its scene.
    /// </summary>
    static Skill2Type2CollisionCtrl Referee => Scenes.Find<Skill2Type2CollisionCtrl>()!;

    [Theory]
    [InlineData(8)]
    [InlineData(-8)]
    [InlineData(1)]
    public void A_shot_hits_for_its_ratio_and_everything_goes_back_to_the_pool(float enemyX)
    {
        using var game = TestGame.Fight();
        game.Place(0, enemyX);
        var body = game.Player.coreCtrl;

        game.Press(Key.X);
        game.Wait(1.2f);

        Assert.Equal(body.skill1Pbs.Prototype.ratio * body.power, game.Enemy.HpLost, 0.001f);
        Assert.Equal((0, 0), (SkillPool.Current!.SpawnedCount, body.activeSkills.Count));
    }

    [Theory]
    [InlineData(Key.X)]
    [InlineData(Key.C)]
    public void A_skill_is_called_off_when_the_opponent_begins_to_transform(Key key)
    {
        using var game = TestGame.Fight();
        game.Battle.ToggleGameDebug();
        game.Press(key);

        // The flag is raised by hand, with no real transformation behind it. It is lowered again
        // before the wait, so that any shot left over has two free seconds in which to do damage.
        game.Player.inputTargetTransform = true;
        game.Step();
        Assert.IsType<StateIdle>(game.PlayerState);
        game.Player.inputTargetTransform = false;
        game.Wait(2);

        Assert.Equal(0, game.Enemy.HpLost);
        Assert.False(game.Player.inputSkillBuff || game.Battle.cameraCtrl.isFocus);
    }

    [Fact]
    public void A_hit_breaks_a_charging_skill_2_and_is_shrugged_off_during_skill_3()
    {
        using var game = TestGame.Fight();
        game.Press(Key.C);
        game.Player.Receive(10);
        game.Step();
        Assert.IsType<StateHit>(game.PlayerState);
        Assert.False(game.Player.inputSkillBuff || game.Battle.cameraCtrl.isFocus);

        // Skill 3 is pressed only from idle, once the stagger of the first hit is over.
        game.Until(() => game.PlayerState is StateIdle, 2);
        game.Player.currentKi = 180;
        game.Press(Key.V);
        game.Player.Receive(10);
        game.Until(() => game.PlayerState is StateIdle, 6);
        game.Step();
        // Two hits of 10 were dealt and only 10 is lost, so the one taken during skill 3 cost no
        // health.
        Assert.Equal(10, game.Player.HpLost);
    }

    [Fact]
    public void A_skill_3_stopped_in_its_charge_releases_the_opponent_and_the_camera()
    {
        using var game = TestGame.Fight(enemy: 10);
        game.Player.currentKi = 180;
        game.Press(Key.V);
        Assert.True(game.Enemy.inputTargetBuffSkill3);

        // The opponent's transformation is what interrupts the charge. The flag on the opponent
        // must drop at once, without a step in between.
        game.Force(game.Enemy.stateAITransform);
        Assert.False(game.Enemy.inputTargetBuffSkill3);
        game.Wait(3.1f);

        Assert.False(game.Battle.cameraCtrl.isFocus);
        Assert.Equal(0, game.Enemy.HpLost);
    }

    [Fact]
    public void A_beam_that_wins_a_clash_and_then_misses_still_ends()
    {
        using var game = TestGame.Fight();
        var (player, enemy) = Clash(game);

        // The presses go on until the referee declares the clash over, so the test needs no fixed
        // number of them.
        while (Referee.kameCollsion)
            game.Press(Key.Z);

        Assert.True(player.launched && !enemy.launched);
        // Until returns the seconds that passed. The beam hits nobody, so it must last its own
        // lifeTime of 2 seconds, give or take 0.1.
        Assert.Equal(player.lifeTime, game.Until(() => !player.Obj.IsActive, 3), 0.1f);
    }

    [Fact]
    public void A_beam_completed_by_force_is_reset_and_ends_its_clash()
    {
        using var game = TestGame.Fight();
        var (player, enemy) = Clash(game);

        player.ForceCompleteSkill();
        game.Step(2);

        Assert.Equal((Skill2Type2V3.RestingScale, false), (player.Obj.LocalScale, player.launched));
        Assert.False(Referee.kameCollsion);
        game.Until(() => !enemy.Obj.IsActive, 3);
    }

    /// <summary>Two beams meet high above the fighters, where neither can hit anyone.</summary>
    static (Skill2Type2V3 Player, Skill2Type2V3 Enemy) Clash(TestGame game)
    {
        var beams = (Fire(game.Player, x: -8), Fire(game.Enemy, x: 8));
        game.Until(() => Referee.kameCollsion, 1);
        return beams;

        static Skill2Type2V3 Fire(InputControllerV3 side, float x)
        {
            // The sign of x picks the angle: -8 gives 0 and 8 gives 180, so the two beams face
            // each other at height 5.
            var beam = SkillPool.Current!.Spawn(Beam, new(x, 5), x < 0 ? 0 : 180);
            (beam.author, beam.playerKame, beam.targetTag) = (side.coreCtrl, x < 0, side.targetInputCtrl.SideTag);
            // Launched last, when the beam already knows its author, its side and the tag it aims
            // at.
            beam.Launch();
            return beam;
        }
    }
}
