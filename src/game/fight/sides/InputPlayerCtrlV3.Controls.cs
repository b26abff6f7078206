/*
 * Copies the player's controls into fields in Sense, which runs before the machine steps, so one
 * step works on one set of values. Nothing is copied while the game is paused or the side is not
 * ready.
 */
namespace KiClash.Fight;

public sealed partial class InputPlayerCtrlV3
{
    public readonly PlayerControls controls = new();

    // Pressed in this frame.
    public bool inputAttack;
    public bool inputFlash;
    public bool inputSkill1;
    public bool inputSkill2;
    public bool inputSkill3;

    // Held.
    public bool inputBuffKi;
    public bool inputDefense;
    public bool inputTransformer;

    protected override void Sense()
    {
        base.Sense();
        (inputAttack, inputFlash) = (controls.Attack, controls.Flash);
        (inputSkill1, inputSkill2, inputSkill3) = (controls.Skill1, controls.Skill2, controls.Skill3);
        (inputBuffKi, inputDefense, inputTransformer) = (controls.BuffKi, controls.Defense, controls.TransformHeld);
        inputMove = controls.Move;
    }
}
