/*
 * Drives the player's body by copying the controls into its input flags on each frame that the
 * base class lets through, and leaves it to the body's states to act on them. Reports of attacks
 * and skills travel the other way, from the body through here to the enemy's side, if one is set.
 * Listeners learn the current Ki from an event that RefreshButtons raises.
 */
using KiClash.Fight;

namespace KiClash.FightersV2;

public delegate void InputHeroKiChange(float currentKi);

/// <summary>The player's side. It also tells the AI what the player launches, so that the AI may guard.</summary>
public sealed class PlayerInputsCtrl : InputV2Controller
{
    public readonly PlayerControls controls = new();
    public EnemyInputsCtrl? enemyInputsCtrl;

    public event InputHeroKiChange? OnHeroKiChange;

    public override bool isPlayer => true;

    public override void InstanceHeroPrefab(Template<CoreV2Controller> template)
    {
        // Has to come first: it sets hasTransform from the picked hero and fills the Ki, which the
        // lines below read.
        base.InstanceHeroPrefab(template);
        if (hasTransform)
            GameplayCtrl.Instance?.ShowBtnTransform();
        else
            GameplayCtrl.Instance?.HideBtnTransform();
        RefreshButtons();
    }

    public override void ReadyToPlay()
    {
        base.ReadyToPlay();
        RefreshButtons();
    }

    public override void RefreshButtons() => OnHeroKiChange?.Invoke(ki);

    public override void SetSign() => coreCtrl.SetPlayerSign();

    public override void OnStartAttack() => enemyInputsCtrl?.OnPlayerStartAttack();

    public override void OnStartSkill1() => enemyInputsCtrl?.OnPlayerStartSkill1();

    public override void OnStartSkill2() => enemyInputsCtrl?.OnPlayerStartSkill2();

    public override void OnStartSkill3() => enemyInputsCtrl?.OnPlayerStartSkill3();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (GameplayCtrl.Instance is { gameDemo: true } && BodyObj is { } placedByTheScene)
            Log.Info($"{placedByTheScene.Name} at {placedByTheScene.Position}");
    }

    protected override void EndTransform()
    {
        base.EndTransform();
        GameplayCtrl.Instance?.HideBtnTransform();
    }

    protected override void Steer()
    {
        var body = coreCtrl;
        // Flags are assigned afresh, so a released control clears its flag; a state that must
        // remember a press latches it.
        body.inputMove = controls.Move;
        body.inputAttack = controls.Attack;
        body.inputFlash = controls.Flash;
        body.inputSkill1 = controls.Skill1;
        body.inputSkill2 = controls.Skill2;
        body.inputSkill3 = controls.Skill3;
        body.inputDefense = controls.Defense;
        // At full Ki the flag drops even if the control is held, which sends the charging state
        // back to idle: at 200 of 200, 200 < 200 is false.
        body.inputBuffKi = controls.BuffKi && ki < maxKi;
        body.inputTransformer = controls.TransformPressed && CanTransform;
    }
}
