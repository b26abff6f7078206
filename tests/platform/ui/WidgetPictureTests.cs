/*
 * Checks what widgets draw, mostly by measuring the quads of a frame rather than by asking the
 * widgets. Each test adds a widget to the layer from UiStudio, resizes the window or lets time
 * pass where needed, and then compares DrawnArea or Draw with the expected pixels. The remaining
 * tests watch memory use and the bar of a scene loader.
 */
using KiClash.Content.UI;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Tests.Platform;

public sealed class WidgetPictureTests : UiStudio
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: for 1024 by 768 that is 0.8, not
    /// 1.07. Mirrored moves the box to the right corner, so its left edge is (20 + 100) * scale
    /// from the right side and its top (10 + 50) * scale from the bottom.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(3360, 1440, 2)]
    public void A_widget_keeps_its_corner_and_its_shape(int width, int height, float scale)
    {
        Ui.AddShade("Box", Place.BottomLeft(20, 10, 100, 50).Mirrored(), Tint.White);
        Game.Resize(width, height);
        var box = DrawnArea();
        Assert.Equal(new(width - 120 * scale, height - 60 * scale), Vector2.Round(box.TopLeft));
        Assert.Equal(new Vector2(100, 50) * scale, Vector2.Round(box.Size));
    }

    /// <summary>
    /// The bar is 200 wide, so 0.02 gives 4. For -1 and NaN the length is 0, which DrawnArea also
    /// gives when nothing at all is drawn.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(float.NaN, 0)]
    [InlineData(0.02f, 4)]
    [InlineData(0.25f, 50)]
    [InlineData(1.5f, 200)]
    public void A_bar_draws_its_value_clamped(float value, float length)
    {
        Ui.AddGauge("Bar", Middle, Hue.Green).Value = value;
        Assert.Equal(length, DrawnArea().Width, 0.01f);
    }

    [Theory]
    [InlineData(false, "A name far too long for its plate")]
    [InlineData(true, "Can not unlock this hero. Please check information again.")]
    [InlineData(true, "Unbreakableandmuchtoolongaword\n\nand more")]
    public void Text_shrinks_and_wraps_to_stay_in_its_box(bool wraps, string text)
    {
        const float GlyphMargin = 5;
        var label = Ui.Put("Text", Middle, new Label(Lettering.Body(30), text) { Wraps = wraps });
        var drawn = DrawnArea();
        // An area equals its part within the box only if it lies wholly inside; letters may reach
        // past the box by the margin. The width range below also catches text shrunk further than
        // it needs to be, and the count catches dropped letters.
        Assert.Equal(drawn, drawn.Within(label.Placement.Pixels.Grown(GlyphMargin)));
        Assert.InRange(drawn.Width, 150, 210);
        Assert.Equal(text.Count(letter => !char.IsWhiteSpace(letter)), Draw().Length);
    }

    /// <summary>A path that no line has room for is broken after its slashes, at the text's own size, rather than shrunk
    /// until it fits a line.</summary>
    [Fact]
    public void A_word_too_long_for_a_line_is_broken_after_a_slash_at_the_text_s_own_size()
    {
        const string Path = "In /home/player/.local/share/ki-clash/deeper";
        Ui.Put("Text", Place.Centre(0, 0, 200, 300), new Label(Lettering.Body(30), Path) { Wraps = true });
        var letters = Draw()
            .ToArray()
            .Select(quad => (Name: quad.Sprite.Name.Split(' '), At: quad.ToScreen.Translation));
        // Letters at the same height form a line, read from left to right. The last word of a
        // sprite's name is its letter and the one before it the size, which must still be 30.
        var lines = letters
            .GroupBy(letter => letter.At.Y)
            .Select(line => string.Concat(line.OrderBy(letter => letter.At.X).Select(letter => letter.Name[^1])))
            .ToList();
        Assert.Equal(["In", "/home/", "player/", ".local/share/", "ki-clash/", "deeper"], lines);
        Assert.All(letters, letter => Assert.Equal("30", letter.Name[^2]));
    }

    [Fact]
    public void A_popup_comes_in_while_the_game_is_paused()
    {
        // The entrance has to run on time that a pause does not stop: after two steps the box is
        // still partly transparent, and 0.4 seconds later it stands at its own place.
        GameTime.Paused = true;
        Ui.AddShade("Box", Middle, Tint.White).Entering(Entrance.Slide(100, 0));
        Game.Step(2);
        Assert.InRange(Draw()[0].Tint.A, 0.01f, 0.9f);
        Game.Wait(0.4f);
        Assert.Equal(new Area(540, 330, 200, 60), DrawnArea());
    }

    [Fact]
    public void Hovering_and_counting_allocate_nothing()
    {
        var caption = Ui.AddButton("Go", Middle, "1234567890", Hue.Gold, icon: Icons.Coin).Caption();
        Game.Hover("Go");
        long Count()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var number = 0; number < 120; number++)
            {
                caption.Set(number);
                Game.Step();
                Draw();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // A first, uncounted run sets the same 120 numbers, so anything made once per number or
        // letter exists before the measured run.
        Count();
        Assert.Equal(0, Count());
    }

    [Fact]
    public void The_scene_loader_fills_its_bar_until_the_scene_changes()
    {
        Scenes.Register("Next", _ => { });
        var bar = Ui.AddBar("Bar", Middle, Hue.Gold);
        Ui.Obj.Add(
                new SceneLoader
                {
                    ActivationDelay = 2,
                    LoadsByName = true,
                    SceneName = "Next",
                    Bar = bar,
                }
            )
            .Load();
        // One second of the two-second delay fills half the bar; the next wait passes the end by
        // 0.05 seconds, and the scene changes.
        Game.Wait(1);
        Assert.Equal(0.5f, bar.Value, 0.01f);
        Game.Wait(1.05f);
        Assert.Equal(Scenes.IndexOf("Next"), Scenes.CurrentIndex);
    }
}
