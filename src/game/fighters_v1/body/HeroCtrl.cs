using static KiClash.FightersV1.HeroAnimState;

namespace KiClash.FightersV1;

/// <summary>The prototype of the hero body. By itself it only senses: whoever holds it calls its moves.</summary>
public sealed class HeroCtrl : BodyV1
{
    public const int NoHit = -1;

    /// <summary>How near to the opponent a lunge ends.</summary>
    const float Spacing = 2.25f;

    /// <summary>The attack counter of the last blow received; 0 is a finisher.</summary>
    public int inputHit = NoHit;

    public float attackStep = 20;

    public HeroCtrl() => flashStep = 10;

    public static HeroAnimState ComputeState(
        bool doHit,
        bool doDefense,
        bool doTransformer,
        bool doSkill1,
        bool doSkill2,
        bool doSkill3,
        bool doFlash,
        bool doAttack,
        bool doBuffKi,
        Vector2 inputMove,
        bool doIdleOnGround
    ) =>
        doDefense ? Defense
        : doTransformer ? Transformer
        : doHit ? Hit
        : doSkill1 ? Skill1
        : doSkill2 ? Skill2
        : doSkill3 ? Skill3
        : doFlash ? HeroAnimState.Flash
        : doAttack ? Attack
        : doBuffKi ? Buff
        : Travel(inputMove, facesRight: true) ?? Rest(doIdleOnGround);

    public static HeroAnimState ComputeStateAtBuffKi(
        bool doDefense,
        bool doTransformer,
        bool doSkill1,
        bool doSkill2,
        bool doSkill3,
        bool doFlash,
        bool doAttack,
        bool doBuff,
        bool doIdleOnGround
    ) =>
        ComputeState(
            doHit: false,
            doDefense,
            doTransformer,
            doSkill1,
            doSkill2,
            doSkill3,
            doFlash,
            doAttack,
            doBuff,
            Vector2.Zero,
            doIdleOnGround
        );

    public IEnumerable<Wait> AttackMovement()
    {
        yield return Wait.Seconds(WindUp);
        MoveBy(attackStep * TargetDirection, LungeTime);
        Begin(DetectEnemyAtAttackMovement(ToTarget));
    }

    /// <param name="director">From the body to the opponent, as they stood when the lunge began.</param>
    public IEnumerable<Wait> DetectEnemyAtAttackMovement(Vector2 director) =>
        OnceInReach(
            LungeTime,
            () =>
            {
                if (director.Length() > Spacing)
                    Obj.MoveTo(targetObj!.Position - Spacing * director.Unit(), 0.05f);
                if (animCtrl.attackCounter != 0)
                    AttackTarget();
                else
                    Begin(AttackFinalTarget());
            }
        );

    public void AttackTarget() => targetObj!.Get<HeroCtrl>()!.BeHit(animCtrl.attackCounter);

    public IEnumerable<Wait> AttackFinalTarget()
    {
        yield return Wait.Seconds(0.15f);
        AttackTarget();
    }

    public void BeHit(int attackCounter) => inputHit = attackCounter;

    public IEnumerable<Wait> Flash() => LaunchFlash(TargetDirection);

    // Straight above or below its opponent it faces right, where a hero faces left.
    protected override void Mirror(bool facesLeft) => base.Mirror(facesLeft && ToTarget.X != 0);

    protected override void OnFrame() => DrawRayDebug();
}
