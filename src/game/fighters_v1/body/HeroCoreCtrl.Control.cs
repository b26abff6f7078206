/*
 * Turns one frame's inputs into the body's next state and starts the matching action. Obey fills
 * the input fields from a player's controls; CoreControl then ends a guard or charge that is no
 * longer held, chooses a state, and applies movement and facing. ChangeTo clears away the last
 * action, records the new state and calls DoAction. The flag doAnim says that an action holds the
 * body: while it is set, only a charge, or an attack whose allowNextAnim is set, can give way to
 * an input.
 */
using KiClash.Fight;
using static KiClash.FightersV1.HeroAnimState;

namespace KiClash.FightersV1;

public abstract partial class HeroCoreCtrl
{
    // Held.
    public bool inputBuffKi;
    public bool inputDefense;

    // Pressed.
    public bool inputAttack;
    public bool inputFlash;
    public bool inputSkill1;
    public bool inputSkill2;
    public bool inputSkill3;
    public bool inputTransformer;

    bool IsMoving => currentAnimState is MoveForward or MoveBackward;

    /// <summary>
    /// Attack is no parameter, so pressing it does not break off a charge. With defense and flash
    /// both pressed, defense wins.
    /// </summary>
    public static HeroAnimState ComputeStateAtBuffKiV2(
        bool doDefense,
        bool doSkill1,
        bool doSkill2,
        bool doSkill3,
        bool doFlash
    ) => Interruption(doDefense, doSkill1, doSkill2, doSkill3, doFlash) ?? Buff;

    /// <summary>
    /// Idle means here that no input asks for anything; the caller then lets the blow run on.
    /// </summary>
    public static HeroAnimState ComputeStateAtAttack(
        bool doDefense,
        bool doSkill1,
        bool doSkill2,
        bool doSkill3,
        bool doFlash,
        bool doAttack
    ) => Interruption(doDefense, doSkill1, doSkill2, doSkill3, doFlash) ?? (doAttack ? Attack : Idle);

    /// <summary>The choice of a body that is free. The movement is the body's own <see cref="BodyV1.input"/>.</summary>
    public HeroAnimState ComputeStateV2(
        bool doDefense,
        bool doTransformer,
        bool doSkill1,
        bool doSkill2,
        bool doSkill3,
        bool doFlash,
        bool doAttack,
        bool doBuffKi
    ) =>
        doTransformer && !doDefense
            ? Transformer
            : Interruption(doDefense, doSkill1, doSkill2, doSkill3, doFlash)
                ?? (
                    doAttack ? Attack
                    : doBuffKi ? Buff
                    : Travel(input, flipRight) ?? Rest(isGrounded)
                );

    /// <summary>Takes this frame's inputs from a player.</summary>
    public void Obey(PlayerControls controls, bool mayTransform)
    {
        (inputBuffKi, inputDefense) = (controls.BuffKi, controls.Defense);
        (inputAttack, inputFlash) = (controls.Attack, controls.Flash);
        (inputSkill1, inputSkill2, inputSkill3) = (controls.Skill1, controls.Skill2, controls.Skill3);
        inputTransformer = mayTransform && controls.TransformPressed;
        input = controls.Move;
    }

    public void CoreControl()
    {
        if (inputGrounded && inputBorderBot)
            isGrounded = true;
        // Asked once for both uses below, so a charge that ends here cannot be chosen again in the
        // same frame.
        var canBuff = inputBuffKi && playerCtrl.CanBuff();
        // Frees the body before the choice, so letting go of the guard leads to a new state in
        // this very frame.
        if (currentAnimState == Defense && !inputDefense)
            doAnim = false;
        if (currentAnimState == Buff && !canBuff)
            DoEndBuffKi();

        // A held body in any other state, such as Hit or a skill, matches no branch, and its
        // inputs are ignored.
        if (!doAnim)
            ChooseFreely(canBuff);
        else if (currentAnimState == Buff)
            ChooseWhileCharging();
        else if (currentAnimState == Attack && allowNextAnim)
            ChooseWhileAttacking();

        // Follows the choice, so a move that begins in this frame also flies in it.
        if (IsMoving)
            Movement();
        if (!lockRotation)
            FaceTarget();
    }

    public void DoAction(HeroAnimState state)
    {
        switch (state)
        {
            case Attack:
                DoAttack();
                break;
            case Buff:
                DoBuffKi();
                break;
            case Transformer:
                DoTransformer();
                break;
            case Defense:
                DoDefense();
                break;
            case MoveForward:
                DoMoveForward();
                break;
            case MoveBackward:
                DoMoveBackWard();
                break;
            case Flash:
                DoFlash();
                break;
            case Skill1:
                DoSkill1();
                break;
            case Skill2Pre:
                DoSkill2();
                break;
            case Skill3Pre:
                DoSkill3();
                break;
            case IdleOnGround:
                DoIdleOnGround();
                break;
            // Idle lands here, as would Hit, Skill2 or Skill3, which the choosers never return:
            // skills 2 and 3 start from their Pre states.
            default:
                DoIdle();
                break;
        }
    }

    public void DoDefense() => animCtrl.LaunchDefense();

    public void DoEndDefense() => animCtrl.LaunchEndDefense();

    public void DoMoveForward() => animCtrl.LaunchMoveForward();

    public void DoMoveBackWard() => animCtrl.LaunchMoveBackward();

    public void DoIdleOnGround() => animCtrl.LaunchIdleOnGround();

    public void DoIdle() => animCtrl.LaunchIdle();

    /// <summary>The inputs that outrank an attack and a charge, even one that has begun.</summary>
    static HeroAnimState? Interruption(bool doDefense, bool doSkill1, bool doSkill2, bool doSkill3, bool doFlash) =>
        doDefense ? Defense
        : doSkill1 ? Skill1
        : doSkill2 ? Skill2Pre
        : doSkill3 ? Skill3Pre
        : doFlash ? Flash
        : null;

    void ChooseFreely(bool canBuff)
    {
        var next = ComputeStateV2(
            inputDefense,
            inputTransformer,
            inputSkill1,
            inputSkill2,
            inputSkill3,
            inputFlash,
            inputAttack,
            canBuff
        );
        // A held stick gives the same state frame after frame, and must not restart its animation
        // each time.
        if (next != currentAnimState)
            ChangeTo(next);
    }

    void ChooseWhileCharging()
    {
        var next = ComputeStateAtBuffKiV2(inputDefense, inputSkill1, inputSkill2, inputSkill3, inputFlash);
        // Buff means to carry on, so the running charge is left alone.
        if (next != Buff)
            ChangeTo(next);
    }

    void ChooseWhileAttacking()
    {
        var next = ComputeStateAtAttack(inputDefense, inputSkill1, inputSkill2, inputSkill3, inputFlash, inputAttack);
        if (next is not (Attack or Idle))
        {
            // Cancelling after two blows takes attackChain from 2 to 0, so the next attack opens a
            // new chain.
            ResetChain();
            ChangeTo(next);
        }
        else if (next == Attack && allowNextAttack)
        {
            // Skips ChangeTo, since the state is Attack already and DoAttack itself takes up the
            // next blow. With the default times, a press 0.2 seconds into blow 0 throws blow 1,
            // while one at 0.45 finds allowNextAttack cleared. Blow 4 never sets that flag, which
            // keeps the index within the five entries of the timing arrays.
            DoAction(Attack);
        }
    }

    void ChangeTo(HeroAnimState next)
    {
        // Nothing of the last action may linger, or cut the next one short, however it came to its end.
        StopTracker(animTracker);
        animCtrl.LaunchEndHitEffV2();
        DoEndDefense();
        // Runs on each change, whatever the last state was, and before DoAction, or it would end a
        // charge that is just starting.
        DoEndBuffKi();
        (animCtrl.previousAnimState, animCtrl.currentAnimState) = (currentAnimState, next);
        // False leaves the body free, so ChooseFreely runs again on the next frame.
        doAnim = !IsIdle();
        DoAction(next);
    }
}
