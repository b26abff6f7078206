using KiClash.Fight;
using KiClash.FightersV2;
using KiClash.Platform.AI;

namespace KiClash.Content.Fighters;

/// <summary>The tactics of the second generation's AI: it draws one plan after another, until one suits the moment.</summary>
public sealed class OpponentTree(EnemyInputsCtrl side)
{
    /// <summary>A lunge from here finds the opponent.</summary>
    const float Close = 5;

    const float Far = 10;

    float Distance => side.coreCtrl.GetDistanceToTarget();

    public BehaviourTree Build() =>
        new(
            new OneOf(
                (5, Brawl()),
                (2, DashIn()),
                (2, Volley()),
                (1.6f, Skill2()),
                (1.2f, Skill3()),
                (0.6f, Guard()),
                (3.5f, Transformation())
            )
        )
        {
            Enabled = false,
        };

    InOrder Brawl() =>
        new(
            new Race(new Until(() => Distance < Close), new HeroActionMove { moveTime = 3 }),
            new Condition(() => Distance < Close),
            new OneOf((3, new HeroActionAttack()), (1, new HeroActionAttack2())),
            Breather(0.45f)
        );

    InOrder DashIn() =>
        new(new Condition(() => Distance > Far && side.ki >= KiCost.Flash), Briefly(new HeroActionFlash()), Brawl());

    InOrder Volley() =>
        new(
            new Condition(() => Distance > Close),
            new HeroActionCheckKiSkill1(),
            Briefly(new HeroActionSkill1()),
            new HeroRepeaterSkill1(Briefly(new HeroActionSkill1())),
            Breather(0.3f)
        );

    // A top-up charges for twice as long as it needs to, so it is only begun when little is missing.
    InOrder Skill2() =>
        new(CanCharge(leastKi: 70), new HeroActionCheckKiSkill2(), new HeroActionSkill2(), Breather(0.5f));

    InOrder Skill3() =>
        new(
            CanCharge(leastKi: 50),
            new FirstOf(
                new InOrder(new Condition(() => side.ki >= 165), new HeroActionCheckKiSkill3()),
                new HeroActionBuffKi()
            ),
            new HeroActionSkill3(),
            Breather(0.5f)
        );

    InOrder Guard() => new(new Condition(() => Distance < Close), new HeroActionDefense());

    InOrder Transformation() =>
        new(
            new HeroActionCheckIsTransformed(),
            CanCharge(leastKi: 50),
            new HeroActionCheckTransform(),
            new HeroActionBuffKi(),
            new HeroActionTransform()
        );

    Condition CanCharge(float leastKi) => new(() => Distance > Far && side.ki >= leastKi);

    static HeroActionIdle Breather(float seconds) => new() { idleTime = seconds };

    /// <summary>A tap that the body cannot obey is never reported done.</summary>
    static Race Briefly(HeroAction action) => new(action, Breather(0.6f));
}
