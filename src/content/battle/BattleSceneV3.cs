/*
 * Assembles a battle from the shared stage and interface, two sides and a flow, and then adds the
 * beam clash. Both sides go through AddSide, called once each way round, so that they are wired as
 * mirror images. The referee of the clash is shared by the flare that shows it and the prompt
 * through which the player pushes.
 */
using KiClash.Content.Effects;
using KiClash.Content.Stage;
using KiClash.Fight;
using KiClash.Platform.Drawing;

namespace KiClash.Content.Battle;

/// <summary>The battle that the menu's fights take place in.</summary>
public static class BattleSceneV3
{
    public static void Build(SceneObject root)
    {
        var scene = BattleScene.Build<BtnEffectV3, PanelReadyV3>(root);
        var player = new InputPlayerCtrlV3 { heroBarCtrl = scene.Hud.PlayerBar, startPos = BattleScene.PlayerStart };
        var enemy = new InputEnemyCtrlV3 { enemyBarCtrl = scene.Hud.EnemyBar, startPos = BattleScene.EnemyStart };
        // Both controllers must exist by now, as each call links one side to the other.
        AddSide(root, player, enemy);
        AddSide(root, enemy, player);
        scene.AddFlow(
            new GPV3
            {
                gameDevMode = GameplayMode.Normal,
                twinTint = Tint.Hex(0xffa6ae),
                inputPlayerCtrl = player,
                inputEnemyCtrl = enemy,
            }
        );
        var referee = root.Child("Beam clash").Add(new Skill2Type2CollisionCtrl());
        referee.Obj.Add(new ClashFlare { referee = referee, effect = CommonEffects.ClashFlare(referee.Obj) });
        scene.Hud.AddClashPrompt(referee);
    }

    static void AddSide(SceneObject root, InputControllerV3 side, InputControllerV3 opponent)
    {
        side.targetInputCtrl = opponent;
        // A side's tag names both its own scene object and the layer its opponent targets, so
        // changing a tag changes both.
        side.targetLayer = Layers.Named(opponent.SideTag);
        (side.borderLayer, side.groundLayer) = (BattleStage.BorderLayer, BattleStage.GroundLayer);
        root.Child($"{side.SideTag} side").Add(side);
    }
}
