/*
 * Drives the interface with a simulated pointer and keyboard, and checks what buttons, lists,
 * drop-downs, popups and on-screen controls make of it. Each test puts widgets on the layer that
 * UiStudio supplies and acts through Game or directly through InputQueue. Results are read from
 * Clicks, to which the buttons made by AddButton add their names, or from the state of the
 * widgets. Within a test the actions build on one another, so their order matters.
 */
using KiClash.Content.UI;
using KiClash.Platform.Drawing;
using KiClash.Platform.Input;
using KiClash.Platform.UI;
using KiClash.Playtest;

namespace KiClash.Tests.Platform;

public sealed class PointerTests : UiStudio
{
    static readonly Vector2 Centre = Viewport.Reference / 2;

    /// <summary>
    /// Thirty presses and thirty releases are queued before the first step, and the sixty steps
    /// allow one for each. A queue that kept only the latest state of the button would lose clicks.
    /// </summary>
    [Fact]
    public void Every_instant_click_arrives()
    {
        AddButton(Ui, "Go");
        for (var i = 0; i < 30; i++)
        {
            InputQueue.Current.SetPointerButton(Centre, down: true);
            InputQueue.Current.SetPointerButton(Centre, down: false);
        }
        Game.Step(60);
        Assert.Equal(30, Clicks.Count);
    }

    [Fact]
    public void A_press_is_no_click_if_it_ends_elsewhere_or_the_button_goes_meanwhile()
    {
        var button = AddButton(Ui, "Go");
        AddButton(Ui, "Other", Middle.Moved(300, 0));
        // The buttons are 200 wide and 300 apart, so this drag ends on the middle of Other, which
        // must not be clicked either.
        Game.Drag("Go", new(300, 0));

        Game.HoldOn("Go");
        InputQueue.Current.ReleaseAll();
        Game.Step();

        Game.HoldOn("Go");
        // Hidden and shown again with no step between, the button is back under the pointer at the
        // release; the press itself has to be forgotten.
        button.Obj.SetActive(false);
        button.Obj.SetActive(true);
        Game.LetGo();

        Game.HoldOn("Go");
        // Comes last because the layer is not made interactable again.
        Ui.Interactable = false;
        Game.LetGo();

        Assert.Empty(Clicks);
    }

    /// <summary>
    /// The first tap reaches Top. The second is swallowed by Top although it is disabled, and so
    /// adds no name. Once Top is destroyed, the third reaches Front, which was added after Back in
    /// the same place.
    /// </summary>
    [Fact]
    public void Only_the_front_widget_of_the_top_layer_gets_the_pointer_even_when_disabled()
    {
        var overlay = UiRoot.Create(SceneObject.Create("Kept"), "Overlay", DrawOrder.Overlay);
        var top = AddButton(overlay, "Top");
        var later = UiRoot.Create(SceneObject.Create("Later"), "Later");
        AddButton(later, "Back");
        AddButton(later, "Front");

        Game.TapAt(Centre);
        top.Interactable = false;
        Game.TapAt(Centre);
        Assert.Contains("disabled", Assert.Throws<PlayFailure>(() => Game.Tap("Top")).Message);
        Assert.Contains("covered", Assert.Throws<PlayFailure>(() => Game.Tap("Front")).Message);
        top.Obj.Destroy();
        Game.TapAt(Centre);

        Assert.Equal(["Top", "Front"], Clicks);
    }

    /// <summary>
    /// The list shows 300 of 1000 units, so its offset runs from 0 to 700. Row3 begins at 300, just
    /// out of view, until the first drag brings it to 150.
    /// </summary>
    [Fact]
    public void A_list_scrolls_within_its_ends_and_a_drag_clicks_nothing()
    {
        var list = Ui.AddList("List", Place.Centre(0, 0, 300, 300));
        list.ContentLength = 1000;
        var rows = Enumerable
            .Range(0, 10)
            .Select(i => AddButton(list.Content, $"Row{i}", Place.AcrossTop(100 * i, 100)))
            .ToList();
        Assert.False(Game.CanTap("Row3"));

        Game.Drag("Row2", new(0, -150));
        Assert.Equal(150, list.Offset, 0.5f);
        // Four units are too few to count as a drag: the row is clicked, and the list stays at
        // 150, from which one notch of the wheel then adds 90.
        Game.Drag("Row3", new(0, 4));
        Assert.Equal(["Row3"], Clicks);

        Game.Wheel("List", -1);
        Assert.Equal(240, list.Offset, 1f);
        Game.Wheel("List", -50);
        Assert.Equal(700, list.Offset);
        // Row4 lies above the view, so revealing it scrolls back only as far as its top edge, at
        // 400.
        list.Reveal(rows[4]);
        Assert.Equal(400, list.Offset, 0.01f);
        list.ContentLength = 200;
        Assert.Equal(0, list.Offset);
    }

    /// <summary>
    /// Setting Value from code reports nothing, and the tap on "Level2" adds no change after Hard
    /// has reported 2. The last tap on "Level" leaves the list open, so the tap at the centre
    /// closes it without reaching Behind.
    /// </summary>
    [Fact]
    public void A_drop_down_reports_only_the_players_changes_and_closes_on_a_click_outside()
    {
        var changes = new List<int>();
        var level = Ui.AddDropDown("Level", Place.Bottom(0, 0, 200, 60), ["Easy", "Normal", "Hard"], changes.Add);
        AddButton(Ui, "Behind");
        level.Value = 1;

        foreach (var name in new[] { "Level", "Hard", "Level", "Level2", "Level" })
            Game.Tap(name);
        Game.TapAt(Centre);

        Assert.Equal([2], changes);
        Assert.Equal("Hard", Game.TextOf("Level"));
        Assert.False(level.IsOpen);
        Assert.Empty(Clicks);
    }

    [Fact]
    public void Escape_closes_one_thing_at_a_time_and_then_leads_back()
    {
        var graph = Ui.Obj.Add(new ViewGraph());
        graph.Add("Main", Ui.Group("Main"));
        graph.Add("Store", Ui.Group("Store"), back: "Main");
        var popup = Ui.AddPopup("Notice", "", 400, 300).Closable();
        var question = Ui.AddPopup("Question", "", 400, 300);
        graph.GoTo("Store");
        question.Obj.SetActive(true);
        popup.Obj.SetActive(true);

        (bool, bool, bool) AfterEscape()
        {
            Game.Press(Key.Escape);
            return (Game.Shows("Notice"), Game.Shows("Store"), Game.Shows("Main"));
        }
        // Question is not Closable and holds back Escape, although Notice was shown after it. Once
        // Question is hidden, the presses close Notice, then lead from Store to Main, then change
        // nothing.
        Assert.Equal((true, true, false), AfterEscape());
        question.Obj.SetActive(false);
        Assert.Equal((false, true, false), AfterEscape());
        Assert.Equal((false, false, true), AfterEscape());
        Assert.Equal((false, false, true), AfterEscape());
    }

    [Fact]
    public void A_named_button_is_pressed_for_one_frame_and_let_go_when_hidden()
    {
        AddButton(Ui, "Fire").Obj.Add(new ControlButton());
        Game.HoldOn("Fire");
        Assert.True(OnScreen.Pressed("Fire"));
        Game.Step();
        Assert.Equal((false, true), (OnScreen.Pressed("Fire"), OnScreen.Held("Fire")));

        // Hiding the layer ends the hold at once, without a step, and showing it again does not
        // bring the hold back although the pointer was never released.
        Ui.Obj.SetActive(false);
        Assert.False(OnScreen.Held("Fire"));
        Ui.Obj.SetActive(true);
        Game.Step();
        Assert.False(OnScreen.Held("Fire"));
    }

    /// <summary>
    /// With a reach of 50, an offset of 25 leans by 0.5, and 90 is cut to 1. Upwards is negative on
    /// the screen but positive on the stick. The offset (2, 2) is too near the middle to count.
    /// </summary>
    [Theory]
    [InlineData(25, 0, 0.5f, 0)]
    [InlineData(0, -90, 0, 1)]
    [InlineData(2, 2, 0, 0)]
    public void The_stick_leans_towards_the_pointer_at_any_window_size(float x, float y, float leanX, float leanY)
    {
        var stick = Ui.Put("Stick", Place.BottomLeft(0, 0, 200, 200), new Joystick { Reach = 50 });
        stick.Knob = stick.Group("Knob");
        Game.Resize(1920, 1440);
        Game.HoldOn("Stick", new(x, y));
        Assert.InRange(Vector2.Distance(new(leanX, leanY), OnScreen.Stick("Stick")), 0, 0.001f);
        Game.LetGo();
        Assert.Equal(Vector2.Zero, OnScreen.Stick("Stick"));
    }
}
