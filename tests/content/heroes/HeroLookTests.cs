/*
 * Checks the heroes' avatars, preview rigs and battle figures as HeroLooks installs them. Each
 * test gets its own instance, whose EmptyRun is opened before Install is called and closed by
 * Dispose, which fails the test if an error was reported meanwhile. ClipNames ties the tests
 * together: it is both what each rig must offer and what the allocation test plays.
 */
using KiClash.Content.Heroes;
using KiClash.Platform.Animation;
using KiClash.Platform.Drawing;
using SkiaSharp;

namespace KiClash.Tests.Content;

public sealed class HeroLookTests : IDisposable
{
    /// <summary>
    /// Read by reflection, so a clip name added to HeroClips is at once demanded of every preview.
    /// Its public fields must all be static strings.
    /// </summary>
    static readonly string[] ClipNames = [.. typeof(HeroClips).GetFields().Select(f => (string)f.GetValue(null)!)];

    readonly EmptyRun run = new();

    public HeroLookTests() => HeroLooks.Install();

    public void Dispose() => run.Dispose();

    [Fact]
    public void No_two_avatars_are_alike_even_as_thumbnails()
    {
        var thumbnails = Assets.Find<Sprite[]>("HeroAvatarAlat")!.Select(Thumbnail).ToList();
        Assert.Equal(80, thumbnails.Count);
        for (var a = 0; a < thumbnails.Count; a++)
        for (var b = 0; b < a; b++)
        {
            // The mean over 24 × 24 pixels of three channels, 1728 values. Two pictures 36 apart
            // in one channel and equal in the others average 12, which is still too alike.
            var difference = thumbnails[a].Zip(thumbnails[b], (x, y) => Math.Abs(x - y)).Average();
            Assert.True(difference > 12, $"Avatars {b} and {a} differ by only {difference:0} of 255.");
        }
    }

    [Fact]
    public void Every_preview_idles_and_has_every_clip()
    {
        foreach (var name in Enumerable.Range(0, 80).Select(id => $"{id}").Append("Default"))
        {
            var rig = Assets.Find<Rig>("HeroIdles/Idle_" + name)!;
            // Nothing has been played yet, so Idle must be the clip that a new Playback starts
            // with.
            Assert.Equal(HeroClips.Idle, new Playback(rig).Clip?.Name);
            // Sorted, so order is free, but a missing, surplus or doubled clip fails.
            Assert.Equal(ClipNames.Order(), rig.Clips.Select(clip => clip.Name).Order());
        }
    }

    [Theory]
    [InlineData(HeroClips.Skill11)]
    [InlineData(HeroClips.Skill2Buff)]
    [InlineData(HeroClips.Skill3Launch)]
    public void Skills_start_at_the_hand(string clip)
    {
        var figure = HeroFigure.Attach(SceneObject.Create("Hero"), 6);
        figure.Skeleton.Mirrored = true;
        figure.Skeleton.Play(clip);
        run.Wait(0.2f);
        // All three anchors are held to the hand in each case, whichever skill's clip is playing.
        Assert.All(
            [figure.Skill1, figure.Skill2, figure.Skill3],
            anchor => Assert.InRange(Vector2.Distance(anchor.Position, figure.Hand.Position), 0, 0.9f)
        );
    }

    [Fact]
    public void Playing_and_drawing_a_figure_allocates_nothing()
    {
        var figure = HeroFigure.Attach(SceneObject.Create("Hero"), 13);
        figure.Ghost.Enabled = true;
        var list = new DrawList();
        // The first pass lets caches and buffers fill and methods compile; only the second,
        // identical one is measured.
        PlayEverything();
        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayEverything();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void PlayEverything()
        {
            foreach (var clip in ClipNames)
            {
                figure.Skeleton.Play(clip);
                figure.Skeleton.Obj.Position += Vector2.One;
                run.Step(5);
                run.Engine.Draw(list);
            }
        }
    }

    static byte[] Thumbnail(Sprite avatar)
    {
        const int Side = 24;
        using var picture = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(picture);
        // One factor for both axes keeps the proportions: an avatar of 12 by 15 becomes 24 by 30,
        // and its lowest 6 rows fall outside.
        canvas.Scale(Side / avatar.Bounds.Width);
        canvas.Translate(-avatar.Bounds.X, -avatar.Bounds.Y);
        avatar.Paint(canvas);
        // Alpha is left out, so only colour tells two avatars apart.
        return [.. picture.Pixels.SelectMany(pixel => new[] { pixel.Red, pixel.Green, pixel.Blue })];
    }
}
