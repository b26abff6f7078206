using KiClash.FightersV1;
using KiClash.FightersV2;

namespace KiClash.Playtest;

public partial class GameDriver
{
    /// <summary>The player's side in any of the first generation's scenes.</summary>
    public PlayerController PlayerV1 =>
        GPDemoCtrl.Instance?.playerCtrl ?? (PlayerController)((GameplayCtrl)Battle).playerCtrl!;

    public PlayerController EnemyV1 => PlayerV1.ctrl.Opponent.playerCtrl;

    /// <summary>Puts a first-generation player into the picked form at once, with the Ki for any skill.</summary>
    public HeroCoreCtrl ArmPlayerV1()
    {
        var side = (FightingSide)PlayerV1;
        if (side is { hasTransform: true, transformed: false })
            side.LaunchEndTransform();
        side.ki = side.maxKi;
        Step();
        return side.ctrl;
    }
}
