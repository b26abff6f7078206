using KiClash.Data;
using KiClash.Platform.Drawing;
using KiClash.Platform.Storage;

namespace KiClash.Tests.Content.Services;

public sealed class SaveNoticeTests
{
    [Fact]
    public void While_saving_fails_the_game_says_so_in_the_menu_and_in_a_fight_in_no_control_s_way_and_then_that_it_works()
    {
        var disk = new Disk();
        using var game = new TestGame(new() { Preferences = disk });
        game.WaitForMenu();
        var menuControls = game.Controls();
        Assert.False(game.Shows("SaveNotice"));

        disk.IsFull = true;
        Db.Instance.AddCoins(10);
        game.Step(2);
        Assert.Equal(["YOUR PROGRESS IS NOT BEING SAVED", Disk.Full], [game.TextOf("Headline"), game.TextOf("Reason")]);
        Assert.Equal(menuControls, game.Controls());

        game.StartFight(GameMode.Training, 14, 6, LevelOfDifficult.Easy);
        var notice = game.Find("SaveNotice").Placement.Pixels;
        var fightControls = game.Controls();
        Assert.Contains(fightControls, control => control.Obj.Name == "Pause");
        Assert.All(fightControls, control => Assert.False(Overlap(notice, control.Placement.Pixels), control.Obj.Name));

        game.Wait(7);
        Assert.Equal("PROGRESS NOT SAVED", game.TextOf("Headline"));

        disk.IsFull = false;
        game.Wait(2.1f);
        Assert.Equal("YOUR PROGRESS IS SAVED AGAIN", game.TextOf("Headline"));
        Assert.Equal(10, disk.Values.GetValueOrDefault("coins"));
        game.Wait(4);
        Assert.False(game.Shows("SaveNotice"));
    }

    static bool Overlap(Area one, Area other) => one.Within(other) is { Width: > 0, Height: > 0 };

    sealed class Disk : IPreferenceStore
    {
        public const string Full = "There is no space left on the disk.";

        public bool IsFull { get; set; }
        public Dictionary<string, object> Values { get; private set; } = [];

        public Dictionary<string, object> Load() => new(Values);

        public void Save(IReadOnlyDictionary<string, object> values) =>
            Values = IsFull ? throw new IOException(Full) : new(values);
    }
}
