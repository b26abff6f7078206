using KiClash.Fight;
using KiClash.FightersV2;

namespace KiClash.Playtest;

/// <summary>A side of a battle as it stands in this frame, in terms that fit every generation.</summary>
/// <param name="Action">The state that it is in; null before it has one.</param>
/// <param name="IsFree">It idles, flies or charges.</param>
public readonly record struct Fighter(SceneObject Body, float Hp, float Ki, object? Action, bool IsFree)
{
    public static (Fighter Player, Fighter Enemy) Both(BattleFlow battle) =>
        battle switch
        {
            GPV3 { inputPlayerCtrl: var player, inputEnemyCtrl: var enemy } => (
                Of(player, player.stateMachine.CurrentState),
                Of(enemy, enemy.stateMachineAIV3.CurrentState)
            ),
            GameplayCtrl { inputPlayerCtrl: { } player, inputEnemyCtrl: { } enemy } => (Of(player), Of(enemy)),
            _ => throw new PlayFailure("The battle has no sides."),
        };

    static Fighter Of(InputControllerV3 side, ActionState? state) =>
        new(
            side.coreCtrl.Obj,
            side.hp,
            side.currentKi,
            state,
            state is StateFree or StateAI_Idle or StateAI_Move or StateAI_Buff
        );

    static Fighter Of(InputV2Controller side)
    {
        var state = side.coreCtrl.stateMachine.CurrentState;
        var isFree = state is HeroStateIdle or HeroStateMove or HeroStateBuffKi;
        return new(side.coreCtrl.Obj, side.hp, side.ki, state, isFree);
    }
}
