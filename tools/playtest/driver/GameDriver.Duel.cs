/*
 * Plays out a battle between the two fighters of a GPV3 scene using key input alone. Each frame it
 * measures how far the enemy is from the player, decides which keys should be down, queues just
 * the changes and steps the game once, which also throws any error the game logged. A battle must
 * be on stage already, with control handed over.
 */
using KiClash.Fight;
using KiClash.Platform.Input;

namespace KiClash.Playtest;

public partial class GameDriver
{
    /// <summary>Fights by the keys alone, as a keen player would, until one side is down. True if it is the other.</summary>
    public bool FightToTheEnd()
    {
        // Checked before the step, so the failure comes after exactly this many frames.
        const int Longest = 600 * GameTime.FramesPerSecond;
        const float Reach = 2.6f;
        // Mirrors the keys that are down, so that Set queues an event only when a key's state
        // changes.
        var held = new HashSet<Key>();
        for (var frame = 0; !Battle.IsOver; frame++)
        {
            if (frame == Longest)
                throw new PlayFailure("Nobody has won after ten minutes.");
            var way = Enemy.coreCtrl.Obj.Position - Player.coreCtrl.Obj.Position;
            // Near reaches one unit further than the walk does: at 3 units across, the player
            // still walks in but already strikes. The beat is true on one frame in six, so an
            // action key goes up again on the next frame and each beat is a new press.
            var (isNear, onBeat) = (MathF.Abs(way.X) < Reach + 1 && MathF.Abs(way.Y) < 2, frame % 6 == 0);
            Set(Key.Right, way.X > Reach);
            Set(Key.Left, way.X < -Reach);
            Set(Key.Up, way.Y > 1);
            Set(Key.Down, way.Y < -1);
            // Too far away and short of Ki for the skill, the player presses Z as well; C takes
            // over once there is enough.
            Set(Key.Z, onBeat && (isNear || Player.currentKi < KiCost.Skill2));
            Set(Key.C, onBeat && !isNear && Player.currentKi >= KiCost.Skill2);
            Step();
        }
        // Works on a copy, because Set removes from held while the loop runs. No step follows, so
        // the game sees these releases in the next frame that a caller runs.
        held.ToList().ForEach(key => Set(key, false));
        return Battle.playerWin;

        void Set(Key key, bool down)
        {
            if (down ? held.Add(key) : held.Remove(key))
                InputQueue.Current.SetKey(key, down);
        }
    }
}
