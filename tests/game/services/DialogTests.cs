/*
 * Checks the update and rating dialogs, the comparison of versions behind the update offer, and
 * the links that the facade opens. The tests feed settings to a ServicesRun, let game time pass,
 * tap or press keys, and read the widgets and the links that the fake desktop noted. The long-note
 * test goes further and draws the scene, using ShownLetters to find where the message's letters
 * really end up on screen.
 */
using KiClash.Platform.Drawing;
using KiClash.Platform.Input;
using KiClash.Services;

namespace KiClash.Tests.Services;

public class DialogTests
{
    const string Store = "https://store.example/ki-clash";

    [Theory]
    [InlineData("1.10", "1.9", true)]
    [InlineData("1.9", "1.10", false)]
    [InlineData("2", "1.9.9", true)]
    [InlineData("1.0.0.0", "1.0", false)]
    [InlineData("1.0.1", "1.0", true)]
    [InlineData("", "1.0", false)]
    [InlineData("soon", "1.0", false)]
    [InlineData("2.x", "1.0", false)]
    public void Versions_are_compared_by_number(string latest, string installed, bool isNewer) =>
        Assert.Equal(isNewer, VersionInfo.IsNewer(latest, installed));

    [Fact]
    public void A_newer_version_is_offered_a_second_after_launch()
    {
        using var run = new ServicesRun(
            $$"""{ "Version": "99.1", "UpdateNote": "New heroes;;Fewer bugs;", "LinkStore": "{{Store}}" }"""
        );
        // The two waits stand on either side of one second: 0.9 is too early, and 0.9 + 0.2 = 1.1
        // is past it.
        run.Wait(0.9f);
        Assert.False(run.Shows("Dialog"));
        run.Wait(0.2f);
        // Semicolons in the note become line breaks and empty pieces are dropped, so the doubled
        // and the trailing one leave no blank lines.
        Assert.Equal(
            ["Ki Clash new version available!", "New heroes\nFewer bugs", "LATER", "UPDATE NOW", "Update Required"],
            run.Widgets().Select(widget => widget.Text)
        );

        run.Tap("UPDATE NOW");
        Assert.Equal([Store], run.Desktop.OpenedLinks);
        Assert.False(run.Shows("Dialog"));
    }

    [Fact]
    public void A_long_update_note_is_wrapped_inside_its_panel_at_a_size_to_read_and_scrolls_to_its_end()
    {
        // Eight sentences overflow the panel, and the address that follows them is one long word
        // without a space to wrap at.
        var note = string.Join(';', Enumerable.Repeat("Twelve new heroes, each with three forms and two skills", 8));
        using var run = new ServicesRun(
            $$"""{ "Version": "99.1", "UpdateNote": "{{note}};https://fans.example/notes/of-the-whole-season" }"""
        );
        run.Wait(1.5f);
        var (well, rule) = (run.Find("Well").Placement.Pixels, run.Find("Rule").Placement.Pixels);
        var atTop = ShownLetters(run);
        // Letters cut by the panel's edge are shorter than the rest, so the tallest one tells the
        // text size.
        Assert.InRange(atTop.Max(letter => letter.Area.Height), 20, 40);

        run.Wheel("MessageList", -100);
        var atEnd = ShownLetters(run);
        // Finds the last letter as the rightmost on the lowest line. Y is rounded so that tiny
        // differences within a line do not outrank X. The note ends in "season", hence the n.
        Assert.EndsWith(" n", atEnd.MaxBy(letter => (MathF.Round(letter.Pen.Y), letter.Pen.X)).Name);
        // Clipping an area to the well must leave it unchanged, which means that nothing sticks
        // out of the panel. The letters must also stay below the rule.
        Assert.All(
            atTop.Concat(atEnd),
            letter => Assert.True(letter.Area.Within(well) == letter.Area && letter.Area.Y >= rule.Bottom, letter.Name)
        );
    }

    /// <summary>The parts of the message's letters that are not clipped away, and where they stand on their line.</summary>
    static List<(string Name, Area Area, Vector2 Pen)> ShownLetters(ServicesRun run)
    {
        // Draws the scene with and without the message and keeps the quads found only in the first
        // picture. The opacity is put back to 1 so that later draws show the message again.
        var message = run.Find("Message");
        var (picture, withoutMessage) = (new DrawList(), new DrawList());
        run.Engine.Draw(picture);
        message.Opacity = 0;
        run.Engine.Draw(withoutMessage);
        message.Opacity = 1;
        return
        [
            .. from quad in picture.Quads.ToArray().Except(withoutMessage.Quads.ToArray())
            let corners = new[] { quad.Piece.TopLeft, quad.Piece.TopLeft + quad.Piece.Size }
            let ends = corners.Select(corner => Vector2.Transform(corner, quad.ToScreen)).ToArray()
            let shown = Area.Between(ends[0], ends[1]).Within(quad.Clip)
            where shown is { Width: > 0, Height: > 0 }
            select (quad.Sprite.Name, shown, quad.ToScreen.Translation),
        ];
    }

    [Fact]
    public void A_text_that_sorts_last_but_is_no_version_is_not_offered()
    {
        // As text "soon" sorts after any digit, so a plain string comparison would offer it.
        using var run = new ServicesRun("""{ "Version": "soon" }""");
        run.Wait(2);
        Assert.False(run.Shows("Dialog"));
    }

    [Fact]
    public void Dialogs_wait_their_turn_and_Escape_says_later()
    {
        using var run = new ServicesRun($$"""{ "LinkStore": "{{Store}}" }""");
        run.Wait(2);
        // The second request stays queued behind the first. Escape closes the first as "later"
        // without opening a link, and the tap on RATE NOW then answers the second.
        run.Facade.ShowRateUsDialog();
        run.Facade.ShowRateUsDialog();
        Assert.True(run.Shows("Ki Clash Rating!"));

        run.Press(Key.Escape);
        Assert.Contains("Later button pressed", run.Logged);
        Assert.Empty(run.Desktop.OpenedLinks);
        run.Tap("RATE NOW");
        Assert.Equal([Store], run.Desktop.OpenedLinks);
        Assert.False(run.Shows("Dialog"));
    }

    [Fact]
    public void Only_web_links_have_a_button_and_are_opened()
    {
        using var run = new ServicesRun(
            """{ "LinkPage": "http://fans.example/a b", "LinkPrivacy": "file:///bin/sh" }"""
        );
        var facade = run.Facade;
        Assert.Equal(
            [true, false, false, false],
            [facade.HasFanPage, facade.HasPrivacy, facade.HasMoreGames, facade.HasStorePage]
        );

        // The handlers are called directly, even where there is no button. The refused file link
        // gives the one warning, while the two links that are not set stay silent.
        facade.OnFanPage();
        facade.OnPrivacy();
        facade.OnMoreGame();
        facade.OnRate();
        Assert.Equal(["http://fans.example/a%20b"], run.Desktop.OpenedLinks);
        Assert.Contains("file:///bin/sh", Assert.Single(run.Warnings));

        // Without a store link the dialog still opens, but offers only the way out.
        facade.ShowRateUsDialog();
        Assert.Equal((false, true), (run.Shows("RATE NOW"), run.CanTap("LATER")));
    }
}
