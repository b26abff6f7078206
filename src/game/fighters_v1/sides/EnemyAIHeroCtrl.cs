/*
 * Builds the state machine and its states on creation, enters activeState once LoadData finds a
 * body, and then steps the machine on each frame in which the side is ready and not paused.
 */
namespace KiClash.FightersV1;

/// <summary>The AI's side. Its state machine decides, and the <see cref="AICtrl"/> on its object acts.</summary>
public sealed class EnemyAIHeroCtrl : FightingSide
{
    public override bool IsPlayer => false;

    public override void LoadData()
    {
        base.LoadData();
        if (BodyObj is not null)
            stateMachine!.Initialize(activeState!);
    }

    protected override void OnCreate()
    {
        stateMachine = new();
        activeState = new(this, stateMachine);
        beHitState = new(this, stateMachine);
        aiCtrl = Obj.Get<AICtrl>();
    }

    protected override void OnFrame()
    {
        if (ready && !pause)
            stateMachine!.Step();
        // Stands outside the check, so an AI paused for training still thaws and regains Ki.
        StepFreeze();
        RegenerateKi();
    }

    protected override void Rest()
    {
        base.Rest();
        stateMachine!.CurrentState?.Exit();
        aiCtrl!.Rest();
    }
}
