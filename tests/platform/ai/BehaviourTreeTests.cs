/*
 * Checks how a behaviour tree picks, aborts and repeats its tasks. Plant puts a tree on a new
 * object, run.Step ticks it once a frame, and Timed leaves write their starts and ends into the
 * shared story, which the tests compare.
 */
using KiClash.Platform.AI;

namespace KiClash.Tests.Platform;

public sealed class BehaviourTreeTests : IDisposable
{
    readonly EmptyRun run = new();
    readonly List<string> story = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_failure_ends_a_series_of_steps_and_the_next_option_is_tried()
    {
        Plant(
            new FirstOf(new InOrder(Step("a", 2), new Condition(() => false), Step("b", 1)), Step("c", 1), Step("d", 1))
        );

        run.Step(3);

        // In the second frame a ends, the condition fails and c runs to its end, all in one tick.
        // The success of c keeps d from running, and the third frame begins again at the root.
        Assert.Equal(["a starts", "a ends", "c starts", "c ends", "a starts"], story);
    }

    [Fact]
    public void The_winner_of_a_race_aborts_all_that_runs_beside_it()
    {
        Plant(new Race(new InOrder(Step("slow", 9)), Step("quick", 2)));

        run.Step(2);

        // The abort reaches through the nested series, so the slow step still gets its OnEnd.
        Assert.Equal(["slow starts", "quick starts", "quick ends", "slow ends"], story);
    }

    [Fact]
    public void Switched_off_it_holds_its_place_and_a_restart_goes_back_to_the_root()
    {
        var tree = Plant(new InOrder(Step("a", 1), Step("b", 9)));
        run.Step();
        story.Clear();

        tree.Enabled = false;
        // Far more than the eight ticks that b has left: it would have ended if the tree were
        // still ticking.
        run.Step(20);
        tree.Enabled = true;
        run.Step();
        Assert.Empty(story);

        tree.Restart();
        run.Step();
        // A restart ends the running step properly before the root starts afresh.
        Assert.Equal(["b ends", "a starts", "a ends", "b starts"], story);
    }

    [Fact]
    public void Options_are_drawn_by_their_weights()
    {
        Plant(new OneOf((3, Step("often", 1)), (0, Step("never", 1)), (1, Step("seldom", 1))));

        run.Step(1000);

        // Single-tick options bring a new draw each frame, so 1000 draws at 3 in 4 give about 750.
        Assert.InRange(story.Count(line => line == "often starts"), 700, 800);
        Assert.DoesNotContain("never starts", story);
    }

    static BehaviourTree Plant(TreeTask root) => SceneObject.Create("Mind").Add(new BehaviourTree(root));

    Timed Step(string name, int ticks) => new(name, ticks, story);

    sealed class Timed(string name, int ticks, List<string> story) : TreeTask
    {
        int left;

        protected override void OnStart()
        {
            left = ticks;
            story.Add($"{name} starts");
        }

        /// <summary>
        /// Succeeds on the tick with the given number: 2 gives Running, then Success, and 1
        /// succeeds on the tick that started it.
        /// </summary>
        protected override TaskResult OnTick() => --left > 0 ? TaskResult.Running : TaskResult.Success;

        protected override void OnEnd() => story.Add($"{name} ends");
    }
}
