using KiClash.Content;
using KiClash.Data;
using KiClash.FightersV1;
using KiClash.FightersV2;
using KiClash.Platform.Input;
using KiClash.Tests.Fight;

namespace KiClash.Tests.FightersV1;

/// <summary>Short ways to set the stage of a first-generation fight.</summary>
public static class V1Script
{
    public static TestGame Training(int player = 14, int enemy = 6) =>
        TestGame.Fight(player, enemy, battle: BattleKind.V1);

    public static TestGame Versus(int player = 14, int enemy = 6, int seed = 1) =>
        TestGame.Fight(player, enemy, GameMode.Versus, battle: BattleKind.V1, seed: seed);

    /// <summary>The projectiles that can be seen.</summary>
    public static IEnumerable<Skill> Projectiles => Scenes.FindAll<Skill>().Where(skill => skill.Obj.IsActive);

    extension(PlayerController side)
    {
        public Vector2 Position => side.ctrl.Obj.Position;
        public float HpLost => side.maxHp - side.hp;

        public void Receive(float damage = 0, Vector2 director = default, float magnitude = 0, int hitType = 0) =>
            side.ctrl.LaunchBeHit(damage, director, magnitude, duration: 0.6f, hitType, delay: 0);
    }

    extension(TestGame game)
    {
        /// <summary>Puts both fighters at one height, and lets them sense where they are.</summary>
        public void Stand(float playerX, float enemyX, float y = FightScript.Floor)
        {
            game.PlayerV1.ctrl.Obj.Position = new(playerX, y);
            game.EnemyV1.ctrl.Obj.Position = new(enemyX, y);
            game.Step(2);
        }

        /// <summary>Presses attack every quarter of a second.</summary>
        public void Jab(int times)
        {
            for (var i = 0; i < times; i++)
            {
                game.Press(Key.Z);
                game.Step(13);
            }
        }

        /// <summary>The damage of each hit that a side takes within so many seconds.</summary>
        public List<float> HitsOn(PlayerController side, float seconds)
        {
            var hits = new List<float>();
            for (var frame = 0; frame < seconds * GameTime.FramesPerSecond; frame++)
            {
                side.hp = side.maxHp;
                game.Step();
                if (side.HpLost > 0)
                    hits.Add(side.HpLost);
            }
            return hits;
        }
    }
}
