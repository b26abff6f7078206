/*
 * Checks the life of scene objects: the order of steps in a frame, switching on and off, errors,
 * scene changes, parent poses, pooling and the reset between runs. Most tests build objects with a
 * Probe that writes into the shared trace, move the run on by steps or seconds, and compare the
 * trace as one line of words. The run is created before the test body, because objects, scenes and
 * time are reached through static members.
 */
namespace KiClash.Tests.Platform;

public sealed class SceneTests : IDisposable
{
    readonly EmptyRun run = new();
    readonly List<string> trace = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_frame_runs_its_steps_in_order()
    {
        run.Step();
        var obj = SceneObject.Create(
            "a",
            obj =>
            {
                obj.Add(new Probe(trace));
                trace.Add("built");
            }
        );
        // A delay of 0 does not call at once: the call waits for the frame and comes after the
        // tweens. Destroy switches the object off immediately, and Live gives null right away, but
        // OnDestroyed follows only after the call has returned. OnAnimate would come later in the
        // frame, so it is missing from the trace.
        obj.Get<Probe>()!
            .After(
                0,
                () =>
                {
                    trace.Add("call");
                    obj.Destroy();
                    trace.Add(obj.Live() is null ? "absent" : "present");
                }
            );
        obj.Animate(1, _ => trace.Add("tween"));
        run.Step(2);
        Assert.Equal(
            "built create enabled first fixed frame tween call disabled absent destroyed",
            string.Join(' ', trace)
        );
    }

    [Fact]
    public void A_component_under_a_switched_off_object_sleeps_until_that_is_switched_on()
    {
        var parent = SceneObject.Create(
            "parent",
            parent =>
            {
                // Switched off before the child gets its probe, so that not even OnCreate may run
                // yet.
                parent.SetActive(false);
                parent.Child("child").Add(new Probe(trace));
            }
        );
        run.Step();
        Assert.Empty(trace);

        // A frozen clock runs no fixed steps, which keeps "fixed" out of the expected trace.
        GameTime.Scale = 0;
        parent.SetActive(true);
        run.Step();
        // Off and on again between two steps gives a disabled and an enabled, but no second create
        // or first.
        parent.SetActive(false);
        parent.SetActive(true);
        run.Step();
        Assert.Equal("create enabled first frame animate disabled enabled frame animate", string.Join(' ', trace));
    }

    [Fact]
    public void An_error_ends_only_the_step_that_raised_it()
    {
        var frames = 0;
        SceneObject.Create("bad").Add(new Probe { Framed = () => throw new InvalidOperationException("broken") });
        SceneObject.Create("good").Add(new Probe { Framed = () => frames++ });
        run.Step(2);
        Assert.Equal(2, frames);
        // Of the stack, only the frame that threw is sure to be there: the others may have been inlined.
        Assert.Equal(
            2,
            run.Reports.RemoveAll(entry => entry.Text.Contains("broken") && entry.Text.Contains(nameof(SceneTests)))
        );
    }

    [Fact]
    public void A_scene_arrives_after_its_delay_and_only_kept_objects_survive_it()
    {
        SceneObject kept = null!,
            neighbour = null!;
        Scenes.Register(
            "first",
            root =>
            {
                // The object marks itself as kept from its own OnCreate, while the scene is being
                // built.
                kept = root.Child("kept", obj => obj.Add(new Probe { Created = obj.KeepAcrossScenes }));
                neighbour = root.Child("neighbour", obj => obj.Add(new Probe(trace)));
            }
        );
        Scenes.Register("second", _ => { });
        Scenes.Load(0);
        run.Step();
        // This "first" is the probe's note of its first frame, not the name of the scene: one step
        // both loads the scene and runs its objects.
        Assert.Contains("first", trace);

        GameTime.Scale = 0;
        var load = Scenes.Load(1, activationDelay: 2)!;
        run.Wait(1);
        // Scenes are numbered in the order of registration. The delay runs on although time is
        // frozen: 1 of 2 seconds gives a progress of 0.5, with the old scene still current.
        Assert.Equal((0, 0.5), (Scenes.CurrentIndex, Math.Round(load.Progress, 2)));
        run.Wait(1.05f);
        Assert.Equal(1, Scenes.CurrentIndex);
        Assert.True(kept.IsActive);
        Assert.Null(neighbour.Live());
        // Only the neighbour writes to the trace, so the last word is about it.
        Assert.Equal("destroyed", trace[^1]);
    }

    [Fact]
    public void A_child_follows_its_parents_pose()
    {
        var parent = SceneObject.Create("parent");
        (parent.Position, parent.Angle, parent.LocalScale) = (new(10, 0), 90, new(2, 1));
        var child = parent.Child("child");
        child.LocalPosition = new(1, 0);
        // Scale comes first, then the turn, then the shift: (1, 0) becomes (2, 0), then (0, 2),
        // then (10, 2). Setting the world position goes the other way: (7, 0) is (-3, 0) from the
        // parent, and turned back (0, 3).
        Assert.True(Vector2.Distance(new(10, 2), child.Position) < 1e-4);
        child.Position = new(7, 0);
        Assert.True(Vector2.Distance(new(0, 3), child.LocalPosition) < 1e-4);
    }

    [Fact]
    public void A_pool_lends_the_same_copy_again_and_a_second_despawn_is_harmless()
    {
        var template = new Template<Probe>("shot", obj => obj.Add(new Probe()));
        var pool = SceneObject.Create("pool").Add(new Pool("shots"));
        var shot = pool.Spawn(template, new(1, 1));
        shot.Obj.LocalScale = new(5);
        shot.Obj.MoveTo(new(9, 9), 1);
        pool.Despawn(shot.Obj);
        pool.Despawn(shot.Obj);

        Assert.Same(shot, Pool.Named("shots")!.Spawn(template, new(2, 2), 45));
        // Had the second despawn returned the copy twice, it would be lent out again here while
        // still in use.
        Assert.NotSame(shot, pool.Spawn(template));
        run.Step();
        // After a step, a tween left over from the first loan would have moved the copy off (2,
        // 2). The scale is back to one as well.
        Assert.Equal((new Vector2(2, 2), 45f, Vector2.One), (shot.Obj.Position, shot.Obj.Angle, shot.Obj.LocalScale));

        // Destroyed while on loan: the pool must neither count it any longer nor lend it again.
        shot.Obj.Destroy();
        pool.DespawnAll();
        Assert.Equal(0, pool.SpawnedCount);
        Assert.NotSame(shot, pool.Spawn(template));
    }

    [Fact]
    public void A_new_run_starts_clean_and_its_seed_repeats_its_numbers()
    {
        // Ends the run of the fixture first, as Draw starts its own. The test runner disposes it
        // once more afterwards.
        run.Dispose();
        Assert.Equal(Draw(seed: 5, sparks: 0), Draw(seed: 5, sparks: 9));
        Assert.NotEqual(Draw(seed: 5, sparks: 0), Draw(seed: 6, sparks: 0));

        static float Draw(int seed, int sparks)
        {
            using var run = new EmptyRun(new() { Seed = seed });
            Assert.Equal((0, 1f), (GameTime.Frame, GameTime.Scale));
            run.Step();
            // Left frozen on purpose: the next Draw asserts that its run begins at frame 0 with a
            // scale of 1.
            GameTime.Scale = 0;
            // Cosmetic numbers must come from a separate generator, or nine bytes drawn here would
            // shift the value below.
            Dice.Cosmetic.NextBytes(new byte[sparks]);
            return Dice.Value;
        }
    }
}
