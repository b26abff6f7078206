/*
 * Runs the player's side of a fight: it binds the shared controller to the player's machine and
 * states, and passes notices to the AI. The launch overrides raise a flag on the opponent before
 * starting the move, and the flag stays up until the AI's side clears it. Hits end through a short
 * recovery sequence that a new hit cancels. While the opponent transforms, the machine is stopped
 * as well as the body.
 */
namespace KiClash.Fight;

/// <summary>The player's side. It also tells the AI what the player launches, so that the AI can react.</summary>
public sealed partial class InputPlayerCtrlV3 : InputControllerV3
{
    public const string Tag = "Player";

    public required HeroBarCtrl heroBarCtrl;

    public readonly StateMachineV3 stateMachine;
    public readonly StateIdle stateIdle;
    public readonly StateMovement stateMove;
    public readonly StateBuff stateBuff;
    public readonly StateAttack stateAttack;
    public readonly StateFlash stateFlash;
    public readonly StateSkill1 stateSkill1;
    public readonly StateSkill2 stateSkill2;
    public readonly StateSkill3 stateSkill3;
    public readonly StateDefense stateDefense;
    public readonly StateHit stateHit;
    public readonly StateTransformer stateTransformer;
    public readonly StateWin stateWin;
    public readonly StateLost stateLost;

    /// <summary>
    /// The recovery from the latest hit, kept so that the next hit can stop it.
    /// </summary>
    Sequence? hitTracker;

    public InputPlayerCtrlV3()
    {
        // Comes first because each state takes the machine as its argument.
        stateMachine = new(this);
        stateIdle = new(stateMachine);
        stateMove = new(stateMachine);
        stateBuff = new(stateMachine);
        stateAttack = new(stateMachine);
        stateFlash = new(stateMachine);
        stateSkill1 = new(stateMachine);
        stateSkill2 = new(stateMachine);
        stateSkill3 = new(stateMachine);
        stateDefense = new(stateMachine);
        stateHit = new(stateMachine);
        stateTransformer = new(stateMachine);
        stateWin = new(stateMachine);
        stateLost = new(stateMachine);
    }

    public override string SideTag => Tag;
    protected override int BuffSoundId => 0;
    protected override BarController Bar => heroBarCtrl;
    protected override ActionMachine Machine => stateMachine;
    protected override ActionState IdleState => stateIdle;
    protected override ActionState HitState => stateHit;
    protected override ActionState WinState => stateWin;
    protected override ActionState LossState => stateLost;
    /// <summary>
    /// A pick that can transform but is no later form enters as itself with power held back: 100
    /// becomes 75, and transforming restores the 100.
    /// </summary>
    protected override bool StartsInBasicForm => Picked.hasTransform && Picked.IsLaterForm;

    /// <summary>
    /// The cast throws unless the opponent is the AI's side, so this class cannot face another
    /// player.
    /// </summary>
    InputEnemyCtrlV3 Enemy => (InputEnemyCtrlV3)targetInputCtrl;

    public override void SetSign() => coreCtrl.SetPlayerSign();

    public override void LaunchAttack(int attackId)
    {
        Enemy.inputTargetAttack = true;
        base.LaunchAttack(attackId);
    }

    /// <summary>
    /// Only notifies the AI; unlike the AI's own EndAttack, it does not finish the attack state.
    /// </summary>
    public override void EndAttack() => Enemy.inputTargetAttack = true;

    public void EndAttackComboNotify() => Enemy.inputTargetAttack = Enemy.inputTargetEndCombo = true;

    public override void LaunchBuffKi()
    {
        Log.Info("Launch Buff Ki");
        base.LaunchBuffKi();
    }

    public override void EndBuffKi()
    {
        Log.Info("End buff Ki");
        base.EndBuffKi();
    }

    public override void EndFlash() => stateMachine.Finish(stateFlash, stateIdle);

    public override void LaunchSkill1()
    {
        Enemy.inputTargetSkill1 = true;
        base.LaunchSkill1();
    }

    public override void LaunchSkill2()
    {
        Enemy.inputTargetSkill2 = true;
        base.LaunchSkill2();
    }

    public override void LaunchSkill3()
    {
        Enemy.inputTargetSkill3 = true;
        base.LaunchSkill3();
    }

    public override void EndSkill2() => stateMachine.Finish(stateSkill2, stateIdle);

    public override void EndSkill3() => stateMachine.Finish(stateSkill3, stateIdle);

    public override void LaunchHit()
    {
        // A recovery still waiting would finish the hit state under the new hit. Struck again 0.06
        // seconds into it, the fighter would be free after only 0.04 more.
        hitTracker?.Stop();
        base.LaunchHit();
    }

    public override void EndHit() => hitTracker = Begin(Recover());

    public override void LaunchTransform()
    {
        base.LaunchTransform();
        // Hidden at the start, although inputCanTransform stays true until the sequence ends.
        GPV3.Instance?.HideBtnTransform();
    }

    public override void OnTargetLaunchTransform()
    {
        base.OnTargetLaunchTransform();
        // The base has already forced the idle state; stopping the machine then holds the player
        // there until OnTargetEndTransform sets it ready again. IsInFight reads false meanwhile.
        stateMachine.ready = false;
    }

    protected override void OnSpawned()
    {
        var flow = GPV3.Instance!;
        // FillUp has already set this from the pick, as InstanceHeroPrefab calls it before
        // OnSpawned.
        if (inputCanTransform)
            flow.ShowBtnTransform();
        else
            flow.HideBtnTransform();
        flow.loadPlayer = true;
    }

    protected override void OnKnockedOut()
    {
        Log.Info("Player thua");
        Loss();
    }

    /// <summary>
    /// The body leaves the hit at once, but the state lasts 0.1 seconds longer.
    /// </summary>
    IEnumerable<Wait> Recover()
    {
        coreCtrl.EndHit();
        yield return Wait.Seconds(0.1f);
        stateMachine.Finish(stateHit, stateIdle);
    }
}
