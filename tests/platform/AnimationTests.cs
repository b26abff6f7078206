/*
 * Checks the playback of skeleton clips: fades, loops, queues, events, anchors, and the cloth and
 * after-images drawn from the motion. The constructor builds a one-bone rig with three clips, and
 * most tests play these, let game time pass and read the bone's angle or the clip's name. The
 * tests about drawing go through Drawn, which renders the scene and counts or measures its quads,
 * and Glide moves a figure frame by frame so that the trailing effects have motion to follow.
 */
using KiClash.Platform.Animation;
using KiClash.Platform.Drawing;

namespace KiClash.Tests.Platform;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// The index of the rig's first and only bone.
    /// </summary>
    const int Arm = 0;

    readonly EmptyRun run = new();
    readonly Skeleton skeleton;
    readonly List<string> events = [];

    public AnimationTests()
    {
        var rig = new Rig("Signal");
        rig.Add(new Slot(rig.AddBone(position: new(1, 0)), Sprite.Solid));
        // Has no keys, so the arm rests at angle 0. The events lie at the start and at the middle
        // of its half second.
        rig.Add(new Clip("rest", 0.5f).Event(0, "start").Event(0.25f, "middle"));
        rig.Add(new Clip("raised", 1) { FadeIn = 0.2f }.Key(Arm, 0, new() { Angle = 90 }));
        // The angle is 360 times the clip's time. When it loops, later passes begin at 0.5, so the
        // first half is a lead-in.
        rig.Add(
            new Clip("spin", 1) { LoopStart = 0.5f }
                .Key(Arm, 0, new())
                .Key(Arm, 1, new() { Angle = 360 }, Ease.Linear)
        );
        skeleton = SceneObject.Create("Signal").Add(new Skeleton(rig));
        skeleton.Playback.EventReached += events.Add;
    }

    float Angle => skeleton.Playback.PoseOf(Arm).Angle;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_clip_fades_in_from_the_pose_on_show_even_in_the_middle_of_another_fade()
    {
        skeleton.Play("rest");
        run.Step();
        skeleton.Play("raised");
        // A fade begins at the pose on show, so the angle has not jumped yet.
        Assert.Equal(0, Angle);
        run.Wait(0.1f);
        var midway = Angle;
        // Halfway through the 0.2 second fade from 0 to 90. The wide range leaves the easing curve
        // free.
        Assert.InRange(midway, 30, 80);

        skeleton.Play("rest");
        // The new fade starts from the blended pose, not from either clip's own angle.
        Assert.Equal(midway, Angle, 0.01f);
        run.Wait(0.15f);
        Assert.Equal(0, Angle);
    }

    [Fact]
    public void A_fade_does_not_unwind_a_full_turn()
    {
        skeleton.Play("spin");
        run.Wait(1.5f);
        // Without a loop the clip holds its last pose, a full turn.
        Assert.Equal(360, Angle);
        skeleton.Play("rest");
        // 360 and 0 are the same direction, so two steps are enough. A fade that unwound the turn
        // would still be far from 0.
        run.Step(2);
        Assert.Equal(0, Angle, 0.01f);
    }

    [Fact]
    public void A_loop_skips_its_lead_in_until_it_is_played_anew()
    {
        skeleton.Play("spin", loop: true);
        run.Wait(1.25f);
        // The first pass takes 1 second, and the remaining 0.25 counts from the loop's start: 0.5
        // + 0.25 = 0.75, or 270 degrees.
        Assert.Equal(270, Angle, 0.1f);
        skeleton.Play("spin", loop: true);
        Assert.Equal(0, skeleton.Playback.Time);
    }

    [Fact]
    public void A_plain_loop_runs_on_when_it_is_asked_for_again()
    {
        skeleton.Play("rest", loop: true);
        run.Wait(0.2f);
        // With no lead-in to replay, asking again leaves the time where it was, so callers may ask
        // every frame.
        skeleton.Play("rest", loop: true);
        Assert.Equal(0.2f, skeleton.Playback.Time, 0.001f);
    }

    [Fact]
    public void Queued_clips_wait_for_the_end_or_for_their_delay_and_playing_drops_them()
    {
        skeleton.Play("spin");
        skeleton.Queue("rest", loop: true);
        skeleton.Queue("raised", delay: 1.2f);
        // The checks fall at 0.95, 1.05, 2.15 and 2.25 seconds. Spin ends at 1, and the delay of
        // 1.2 counts from the start of rest, so raised begins at 2.2.
        foreach (var (wait, clip) in new[] { (0.95f, "spin"), (0.1f, "rest"), (1.1f, "rest"), (0.1f, "raised") })
        {
            run.Wait(wait);
            Assert.Equal(clip, skeleton.ClipName);
        }

        skeleton.Queue("spin");
        skeleton.Play("rest");
        run.Wait(2);
        Assert.Equal("rest", skeleton.ClipName);
    }

    /// <summary>
    /// In 1.1 seconds the looped half-second clip starts at 0, 0.5 and 1. At half speed only 0.55
    /// seconds of it pass, which is one wrap. Without a loop nothing follows the first pass.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "start middle")]
    [InlineData(true, 1, "start middle start middle start")]
    [InlineData(true, 0.5f, "start middle start")]
    public void Events_come_once_in_each_pass(bool loop, float speed, string expected)
    {
        skeleton.Playback.Speed = speed;
        skeleton.Play("rest", loop);
        run.Wait(1.1f);
        Assert.Equal(expected, string.Join(' ', events));
    }

    [Fact]
    public void An_anchor_follows_its_bone_and_changes_sides_with_the_mirror()
    {
        var tip = skeleton.AddAnchor("Tip", Arm, new(2, 0));
        skeleton.Obj.Position = new(10, 5);
        skeleton.Play("raised");
        run.Step();
        // Turned by 90 degrees, the anchor's (2, 0) points up from the bone at (1, 0) to (1, 2),
        // and the figure's (10, 5) makes it (11, 7). Mirroring flips the x offset, giving 9.
        Assert.Equal(0, Vector2.Distance(new(11, 7), tip.Position), 0.001f);
        skeleton.Mirrored = true;
        Assert.Equal(0, Vector2.Distance(new(9, 7), tip.Position), 0.001f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(true, -1)]
    public void Cloth_trails_behind_the_motion_whichever_way_the_figure_faces(bool mirrored, int direction)
    {
        var rig = new Rig("Banner");
        var cloth = new Sprite("Cloth", new(-0.1f, 0, 0.2f, 2), _ => { });
        rig.Add(new Slot(rig.AddBone(), cloth) { Chain = new(WindBone: 0) { Hang = -Vector2.UnitY } });
        var banner = SceneObject.Create("Banner").Add(new Skeleton(rig) { Mirrored = mirrored });
        Glide(banner.Obj, direction);

        var links = Drawn().Where(quad => quad.Sprite == cloth).ToList();
        // The knot is the origin of the first link, and the tip is the far end of the 2-unit
        // sprite on the last one.
        var (knot, tip) = (links[0].ToScreen.Translation, Vector2.Transform(new(0, 2), links[^1].ToScreen));
        // Multiplying by the direction makes trailing positive both ways. The cloth must lag
        // further than it hangs, so it streams at less than 45 degrees from level.
        Assert.True((knot.X - tip.X) * direction > Math.Abs(knot.Y - tip.Y));
    }

    [Fact]
    public void After_images_show_only_while_the_trail_is_enabled_and_the_figure_moves()
    {
        skeleton.Play("rest");
        var trail = skeleton.Obj.Add(new GhostTrail { Skeleton = skeleton });
        run.Wait(0.5f);
        // Standing still, the figure is a single quad, with no after-image.
        Assert.Single(Drawn());
        Glide(skeleton.Obj, 1);
        Assert.True(Drawn().Length > 2);
        trail.Enabled = false;
        Assert.Single(Drawn());
    }

    [Fact]
    public void An_unknown_clip_is_an_error_and_changes_nothing()
    {
        skeleton.Play("rest");
        skeleton.Play("cartwheel");
        Assert.Contains("cartwheel", Assert.Single(run.Reports).Text);
        Assert.Equal("rest", skeleton.ClipName);
        // Takes the expected error off the list before the run is disposed.
        run.Reports.Clear();
    }

    void Glide(SceneObject obj, int direction)
    {
        for (var frame = 0; frame < 30; frame++)
        {
            // Moves before each step, so that every frame sees a shift of a quarter unit, 7.5
            // units in all.
            obj.Position += new Vector2(0.25f * direction, 0);
            run.Step();
        }
    }

    Quad[] Drawn()
    {
        var list = new DrawList();
        run.Engine.Draw(list);
        return list.Quads.ToArray();
    }
}
