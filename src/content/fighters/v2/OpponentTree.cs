using KiClash.Fight;
using KiClash.FightersV2;
using KiClash.Platform.AI;

namespace KiClash.Content.Fighters;

/// <summary>
/// The tactics of the second generation's AI. Whenever the opponent gives it room, thrown or far away, it gathers Ki
/// and spends it on its great moves; otherwise it draws one close plan after another, until one suits the moment.
/// </summary>
public sealed class OpponentTree(EnemyInputsCtrl side)
{
    /// <summary>A lunge from here finds the opponent.</summary>
    const float Close = 5;

    const float Far = 10;

    /// <summary>Seconds of room that a skill's wind-up needs.</summary>
    const float WindUp = 0.5f;

    /// <summary>Seconds that a thrown opponent still reels, at the least.</summary>
    const float Reel = 0.4f;

    /// <summary>Seconds that a charge may run on once the opponent is back: it risks a blow or two.</summary>
    const float Overrun = 1;

    /// <summary>Ki below this is small change, to be shot away.</summary>
    const float Change = 60;

    /// <summary>A charge from here into skill 3 is short enough to fit the room.</summary>
    const float NearSkill3 = 120;

    /// <summary>Seconds, at the least, of a restless spell.</summary>
    const float RestlessSpell = 10;

    /// <summary>
    /// Against an opponent who keeps pressing there is Ki for only one way of spending it, so the AI takes turns: a
    /// restless spell, in which it spends its Ki as it comes, on beams and shots, and then patience, in which it saves
    /// its Ki for its form or its greatest move, until one of them is taken. Half of the fights begin with a spell.
    /// </summary>
    double restlessUntil;

    bool patient => GameTime.Now >= restlessUntil;

    float Distance => side.coreCtrl.GetDistanceToTarget();

    CoreV2Controller Opponent => side.targetInputCtrl.coreCtrl;

    /// <summary>Seconds before the opponent can strike: its flight back into reach, and its reeling.</summary>
    float Room =>
        MathF.Max(0, Distance - Close) / Opponent.speed + (Opponent.StateName == HeroStateName.Hit ? Reel : 0);

    bool FormAwaits => side is { hasTransform: true, transformed: false };

    public BehaviourTree Build()
    {
        side.OnFightBegins += DrawOpening;
        return new(
            new FirstOf(
                new InOrder(
                    new Condition(HasRoom),
                    new FirstOf(Transformation(), Skill3(), Skill2(), Charge(), TopUp(), Gather())
                ),
                // A guard is held for 3 s. At a weight of 2 it took the chains against a player who stands and swings
                // from some 27 to 18 a minute (medians of eight fights, on six sets of seeds).
                new OneOf((5, Brawl()), (2, DashIn()), (2, Volley()), (0.6f, Guard()))
            )
        )
        {
            Enabled = false,
        };
    }

    /// <summary>Drawn as each fight begins, a rematch too, so that none of the opening spell runs out before READY.</summary>
    void DrawOpening() => restlessUntil = Dice.Value < 0.5f ? GameTime.Now + Spell() : double.MinValue;

    bool HasRoom() => Room > WindUp;

    InOrder Brawl() =>
        new(
            new Race(new Until(() => Distance < Close), new HeroActionMove { moveTime = 3 }),
            new Condition(() => Distance < Close),
            new FirstOf(
                new InOrder(new Condition(() => !patient && Dice.Value < 0.25f), new HeroActionAttack2()),
                new HeroActionAttack()
            ),
            // A chain that has thrown the opponent is followed up at once.
            new FirstOf(new Condition(HasRoom), Breather(0.45f))
        );

    /// <summary>Patient or not: without it, a patient AI would come back to an opponent who keeps away only flying.</summary>
    InOrder DashIn() =>
        new(new Condition(() => Distance > Far && side.ki >= KiCost.Flash), Briefly(new HeroActionFlash()), Brawl());

    InOrder Volley() =>
        new(
            new Condition(() => !patient && Distance > Close && side.ki < Change),
            new HeroActionCheckKiSkill1(),
            Briefly(new HeroActionSkill1()),
            new HeroRepeaterSkill1(Briefly(new HeroActionSkill1())),
            Breather(0.3f)
        );

    /// <summary>A hero with a form still to take saves its Ki for it, and then takes the form or casts skill 3.</summary>
    InOrder Transformation() =>
        new(
            new HeroActionCheckIsTransformed(),
            new Condition(() => side.hasTransform && side.ki >= KiCost.Skill3 && Fills(KiCost.Transform)),
            new HeroActionCheckTransform(),
            new HeroActionBuffKi(),
            new Condition(() => side.ki >= KiCost.Transform),
            new HeroActionTransform(),
            BeginRestlessSpell()
        );

    InOrder Skill3() =>
        new(
            new Condition(() => patient && side.ki >= (FormAwaits ? KiCost.Skill3 : NearSkill3)),
            ChargeInto(
                new HeroActionCheckKiSkill3(),
                KiCost.Skill3,
                new InOrder(new HeroActionSkill3(), BeginRestlessSpell())
            ),
            Breather(0.5f)
        );

    InOrder Skill2() =>
        new(
            new Condition(() => !patient && side.ki is >= KiCost.Skill1 and < NearSkill3 && Dice.Value < 0.35f),
            ChargeInto(new HeroActionCheckKiSkill2(), KiCost.Skill2, new HeroActionSkill2()),
            Breather(0.5f)
        );

    /// <summary>Charges to the full, if that is done about when the opponent is back.</summary>
    InOrder Charge() =>
        new(
            new Condition(() => patient && side.ki < KiCost.Transform && Fills(KiCost.Transform)),
            new HeroActionBuffKi()
        );

    /// <summary>
    /// A top-up charges for about twice as long as it needs to: the patient AI takes that risk for the Ki it saves,
    /// in two steps, since all at once would be too long. It is begun only when its goal is reached about when the
    /// opponent is back, or while the opponent reels: before an opponent who keeps away, a patient AI that charged
    /// whenever it could would never come in to fight.
    /// </summary>
    InOrder TopUp() =>
        new(
            new Condition(() =>
                patient
                && side.ki is >= KiCost.Skill1 and < KiCost.Skill3
                && (
                    Fills(side.ki < KiCost.Skill2 ? KiCost.Skill2 : KiCost.Skill3)
                    || Opponent.StateName == HeroStateName.Hit
                )
            ),
            new FirstOf(
                new InOrder(new Condition(() => side.ki < KiCost.Skill2), new HeroActionCheckKiSkill2()),
                new HeroActionCheckKiSkill3()
            )
        );

    /// <summary>With next to no Ki, a top-up is the quickest way back into the fight.</summary>
    InOrder Gather() => new(new Condition(() => side.ki < KiCost.Skill1), new HeroActionCheckKiSkill1());

    Condition BeginRestlessSpell() =>
        new(() =>
        {
            restlessUntil = GameTime.Now + Spell();
            return true;
        });

    static float Spell() => RestlessSpell * (1 + Dice.Value);

    bool Fills(float goal) => (goal - side.ki) * side.buffKiTime < Room + Overrun;

    /// <summary>
    /// Asked for while charging, a skill goes off as soon as the Ki suffices; the charge that is still held after it
    /// refills what it cost. A skill that has not gone off by the end of the charge never will; one that has is seen
    /// through.
    /// </summary>
    Race ChargeInto(HeroAction topUp, float cost, TreeTask skill) =>
        new(
            new InOrder(Breather(0.1f), new Until(() => side.ki >= cost), skill),
            new InOrder(topUp, Breather(1), new Until(() => !Casting))
        );

    bool Casting => side.coreCtrl.StateName is HeroStateName.Skill2 or HeroStateName.Skill3;

    InOrder Guard() => new(new Condition(() => Distance < Close), new HeroActionDefense());

    static HeroActionIdle Breather(float seconds) => new() { idleTime = seconds };

    /// <summary>A tap that the body cannot obey is never reported done.</summary>
    static Race Briefly(HeroAction action) => new(action, Breather(0.6f));
}
