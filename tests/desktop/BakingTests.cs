using KiClash.Content.UI;
using KiClash.Desktop;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;
using KiClash.Playtest;
using SkiaSharp;

namespace KiClash.Tests.Desktop;

public sealed class BakingTests
{
    const int Columns = 8;
    const int Rows = 5;

    /// <summary>
    /// Shows a screenful of art twice over: first all at once, which is painted side by side, and then copies of it
    /// that come one a frame, which are painted one by one. Prints how many pixels the two pictures differ in.
    /// </summary>
    internal static void PaintSideBySide()
    {
        using var window = DesktopWindow.Open(waitForDisplay: false);
        using var engine = new Engine(new());
        window.Attach(engine);
        var art = Art();
        var layer = UiRoot.Create(SceneObject.Create("art"), "ui");
        var atOnce = art.Select(Show).ToArray();
        window.ShowFrame();
        using var first = window.Capture();
        foreach (var picture in atOnce)
            picture.Obj.Destroy();
        foreach (var sprite in art)
        {
            Show(new Sprite(sprite.Name, sprite.Bounds, sprite.Paint), Array.IndexOf(art, sprite));
            window.ShowFrame();
        }
        using var second = window.Capture();
        var (before, after) = (first.Pixels, second.Pixels);
        Console.WriteLine(Enumerable.Range(0, before.Length).Count(i => before[i] != after[i]));

        // Every sprite in a cell of its own, and the last along the bottom.
        Picture Show(Sprite sprite, int i) =>
            layer.Put(
                $"{i}",
                i < Columns * Rows - 1
                    ? Place.TopLeft(10 + 155 * (i % Columns), 10 + 115 * (i / Columns), 150, 110)
                    : Place.Bottom(0, 10, 1240, 90),
                new Picture { Sprite = sprite }
            );
    }

    /// <summary>
    /// Shows a wide picture in one scene, and readies one of the same size for the next, as a fight readies its stage.
    /// Prints whether the next scene's picture went into the last one's texture.
    /// </summary>
    internal static void PassTexturesOn()
    {
        using var window = DesktopWindow.Open(waitForDisplay: false);
        using var engine = new Engine(new());
        window.Attach(engine);
        var (hills, dunes) = (Wide("Hills"), Wide("Dunes"));
        Scenes.Register(
            "Menu",
            root => UiRoot.Create(root, "ui").Put("Hills", Place.Fill(), new Picture { Sprite = hills })
        );
        Scenes.Register("Fight", _ => dunes.Preload());
        var textures = new[] { hills, dunes }.Select(
            (sprite, scene) =>
            {
                Scenes.Load(scene);
                engine.Step();
                window.ShowFrame();
                return TextureOf(sprite);
            }
        );
        Console.WriteLine(textures.Distinct().Count() == 1);

        static Sprite Wide(string name) =>
            new(name, Area.Centred(1500, 400), canvas => canvas.Clear(SKColors.Green)) { Density = 1 };

        // What the renderer keeps of a sprite is its own business; a look through reflection is enough here.
        static object? TextureOf(Sprite sprite)
        {
            var copies = (Array)sprite.Baked!.GetType().GetProperty("Copies")!.GetValue(sprite.Baked)!;
            var first = copies.GetValue(0)!;
            return first.GetType().GetProperty("Texture")!.GetValue(first);
        }
    }

    [Fact]
    public void A_scene_readies_its_pictures_in_the_last_scenes_textures_of_their_size()
    {
        using var screen = new VirtualScreen();
        using var game = ChildProcess.Start("KiClash.Tests", [nameof(PassTexturesOn)], screen.Display);
        Assert.Equal("True", game.ReadLine());
    }

    [Fact]
    public void Art_painted_side_by_side_looks_as_it_does_painted_one_by_one()
    {
        using var screen = new VirtualScreen();
        using var game = ChildProcess.Start("KiClash.Tests", [nameof(PaintSideBySide)], screen.Display);
        Assert.Equal("0", game.ReadLine());
    }

    /// <summary>Lettering that measures its letters as it is painted, discs of many colours, and a wide strip.</summary>
    static Sprite[] Art()
    {
        var hues = new[] { Hue.Blue, Hue.Red, Hue.Green };
        var cells = Enumerable
            .Range(0, Columns * Rows - 1)
            .Select(i =>
                i % 2 == 0
                    ? Word($"{(char)('A' + i / 2)}{i}", hues[i % hues.Length])
                    : new Sprite(
                        $"Discs {i}",
                        Area.Centred(140, 110),
                        canvas =>
                        {
                            using var paint = new SKPaint { IsAntialias = true };
                            var whim = new Random(i);
                            for (var disc = 0; disc < 30; disc++)
                            {
                                paint.Color = new((uint)whim.Next() | 0xff000000);
                                canvas.DrawCircle(whim.Next(-70, 70), whim.Next(-55, 55), whim.Next(3, 30), paint);
                            }
                        }
                    )
            );
        var strip = new Sprite(
            "Strip",
            Area.Centred(1240, 90),
            canvas =>
            {
                using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Orange };
                for (var x = -620f; x < 620; x += 7.3f)
                    canvas.DrawCircle(x, 20 * MathF.Sin(x / 40), 9, paint);
            }
        );
        return [.. cells, strip];

        // As the banners of a fight are: the letters' outlines, measured as they are painted.
        static Sprite Word(string text, Hue hue) =>
            new(
                text,
                Area.Centred(140, 70),
                canvas =>
                {
                    var style = Lettering.Heading(50);
                    var shape = style.Font.Outline(text, style);
                    canvas.Stroke(shape, Palette.Ink, 6);
                    canvas.Fill(shape, hue);
                }
            );
    }
}
