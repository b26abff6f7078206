using KiClash.Content;
using KiClash.Content.Stage;
using KiClash.Data;
using KiClash.Fight;
using KiClash.FightersV2;
using KiClash.Platform.AI;
using KiClash.Platform.Input;

namespace KiClash.Tests.FightersV2;

/// <summary>Short ways to set the stage of a second-generation fight.</summary>
public static class V2Script
{
    public const float Floor = BattleStage.StandingY;

    public static TestGame Training(int player = 14, int enemy = 6) =>
        TestGame.Fight(player, enemy, battle: BattleKind.V2);

    public static TestGame Versus(int player = 14, int enemy = 6, int seed = 1) =>
        TestGame.Fight(player, enemy, GameMode.Versus, battle: BattleKind.V2, seed: seed);

    extension(InputV2Controller side)
    {
        public Vector2 Position => side.coreCtrl.Obj.Position;
        public HeroStateName? State => side.coreCtrl.StateName;
        public float HpLost => side.maxHp - side.hp;

        public void Receive(float damage, Vector2 director = default, int hitType = 0, float magnitude = 0) =>
            side.coreCtrl.inputHit = new(damage, director, hitType, magnitude, duration: 0.8f);
    }

    extension(TestGame game)
    {
        public int SkillObjectsOut => SkillPool.Current!.Spawned.Count(obj => obj.Get<Skill>() is not null);

        public void Stand(float playerX, float enemyX) => game.PlaceV2(new(playerX, Floor), new(enemyX, Floor));

        /// <summary>One frame of a player who flies at the AI and strikes at it whenever it is in reach.</summary>
        public void PressOn()
        {
            var way = game.EnemyV2.Position - game.PlayerV2.Position;
            var inReach = way.Length() < 2.2f;
            Set(Key.Z, inReach && GameTime.Frame % 4 == 0);
            Set(Key.Right, !inReach && way.X > 1);
            Set(Key.Left, !inReach && way.X < -1);
            Set(Key.Up, !inReach && way.Y > 1);
            Set(Key.Down, !inReach && way.Y < -1);
            game.Step();

            static void Set(Key key, bool down)
            {
                if (Keyboard.Held(key) != down)
                    InputQueue.Current.SetKey(key, down);
            }
        }

        /// <summary>One frame of a player who stands where he is and swings every half second.</summary>
        public void SwingInPlace()
        {
            if (GameTime.Frame % 30 == 0)
                game.Hold(Key.Z);
            else if (GameTime.Frame % 30 == 2)
                game.Release(Key.Z);
            game.Step();
        }

        /// <summary>One frame of play for a player of this kind.</summary>
        public Action Against(AITests.Opponent opponent) =>
            opponent switch
            {
                AITests.Opponent.Idle => () => game.Step(),
                AITests.Opponent.Swinger => game.SwingInPlace,
                _ => game.PressOn,
            };

        /// <summary>Presses a key with so much Ki.</summary>
        public void Use(Key key, float ki = 200)
        {
            game.PlayerV2.ki = ki;
            game.Press(key);
        }

        /// <summary>Gives the AI a tree of this one task in place of its own.</summary>
        public T Think<T>(T task)
            where T : TreeTask
        {
            game.EnemyV2.tree.Enabled = false;
            game.EnemyV2.tree = game.EnemyV2.Obj.Add(new BehaviourTree(task));
            return task;
        }
    }
}
