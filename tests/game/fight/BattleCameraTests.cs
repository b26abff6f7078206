/*
 * Checks what the battle camera shows while fighters are thrown about, focused on, replaced or
 * hit. The constructor builds the stage on top of an EmptyRun and adds two fighters, which the
 * second camera follows; Dispose ends that run after the test. Tests move the fighters or call
 * CameraCtrl, let frames pass, and compare positions in pixels through OnScreen.
 */
using KiClash.Content.Stage;
using KiClash.Fight;
using KiClash.Platform.Drawing;

namespace KiClash.Tests.Fight;

public sealed class BattleCameraTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the run exists by the time the
    /// first scene object is created.
    /// </summary>
    readonly EmptyRun run = new();
    readonly BattleStage stage;
    readonly SceneObject left;
    readonly SceneObject right;

    public BattleCameraTests()
    {
        // The stage is handed out of the callback through this local, so Create has to run the
        // callback before it returns.
        BattleStage built = null!;
        SceneObject.Create("Stage", root => built = BattleStage.Build(root));
        stage = built;
        (left, right) = (AddFighter(new(-8, 0)), AddFighter(new(8, 0)));
        run.Step();
    }

    CameraCtrl Ctrl => stage.CameraCtrl;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void Both_fighters_stay_in_view_and_below_the_bars_however_they_are_thrown(int width, int height)
    {
        Viewport.Size = new(width, height);
        Ctrl.Reset();
        // The top 100 pixels belong to the bars, and a fighter may not be drawn there.
        var clear = new Area(0, 100, width, height - 100);
        var random = new Random(1);
        for (var frame = 0; frame < 1800; frame++)
        {
            // Every 20 frames one fighter is thrown, left and right in turn. A throw covers up to
            // 17 units in 0.35 seconds, about 21 frames, and its landing is clamped to the arena.
            if (frame % 20 == 0)
            {
                var fighter = frame % 40 == 0 ? left : right;
                var landing = fighter.Position + Flat.Direction(random.Next(360)) * 17;
                fighter.MoveTo(Vector2.Clamp(landing, new(-29, -12), new(29, 12)), 0.35f);
            }
            run.Step();
            // Two opposite corners are enough for the whole body, a box 2 units wide and 4 high
            // around the position.
            foreach (var fighter in new[] { left, right })
            foreach (var corner in new Vector2[] { new(-1, -2), new(1, 2) })
                Assert.True(clear.Contains(OnScreen(fighter.Position + corner)), $"Out of view in frame {frame}");
        }
    }

    [Fact]
    public void A_close_up_zooms_in_on_one_fighter_and_is_given_back_without_a_jump()
    {
        var (wide, before) = (Ctrl.camera.Size, OnScreen(right.Position));
        Ctrl.FocusMe(left);
        Assert.True(Ctrl.windyEff.IsPlaying);
        run.Wait(1.5f);
        Assert.Equal(Ctrl.focusSize, Ctrl.camera.Size);
        AssertCentredOn(left);

        Ctrl.EndFocusMe(left);
        for (var frame = 0; frame < 90; frame++)
        {
            var last = OnScreen(left.Position);
            run.Step();
            // Going back is spread over many frames; a cut to the wide view would move the fighter
            // by more than 45 pixels in one of them.
            Assert.InRange(Vector2.Distance(last, OnScreen(left.Position)), 0, 45);
        }
        Assert.Equal(wide, Ctrl.camera.Size, 0.01f);
        Assert.InRange(Vector2.Distance(before, OnScreen(right.Position)), 0, 1);
    }

    [Fact]
    public void Overlapping_close_ups_show_the_latest_and_unwind_to_the_second_camera()
    {
        Ctrl.FocusMe(left);
        Ctrl.FocusMe(right);
        // The second request for the same fighter counts, so it takes two calls of EndFocusMe
        // before the camera returns to the left one.
        Ctrl.FocusMe(right);
        Assert.Equal([right], Ctrl.followCamera.Targets);
        Ctrl.EndFocusMe(right);
        Ctrl.EndFocusMe(right);
        Assert.Equal([left], Ctrl.followCamera.Targets);
        Ctrl.EndFocusMe(left);
        Assert.Equal([Ctrl.secondCamera.Obj], Ctrl.followCamera.Targets);
    }

    [Fact]
    public void A_close_up_passes_to_a_new_body_and_ends_with_a_destroyed_one()
    {
        Ctrl.FocusMe(left);
        run.Wait(1);
        var transformed = AddFighter(left.Position);
        left.Destroy();
        // The old body is already destroyed here, and its close-up still has to be found and
        // passed on.
        Ctrl.PassFocus(left, transformed);
        run.Wait(0.5f);
        Assert.Equal(Ctrl.focusSize, Ctrl.camera.Size);
        AssertCentredOn(transformed);

        // Nobody calls EndFocusMe this time: the close-up has to end by itself, and both destroyed
        // bodies have to leave the second camera's targets.
        transformed.Destroy();
        run.Wait(3);
        Assert.False(Ctrl.isFocus);
        Assert.Equal([right], stage.SecondCamera.Targets);
        Assert.True(Ctrl.camera.Size > 7);
    }

    [Fact]
    public void A_hit_shakes_the_picture_and_leaves_it_where_it_was()
    {
        var still = OnScreen(left.Position);
        Ctrl.CameraShakeHit();
        run.Step();
        // The lower bound proves that there is a shake, the upper one that it stays small.
        Assert.InRange(Vector2.Distance(still, OnScreen(left.Position)), 2, 15);
        run.Wait(0.3f);
        // Exact equality: the shake may not leave even a small offset behind, which would add up
        // over many hits.
        Assert.Equal(still, OnScreen(left.Position));
    }

    static Vector2 OnScreen(Vector2 position) => Vector2.Transform(position, Viewport.WorldToScreen);

    static void AssertCentredOn(SceneObject fighter) =>
        Assert.InRange(Vector2.Distance(Viewport.Size / 2, OnScreen(fighter.Position)), 0, 1);

    SceneObject AddFighter(Vector2 position)
    {
        var fighter = SceneObject.Create("Fighter", obj => obj.LocalPosition = position);
        // The second camera frames the fighters that are registered with it, so one without this
        // call would be left out of the wide view.
        stage.SecondCamera.AddTarget(fighter);
        return fighter;
    }
}
