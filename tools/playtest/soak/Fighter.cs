using KiClash.Fight;
using KiClash.FightersV2;

namespace KiClash.Playtest;

/// <summary>A side of a battle, in terms that fit every generation.</summary>
abstract class Fighter
{
    public abstract SceneObject Body { get; }
    public abstract float Hp { get; set; }
    public abstract float Ki { get; set; }

    /// <summary>The state that it is in; null before it has one.</summary>
    public abstract object? Action { get; }

    /// <summary>It idles, flies or charges.</summary>
    public abstract bool IsFree { get; }

    public static (Fighter Player, Fighter Enemy) Both(BattleFlow battle) =>
        battle switch
        {
            GPV3 { inputPlayerCtrl: var player, inputEnemyCtrl: var enemy } => (
                new V3(player, player.stateMachine),
                new V3(enemy, enemy.stateMachineAIV3)
            ),
            GameplayCtrl { inputPlayerCtrl: { } player, inputEnemyCtrl: { } enemy } => (new V2(player), new V2(enemy)),
            _ => throw new PlayFailure("The battle has no sides."),
        };

    sealed class V3(InputControllerV3 side, ActionMachine machine) : Fighter
    {
        public override SceneObject Body => side.coreCtrl.Obj;
        public override float Hp { get => side.hp; set => side.hp = value; }
        public override float Ki { get => side.currentKi; set => side.currentKi = value; }
        public override object? Action => machine.CurrentState;
        public override bool IsFree => Action is StateFree or StateAI_Idle or StateAI_Move or StateAI_Buff;
    }

    sealed class V2(InputV2Controller side) : Fighter
    {
        public override SceneObject Body => side.coreCtrl.Obj;
        public override float Hp { get => side.hp; set => side.hp = value; }
        public override float Ki { get => side.ki; set => side.ki = value; }
        public override object? Action => side.coreCtrl.stateMachine.CurrentState;
        public override bool IsFree => Action is HeroStateIdle or HeroStateMove or HeroStateBuffKi;
    }
}
