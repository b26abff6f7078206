/*
 * Assembles a battle in a fixed order: the shared stage and interface, then the two sides, then
 * the flow that holds them both. The sides are controllers that refer to each other, and the enemy
 * also carries a behaviour tree built around it. The interface comes first because each side takes
 * its bar from it.
 */
using KiClash.Content.Fighters;
using KiClash.Content.UI;
using KiClash.FightersV2;

namespace KiClash.Content.Battle;

/// <summary>The battle of the second generation of fighters.</summary>
public static class BattleSceneV2
{
    public static void Build(SceneObject root)
    {
        var scene = BattleScene.Build<BtnEffect, ReadyPanelCtrl>(root);
        var hud = scene.Hud;
        hud.BtnTransform.Obj.Add(new BtnTransformCtrl());
        hud.BtnMode.Obj.Add(new BtnDebugCtrl { text = hud.BtnMode.Caption() });

        // The enemy is made first because the player's initialiser needs it. Its own link back to
        // the player and its tree are set once both exist, before either joins the scene.
        var enemy = new EnemyInputsCtrl
        {
            heroBarCtrl = hud.EnemyBar,
            startPos = BattleScene.EnemyStart,
            targetLayer = Layers.Named("Player"),
            aiLevel = 1,
        };
        var player = new PlayerInputsCtrl
        {
            heroBarCtrl = hud.PlayerBar,
            startPos = BattleScene.PlayerStart,
            targetLayer = Layers.Named("Enemy"),
            targetInputCtrl = enemy,
            enemyInputsCtrl = enemy,
        };
        (enemy.targetInputCtrl, enemy.tree) = (player, new OpponentTree(enemy).Build());
        root.Child("Player side").Add(player);
        root.Child("Enemy side").Add(enemy).Obj.Add(enemy.tree);

        var flow = new GameplayCtrl
        {
            gameDemo = false,
            inputPlayerCtrl = player,
            inputEnemyCtrl = enemy,
        };
        // The delay comes from the controller's own wind-up, which keeps the effect and its sound
        // in step with it.
        scene.AddFlow(flow, swapAfter: InputV2Controller.TransformWindUp);
    }
}
