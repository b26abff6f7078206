/*
 * Declares states that mostly add nothing to the base state. Flash, skill 2, skill 3 and defense
 * have no transition of their own, so a machine that enters one stays there until other code
 * changes it. FSMSkill1State differs: it inherits the Ki check, launch and transitions of
 * FSMSkillState.
 */
namespace KiClash.FightersV1;

// The states that the AI's repertoire leaves out.

public sealed class FSMFlashState(PlayerController controller, FSMStateMachine stateMachine)
    : FSMState(controller, stateMachine);

public sealed class FSMSkill1State(PlayerController controller, FSMStateMachine stateMachine)
    : FSMSkillState(controller, stateMachine);

public sealed class FSMSkill2State(PlayerController controller, FSMStateMachine stateMachine)
    : FSMState(controller, stateMachine);

public sealed class FSMSkill3State(PlayerController controller, FSMStateMachine stateMachine)
    : FSMState(controller, stateMachine);

public sealed class FSMDefenseState(PlayerController controller, FSMStateMachine stateMachine)
    : FSMState(controller, stateMachine)
{
    public override void Enter()
    {
        base.Enter();
        Log.Info("thuc hien defense");
        Log.Info("ngau nhien mot khoang thoi gian defense");
        for (var i = 0; i < 100; i++)
            Log.Info($"Random: {Dice.Range(0, 4)}");
    }
}
