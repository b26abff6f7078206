/*
 * Checks that a view returned to is told apart from one opened afresh, by whichever of three ways
 * it is reached. A Shown component on each view logs its enabling together with graph.Returning.
 */
using KiClash.Platform.UI;

namespace KiClash.Tests.Platform;

public sealed class ViewGraphTests : UiStudio
{
    [Theory]
    [InlineData("Back")]
    [InlineData("GoTo")]
    [InlineData("Replace")]
    public void A_view_under_the_current_one_keeps_what_was_chosen_in_it_however_it_is_gone_back_to(string way)
    {
        var graph = Ui.Obj.Add(new ViewGraph());
        List<string> shown = [];
        foreach (var (name, back) in new (string, string?)[] { ("Main", null), ("Picker", "Main"), ("Store", "Main") })
        {
            var view = Ui.Group(name);
            view.Obj.Add(new Shown(graph, shown));
            graph.Add(name, view, back);
        }
        // Drops whatever was logged while the views were being added.
        shown.Clear();
        graph.GoTo("Picker");
        graph.GoTo("Store");

        Action comeBack = way switch
        {
            "Back" => graph.Back,
            "GoTo" => () => graph.GoTo("Picker"),
            _ => () => graph.Replace("Picker"),
        };
        comeBack();
        // Leads to Main, not Store: returning to Picker must take Store off the path.
        graph.Back();

        Assert.Equal(["Picker fresh", "Store fresh", "Picker again", "Main again"], shown);
    }

    sealed class Shown(ViewGraph graph, List<string> shown) : Component
    {
        protected override void OnEnabled() => shown.Add($"{Obj.Name} {(graph.Returning ? "again" : "fresh")}");
    }
}
