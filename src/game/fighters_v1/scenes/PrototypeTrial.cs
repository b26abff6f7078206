/*
 * Swaps the rig's two heroes for two bodies made from templates, and back again, at the press of
 * one key. While a body is steered, each unpaused frame turns the rig player's controls into its
 * moves, lets the struck body answer its inputHit, and makes the two face each other. The bodies
 * know each other through targetObj, and Steered tells whether the trial is on. A running move
 * shuts out new orders, whereas a running recoil is cut short by the next hit.
 */
using KiClash.Fight;
using KiClash.Platform.Input;

namespace KiClash.FightersV1;

/// <summary>Lets the test rig's player leave the heroes for a pair of prototype bodies: one to steer, one to strike.</summary>
public sealed class PrototypeTrial : Component
{
    public const Key SwitchKey = Key.P;

    const int ChainLength = 5;
    const float BlowTime = 0.3f;

    /// <summary>High above the heroes, to the left; its partner starts across from it.</summary>
    static readonly Vector2 Start = new(-5, 5);

    public required Template<HeroCtrl> prototype;
    public required Template<HeroCtrl> partner;
    public required PlayerCtrl rigPlayer;

    Sequence? move;
    Sequence? recoil;

    public HeroCtrl? Steered
    {
        get => field.Live();
        private set;
    }

    /// <summary>
    /// Found through the steered body's targetObj, which Switch must therefore set on both bodies
    /// before anything reads this.
    /// </summary>
    public HeroCtrl? Struck => Steered?.targetObj!.Get<HeroCtrl>();

    public void Switch()
    {
        if (Steered is not null)
        {
            // Goes first, because it can be reached only through Steered.
            Struck!.Obj.Destroy();
            Steered.Obj.Destroy();
            Show(rigPlayer.ctrl.Obj, rigPlayer.targetObj!);
            rigPlayer.Enabled = true;
        }
        else if (rigPlayer.ctrl is { launched: true, doAnim: false } hero)
        {
            // Reached only with a launched hero who is not in an animation; otherwise the key does
            // nothing. The side is switched off because it reads the same controls and would steer
            // its hero along with the prototype.
            rigPlayer.Enabled = false;
            // The disabled side no longer writes this input, so the last direction held would stay
            // in force.
            hero.input = Vector2.Zero;
            BattleFlow.Current!.RemoveTargetInSecondCamera(hero.Obj);
            BattleFlow.Current.RemoveTargetInSecondCamera(hero.targetObj!);
            // The partner gets the mirrored X: the bodies start at (-5, 5) and (5, 5).
            var (first, second) = (prototype.Create(Start), partner.Create(Start with { X = -Start.X }));
            (first.targetObj, second.targetObj, Steered) = (second.Obj, first.Obj, first);
            Show(first.Obj, second.Obj);
        }
    }

    protected override void OnFrame()
    {
        if (GameTime.Paused)
            return;
        if (Keyboard.Pressed(SwitchKey))
            Switch();
        if (Steered is not { } body)
            return;
        if (move is not { IsRunning: true })
            Steer(body, rigPlayer.controls);
        React(Struck!);
        body.FaceTarget();
        Struck!.FaceTarget();
    }

    static void Show(SceneObject one, SceneObject other)
    {
        BattleFlow.Current!.AddTargetToSecondCamera(one);
        BattleFlow.Current.AddTargetToSecondCamera(other);
    }

    void Steer(HeroCtrl body, PlayerControls controls)
    {
        var looks = body.animCtrl;
        body.input = controls.Move;
        if (controls.Flash)
        {
            looks.LaunchFlashV2(body.TargetDirection);
            move = body.Begin(body.Flash());
        }
        else if (controls.Attack)
        {
            looks.LaunchAttackV2(looks.attackCounter);
            // Runs 0, 1, 2, 3, 4 and back to 0, one step for each attack begun.
            looks.attackCounter = (looks.attackCounter + 1) % ChainLength;
            move = body.Begin(body.AttackMovement().Append(Wait.Seconds(BlowTime)));
        }
        else if (body.input == Vector2.Zero)
        {
            looks.LaunchEndFlashEff();
            looks.LaunchIdle();
        }
        else
        {
            looks.LaunchEndFlashEff();
            looks.LaunchMoveForward();
            body.Movement();
        }
    }

    void React(HeroCtrl body)
    {
        var looks = body.animCtrl;
        if (body.inputHit is var counter and not HeroCtrl.NoHit)
        {
            // Cleared at once, so that a hit is answered in one frame only.
            body.inputHit = HeroCtrl.NoHit;
            // Steps back by one within the chain: 3 gives 2, and 0 gives 4, since adding
            // ChainLength first keeps the remainder from going negative.
            looks.LaunchHitV2((counter + ChainLength - 1) % ChainLength);
            looks.LaunchHitEff(body.Obj.Position.X, body.Obj.Position.Y);
            recoil?.Stop();
            recoil = body.Begin(body.HitMovement(counter).Append(Wait.Seconds(BlowTime)));
        }
        else if (recoil is not { IsRunning: true })
        {
            looks.LaunchEndHitEffV2();
            looks.LaunchIdle();
        }
    }
}
