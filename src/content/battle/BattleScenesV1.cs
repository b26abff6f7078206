/*
 * Builds three scenes on the same stage and interface. The battle and the demo share
 * AddFightingSides and differ in the demo flag, the flow and the sound of the transformation. The
 * rig wires its own simpler sides, hides most of the interface, and adds a pair of prototypes and
 * a strip of key captions. In each of them the sides are added before the flow, which holds
 * references to both.
 */
using KiClash.Content.Fighters;
using KiClash.Content.UI;
using KiClash.Data;
using KiClash.Fight;
using KiClash.FightersV1;
using KiClash.FightersV2;
using KiClash.Platform.UI;

namespace KiClash.Content.Battle;

/// <summary>The first generation's three scenes: the battle, the demo and the test rig.</summary>
public static class BattleScenesV1
{
    static readonly Layers PlayerLayer = Layers.Named("Player");
    static readonly Layers EnemyLayer = Layers.Named("Enemy");

    /// <summary>
    /// These are captions only: changing one does not rebind a key. The last takes its name from
    /// the trial's own switch key, so it follows a change there.
    /// </summary>
    static readonly (string Key, string Deed)[] RigKeys =
    [
        ("WASD", "Fly"),
        ("Z", "Attack"),
        ("N", "Guard"),
        ("B", "Charge"),
        ("SPACE", "Flash"),
        ("X C V", "Skills"),
        ("G", "Transform"),
        (PrototypeTrial.SwitchKey.ToString(), "Prototype"),
    ];

    public static void BuildBattle(SceneObject root)
    {
        var scene = BattleScene.Build<BtnEffect, ReadyPanelCtrl>(root);
        var (player, enemy) = AddFightingSides(scene, demo: false);
        scene.AddFlow(new GameplayCtrl { playerCtrl = player, enemyCtrl = enemy }, FightingSide.TransformWindUp);
    }

    /// <summary>
    /// Passes demo to both sides and runs a flow of its own; the transformation gets its effect but
    /// no sound source.
    /// </summary>
    public static void BuildDemo(SceneObject root)
    {
        var scene = BattleScene.Build<BtnEffect, ReadyPanelCtrl>(root);
        AddCaption(scene.Hud.Prompts, "DEMO", "Nobody gets hurt", top: 104);
        var (player, enemy) = AddFightingSides(scene, demo: true);
        var flow = new GPDemoCtrl { playerCtrl = player, enemyCtrl = enemy };
        scene.AddFlow(flow, FightingSide.TransformWindUp, transformsInSilence: true);
    }

    public static void BuildRig(SceneObject root)
    {
        var scene = BattleScene.Build<BtnEffect, ReadyPanelCtrl>(root);
        var hud = scene.Hud;
        // The shared interface is built whole and then partly switched off, because the flow and
        // the controllers still refer to its parts.
        foreach (var part in new[] { hud.Ui.readyPanel.Obj, hud.Ui.btnsObj, hud.PlayerBar.Obj, hud.EnemyBar.Obj })
            part.SetActive(false);
        AddCaption(hud.Prompts, "TEST RIG", "Nothing is paid or lost", top: 84);
        AddRigKeys(hud.Prompts);

        // The rig's sides make their bodies at once, so they cannot wait for a set-up's first frame.
        var request = Db.Instance.battleInfo;
        // The requested fighter is used if it has a template here, and number 14 otherwise. The
        // exclamation mark asserts that 14 is registered, so that template must stay; the enemy
        // relies on number 6 in the same way.
        var player = new PlayerCtrl
        {
            heroPrefab = HeroTemplatesV1.Find(request.playerId) ?? HeroTemplatesV1.Find(14)!,
            startPos = BattleScene.PlayerStart,
            targetLayer = EnemyLayer,
        };
        var enemy = new EnemyAICtrl
        {
            heroPrefab = HeroTemplatesV1.Find(request.enemyId) ?? HeroTemplatesV1.Find(6)!,
            startPos = BattleScene.EnemyStart,
            targetLayer = PlayerLayer,
        };
        root.Child("Player side").Add(player);
        root.Child("Enemy side").Add(enemy);

        // The two layers are passed in opposite order to the two prototypes, so the layer that
        // comes first for one comes second for the other.
        var (steered, struck) = (Layers.Named("Prototype"), Layers.Named("Prototype's partner"));
        root.Child("Prototype trial")
            .Add(
                new PrototypeTrial
                {
                    prototype = HeroTemplatesV1.Prototype(0, steered, struck),
                    partner = HeroTemplatesV1.Prototype(27, struck, steered),
                    rigPlayer = player,
                }
            );
        // The rig's sides take their delay from HeroBasicCtrl, unlike the battle and the demo,
        // which use FightingSide's.
        scene.AddFlow(new GameplayCtrl { playerCtrl = player, enemyCtrl = enemy }, HeroBasicCtrl.TransformTime);
    }

    /// <summary>
    /// Wires the two sides for the battle and the demo alike, and returns them for the flow. The
    /// first Ki button is the flash, because FightControls.AddTo keeps the order of its moves and
    /// skips the three free ones at the front; reordering the moves would raise the threshold of
    /// another button.
    /// </summary>
    static (PlayerHeroCtrl Player, EnemyAIHeroCtrl Enemy) AddFightingSides(BattleScene<BtnEffect> scene, bool demo)
    {
        var (root, hud) = (scene.Root, scene.Hud);
        // This generation's flash needs more than its price.
        hud.KiButtons[0].kiThreshold = KiCost.Flash + 1;
        var player = new PlayerHeroCtrl
        {
            demo = demo,
            heroBarCtrl = hud.PlayerBar,
            startPos = BattleScene.PlayerStart,
            targetLayer = EnemyLayer,
            btnEffects = hud.KiButtons,
            btnTransform = hud.BtnTransform,
        };
        var enemy = new EnemyAIHeroCtrl
        {
            demo = demo,
            heroBarCtrl = hud.EnemyBar,
            startPos = BattleScene.EnemyStart,
            targetLayer = PlayerLayer,
        };
        root.Child("Player side").Add(player);
        // The AI sits on the same object as the enemy it steers.
        root.Child("Enemy side").Add(enemy).Obj.Add(new AICtrl { ctrl = enemy });
        // The set-up gets an object of its own and holds both sides, so it is added after they are
        // made.
        root.Child("Set-up").Add(new BattleSetUpV1 { playerCtrl = player, enemyCtrl = enemy });
        return (player, enemy);
    }

    static void AddCaption(Widget parent, string title, string hint, float top)
    {
        // The hint starts 46 below the top of the title, so a top of 104 puts it at 150.
        parent.AddTitle("SceneTitle", Place.Top(0, top, 400, 48), title, 42);
        parent.AddLabel("SceneHint", Place.Top(0, top + 46, 400, 26), hint, 19);
    }

    static void AddRigKeys(Widget parent)
    {
        var strip = parent.AddSurface("Keys", Place.Bottom(0, 8, 920, 68), Skins.Strip);
        foreach (var (index, (key, deed)) in RigKeys.Index())
        {
            // Eight cells of 106 take 848 of the strip's 920, which leaves 72 for gaps. A ninth
            // would need 954, so another key calls for a wider strip or narrower cells.
            var cell = strip.Group(deed, Place.Centre(0, 0, 106, 60).InRow(index, RigKeys.Length, 4));
            // At a height of 28 a single letter gets a cap 30 wide and a longer name one of 76,
            // both within the cell.
            cell.AddKey(Place.Top(0, 3, FightControls.KeyWidth(key, 28), 28), key);
            cell.AddLabel("Deed", Place.AcrossBottom(1, 24), deed, 17);
        }
    }
}
