using KiClash.FightersV2;

namespace KiClash.Playtest;

public partial class GameDriver
{
    /// <summary>The player's side of a battle of the second generation.</summary>
    public PlayerInputsCtrl PlayerV2 => ((GameplayCtrl)Battle).inputPlayerCtrl!;

    public EnemyInputsCtrl EnemyV2 => ((GameplayCtrl)Battle).inputEnemyCtrl!;

    /// <summary>Puts both fighters of such a battle somewhere, and lets them sense where they are.</summary>
    public void PlaceV2(Vector2 player, Vector2 enemy)
    {
        (PlayerV2.coreCtrl.Obj.Position, EnemyV2.coreCtrl.Obj.Position) = (player, enemy);
        Step(2);
    }

    /// <summary>Takes the player's hero into its later form, if it has one, and returns when all is calm again.</summary>
    public void TransformV2()
    {
        if (!PlayerV2.hasTransform)
            return;
        PlayerV2.ki = PlayerV2.maxKi;
        PlayerV2.LaunchTransform();
        Until(() => EnemyV2.ready, 5);
        Wait(1);
    }
}
