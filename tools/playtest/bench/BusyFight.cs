using KiClash.Data;
using KiClash.Platform.Input;

namespace KiClash.Playtest;

/// <summary>
/// A fight that never lets up: the player goes through every action against the hardest opponent, and both are
/// given back their health and Ki before they can run out.
/// </summary>
sealed class BusyFight
{
    static readonly (Key Key, int Frames)[] Routine =
    [
        (Key.G, 10),
        (Key.Space, 20),
        .. Enumerable.Repeat((Key.Z, 14), 8),
        .. Enumerable.Repeat((Key.X, 18), 3),
        (Key.Up, 30),
        (Key.C, 90),
        (Key.B, 45),
        (Key.Left, 20),
        (Key.N, 30),
        (Key.V, 120),
        (Key.Down, 30),
    ];

    readonly GameDriver game;
    int move;
    int framesHeld;

    public BusyFight(GameDriver game, int player = 12, int enemy = 20)
    {
        this.game = game;
        game.StartFight(GameMode.Versus, player, enemy, LevelOfDifficult.Extreme);
    }

    public void Step()
    {
        if (framesHeld++ == 0)
        {
            InputQueue.Current.SetKey(Routine[move].Key, down: true);
            (game.Player.hp, game.Enemy.hp) = (game.Player.maxHp, game.Enemy.maxHp);
            if (Routine[move].Key is Key.G or Key.C or Key.V)
                (game.Player.currentKi, game.Enemy.currentKi) = (200, 200);
        }
        else if (framesHeld == Routine[move].Frames)
        {
            InputQueue.Current.SetKey(Routine[move].Key, down: false);
            (move, framesHeld) = ((move + 1) % Routine.Length, 0);
        }
        game.Step();
    }
}
