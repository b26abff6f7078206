using KiClash.Fight;

namespace KiClash.Tests.Fight;

/// <summary>Short ways to set a fight's stage.</summary>
public static class FightScript
{
    public const float Floor = CoreControllerV3.StandingY;

    /// <summary>
    /// Checks that a beam hits an opponent this far off later than one close by: within the time that it takes to
    /// shoot out, give or take a step of the physics.
    /// </summary>
    /// <param name="secondsToHit">Sets the opponent at a distance, and gives the seconds from the beam's release to the hit.</param>
    public static void AssertReachesLater(float far, Func<float, float> secondsToHit)
    {
        var near = secondsToHit(MathF.CopySign(4, far));
        Assert.InRange(secondsToHit(far) - near, 0.03f, BeamReach.ShootOut + 0.02f);
    }

    extension(InputControllerV3 side)
    {
        public Vector2 Position => side.coreCtrl.Obj.Position;
        public float HpLost => side.maxHp - side.hp;

        /// <summary>Puts a hit into the side's slot; its next frame takes it.</summary>
        public void Receive(float damage, Vector2 director = default, float magnitude = 0) =>
            side.inputHit = new(damage, director, hitType: 0, magnitude, duration: 0.9f);
    }

    extension(TestGame game)
    {
        public ActionState? PlayerState => game.Player.stateMachine.CurrentState;
        public ActionState? EnemyState => game.Enemy.stateMachineAIV3.CurrentState;

        /// <summary>Stands both fighters on the floor, and lets them sense where they are.</summary>
        public void Place(float playerX, float enemyX)
        {
            game.Player.coreCtrl.Obj.Position = new(playerX, Floor);
            game.Enemy.coreCtrl.Obj.Position = new(enemyX, Floor);
            game.Step(2);
        }

        public void Force(StateAIV3 state) => game.Enemy.stateMachineAIV3.ChangeState(state);
    }
}
