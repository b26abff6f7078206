/*
 * Measures the enemy AI's random choices by frequency. Expect places the fighters, brings the AI
 * to a quiet idle state, runs the given decision many times and notes which state the AI ends in.
 * Dwell holds the AI in one state for a number of updates, or until it leaves. An outcome that
 * names the starting state therefore means that the AI stayed there.
 */
using KiClash.Data;
using KiClash.Fight;

namespace KiClash.Tests.Fight;

/// <summary>Each test repeats one decision of the hardest level, and compares the outcomes with their chances in percent.</summary>
public sealed class AIDecisionTests : IDisposable
{
    /// <summary>
    /// One sample distance for each range in which the expected choices differ.
    /// </summary>
    const float Safe = 30;
    const float Warning = 12;
    const float Dangerous = 5;

    readonly TestGame game = TestGame.Fight(enemy: 10, level: LevelOfDifficult.Extreme);

    InputEnemyCtrlV3 Ai => game.Enemy;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Safe, 200, "Transform 50, Move 25, Skill1 10, Skill2 7, Skill3 8")]
    [InlineData(Safe, 0, "Buff 75, Move 25")]
    [InlineData(Warning, 200, "Flash 10, Move 30, Transform 27, Attack 18, Skill1 5, Skill2 5, Skill3 5")]
    [InlineData(Dangerous, 200, "Move 40, Idle_Defense 46, Attack 10, Idle 4")]
    public void Left_alone_it_reacts_or_decides_by_the_distance(float distance, float ki, string chances) =>
        Expect(chances, distance, ki, () => Dwell(Ai.stateAIIdle, frames: 44));

    [Theory]
    [InlineData(Warning, "Flash 15, Move 25, Buff 60")]
    [InlineData(Dangerous, "Move 40, Idle_Defense 35, Idle 25")]
    public void A_player_who_comes_near_breaks_off_its_charge(float distance, string chances) =>
        Expect(
            chances,
            distance,
            ki: 100,
            () =>
            {
                Ai.stateAIBuff.purpose = BuffKiPurpose.Transform;
                Dwell(Ai.stateAIBuff, frames: 20);
            }
        );

    [Theory]
    [InlineData(Safe, false, "Skill3 30, Move 20, Buff 20, Idle 30")]
    [InlineData(Warning, false, "Move 40, Buff 20, Idle 40")]
    [InlineData(Dangerous, false, "Move 50, Idle 50")]
    [InlineData(Dangerous, true, "Move 67, Idle 33")]
    public void After_a_hit_it_goes_by_the_distance_or_takes_up_its_approach(
        float distance,
        bool moved,
        string chances
    ) =>
        Expect(
            chances,
            distance,
            ki: 200,
            () =>
            {
                // Whether it was moving before the hit shifts the odds at close range: Move rises
                // from 50 to 67. ComputeEndHit is called directly, so the hit need not be played
                // out.
                Ai.stateAIHit.lastMove = moved;
                Ai.stateAIHit.ComputeEndHit();
            }
        );

    [Fact]
    public void In_its_stance_it_parries_blocks_or_is_caught() =>
        Expect(
            "Attack 45, Defense 40, Hit 15",
            Dangerous,
            ki: 100,
            () =>
            {
                // The blow comes before the stance is forced, and a single update must then bring
                // the answer.
                Ai.Receive(0);
                Dwell(Ai.stateAIIdleDefense, frames: 1);
            }
        );

    [Fact]
    public void It_draws_once_whether_to_guard_against_a_shot() =>
        Expect(
            "Defense 30, Idle 70",
            Safe,
            ki: 100,
            () =>
            {
                // The shot stays in view for all ten frames, yet the guard comes up 30 times in
                // 100. A new draw on each frame would give 1 - 0.7^10, about 97.
                Ai.inputTargetSkill1 = true;
                Dwell(Ai.stateAIIdle, frames: 10);
            }
        );

    void Dwell(StateAIV3 state, int frames)
    {
        game.Force(state);
        // Updates the state alone, not the whole game, and stops once the AI has left it, so the
        // next state makes no choice of its own.
        for (var frame = 0; frame < frames && game.EnemyState == state; frame++)
            state.LogicUpdate();
    }

    void Expect(string chances, float distance, float ki, Action decide)
    {
        const int Draws = 2000;
        game.Place(-distance / 2, distance / 2);
        Ai.training = false;
        List<string> outcomes = [];
        for (var draw = 0; draw < Draws; draw++)
        {
            // The hub's first visit is the opening and its second may be a charge; the third is a quiet one.
            Ai.stateAIIdle.Reset();
            game.Force(Ai.stateAIIdle);
            game.Force(Ai.stateAIIdle);
            // Set after the forced visits, so that nothing they do to the ki carries into the
            // decision.
            Ai.currentKi = ki;
            decide();
            // Cuts the prefix from the type name: StateAI_Idle_Defense gives Idle_Defense, as the
            // chances spell it.
            outcomes.Add(game.EnemyState!.GetType().Name["StateAI_".Length..]);
        }

        // Only the named outcomes are checked. The chances in each row add up to 100, so an
        // unexpected outcome shows up as a shortfall in these.
        foreach (var chance in chances.Split(", ").Select(pair => pair.Split(' ')))
        {
            var percent = 100f * outcomes.Count(name => name == chance[0]) / Draws;
            // With 2000 draws the standard deviation is at most about 1.1 points, at a chance of
            // 50, so 3.5 points leave room for about three of them.
            Assert.True(
                Math.Abs(percent - int.Parse(chance[1])) < 3.5f,
                $"{chance[0]} came up {percent} times in 100."
            );
        }
    }
}
