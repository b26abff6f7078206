/*
 * Runs the AI's side of a fight: it binds the shared controller to the AI's machine and states,
 * and scales the fighter by difficulty. Spawning ends in OnSpawned, which applies the level to
 * fresh HP and power; ReadyToPlay then passes the level on to the states before sensing starts. In
 * each unpaused frame after that, Sense turns the distance into an alert zone before the machine
 * steps. The player's side raises the inputTarget notices directly on this object.
 */
using KiClash.Data;

namespace KiClash.Fight;

/// <summary>The side that the AI plays.</summary>
public sealed class InputEnemyCtrlV3 : InputControllerV3
{
    public const string Tag = "Enemy";

    public required EnemyBarCtrl enemyBarCtrl;

    /// <summary>Shows the body's rays, while debug rays are visible at all.</summary>
    public bool debug = true;

    /// <summary>The AI only takes what comes, and its HP refills instead of running out.</summary>
    public bool training;

    public EntityAIHeroLevel aiHeroLvl = AIHeroLevelData.Of(LevelOfDifficult.Easy);
    /// <summary>
    /// Worked out anew by each Sense from the distance to the player and the current level.
    /// </summary>
    public AlertZone inputAlertDistance;

    // Notices from the player's side. Each waits until a state reads or clears it.
    public bool inputTargetAttack;
    /// <summary>
    /// Raised together with inputTargetAttack when the player's combo ends.
    /// </summary>
    public bool inputTargetEndCombo;
    public bool inputTargetSkill1;
    public bool inputTargetSkill2;
    public bool inputTargetSkill3;

    public readonly StateMachineAIV3 stateMachineAIV3;
    public readonly StateAI_Idle stateAIIdle;
    public readonly StateAI_Idle_Defense stateAIIdleDefense;
    public readonly StateAI_Move stateAIMove;
    public readonly StateAI_Attack stateAIAttack;
    public readonly StateAI_Buff stateAIBuff;
    public readonly StateAI_Flash stateAIFlash;
    public readonly StateAI_Skill1 stateAISkill1;
    public readonly StateAI_Skill2 stateAISkill2;
    public readonly StateAI_Skill3 stateAISkill3;
    public readonly StateAI_Defense stateAIDefense;
    public readonly StateAI_Transform stateAITransform;
    public readonly StateAI_Hit stateAIHit;
    public readonly StateAI_Win stateAIWin;
    public readonly StateAI_Loss stateAILoss;

    public InputEnemyCtrlV3()
    {
        // The machine has to exist first, since each state is handed it on construction.
        stateMachineAIV3 = new(this);
        stateAIIdle = new(stateMachineAIV3);
        stateAIIdleDefense = new(stateMachineAIV3);
        stateAIMove = new(stateMachineAIV3);
        stateAIAttack = new(stateMachineAIV3);
        stateAIBuff = new(stateMachineAIV3);
        stateAIFlash = new(stateMachineAIV3);
        stateAISkill1 = new(stateMachineAIV3);
        stateAISkill2 = new(stateMachineAIV3);
        stateAISkill3 = new(stateMachineAIV3);
        stateAIDefense = new(stateMachineAIV3);
        stateAITransform = new(stateMachineAIV3);
        stateAIHit = new(stateMachineAIV3);
        stateAIWin = new(stateMachineAIV3);
        stateAILoss = new(stateMachineAIV3);
    }

    public override string SideTag => Tag;
    protected override int BuffSoundId => 1;
    protected override BarController Bar => enemyBarCtrl;
    protected override ActionMachine Machine => stateMachineAIV3;
    protected override ActionState IdleState => stateAIIdle;
    protected override ActionState HitState => stateAIHit;
    protected override ActionState WinState => stateAIWin;
    protected override ActionState LossState => stateAILoss;
    /// <summary>
    /// A basicHeroId of -1 means there is no basic form to look up. Such a pick enters in its own
    /// body and, if it can transform, at 0.75 of its power.
    /// </summary>
    protected override bool StartsInBasicForm => Picked.hasTransform && Picked.basicHeroId != -1;
    /// <summary>
    /// InstanceHeroTransform computes power afresh from the pick, so the difficulty must be
    /// multiplied in again there.
    /// </summary>
    protected override float PowerFactor => aiHeroLvl.powerFactor;

    public override void SetSign() => coreCtrl.SetEnemySign();

    /// <summary>
    /// Multiplies in place, so it may run only once per spawn: a factor of 0.5 applied twice would
    /// leave a quarter. InstanceHeroPrefab sets power and maxHp anew before each call. It also
    /// fills HP to the scaled maximum.
    /// </summary>
    public void ApplyAILvl(LevelOfDifficult aiLvl)
    {
        aiHeroLvl = AIHeroLevelData.Of(aiLvl);
        power *= aiHeroLvl.powerFactor;
        hp = maxHp *= aiHeroLvl.hpFactor;
    }

    public override void ReadyToPlay()
    {
        // The level must be settled by now, through OnSpawned or SetUpDemo. The states get it
        // before the base call lets sensing begin.
        foreach (var state in (StateAIV3[])[stateAIIdle, stateAIBuff, stateAIMove, stateAIIdleDefense])
            state.SetAILevel();
        base.ReadyToPlay();
    }

    /// <summary>
    /// Clears what only the AI's side holds, then lets the base spawn the hero again, which leads
    /// through OnSpawned to a fresh scaling by level.
    /// </summary>
    public override void ResetForVersus()
    {
        CancelAllInputSkill();
        inputTargetAttack = inputTargetEndCombo = false;
        stateAIIdle.Reset();
        base.ResetForVersus();
    }

    public void LaunchIdleDefense() => coreCtrl.LaunchIdleDefense();

    public void CancelAllInputSkill() => inputTargetSkill1 = inputTargetSkill2 = inputTargetSkill3 = false;

    public void AllowNextAttack() => stateAIAttack.AllowNextAttack();

    public override void EndAttack() => stateMachineAIV3.Finish(stateAIAttack, stateAIIdle);

    public override void EndFlash() => stateAIFlash.ComputeExitFlash();

    public override void EndSkill2() => stateMachineAIV3.Finish(stateAISkill2, stateAIIdle);

    public override void EndSkill3() => stateMachineAIV3.Finish(stateAISkill3, stateAIIdle);

    /// <summary>
    /// Ends the hit at once, without the short delay that the player's side has.
    /// </summary>
    public override void EndHit()
    {
        coreCtrl.EndHit();
        stateAIHit.ComputeEndHit();
    }

    protected override void OnSpawned()
    {
        Log.Info($"name: {heroName}");
        ApplyAILvl(GPV3.Instance!.aiLvl);
        // Must be set before returning, because InstanceHeroPrefab calls LoadGameplayOK straight
        // afterwards.
        GPV3.Instance.loadEnemy = true;
    }

    protected override void SetUpDemo()
    {
        Log.Info("Input enemy start");
        // Set before the base call, which ends in ReadyToPlay and so hands the level to the
        // states. As ApplyAILvl is bypassed, a demo fighter keeps its unscaled HP and power.
        aiHeroLvl = AIHeroLevelData.Of(LevelOfDifficult.Normal);
        base.SetUpDemo();
    }

    protected override void Sense()
    {
        base.Sense();
        if (debug)
            coreCtrl.ShowDebugRay();
        // Needs the distance that base.Sense has just measured.
        inputAlertDistance = aiHeroLvl.ZoneAt(inputTargetDistance);
    }

    protected override void OnKnockedOut()
    {
        if (training)
        {
            // Returning before Loss keeps the fight undecided, so neither side's machine is
            // stopped.
            hp = maxHp;
            return;
        }
        Log.Info("Enemy thua");
        Loss();
    }
}
