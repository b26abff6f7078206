using KiClash.Fight;
using KiClash.Menu;

namespace KiClash.Playtest;

public partial class GameDriver
{
    const int MostTurnsOfTheWheel = 8;

    /// <summary>The name of the menu view that is shown.</summary>
    public string View => (GM.Instance ?? throw new PlayFailure("The menu is not on stage.")).myGraph.Current;

    public void TapAll(params string[] names) => Array.ForEach(names, Tap);

    /// <summary>Scrolls the grid that is shown to a hero's cell, and clicks it.</summary>
    public void TapHero(int heroId)
    {
        var cell = $"Hero{heroId}";
        if (!CanTap(cell))
            Wheel("Grid", MostTurnsOfTheWheel);
        for (var turn = 0; turn < MostTurnsOfTheWheel && !CanTap(cell); turn++)
            Wheel("Grid", -2);
        Tap(cell);
    }

    /// <summary>After a fight button: waits through the loading view and READY.</summary>
    public void EnterFight()
    {
        Until(() => BattleFlow.Current is not null, 4);
        WaitForReady();
    }

    public void WaitForMenu() => Until(() => GM.Instance is not null, 12);
}
