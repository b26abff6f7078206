using KiClash.Content.UI;
using KiClash.Data;
using KiClash.Menu;
using KiClash.Platform.UI;
using static KiClash.Tests.Menu.MenuScript;

namespace KiClash.Tests.Menu;

/// <summary>The widgets that no screen uses at present.</summary>
public class SpareWidgetTests
{
    [Fact]
    public void A_level_button_starts_at_Normal_and_cycles_without_saving()
    {
        using var game = Launch();
        Db.Instance.SetAIVersusLvl(LevelOfDifficult.Hard);
        var versus = Add(
            new ContentVersusCtrl
            {
                aiLvlTxt = Text(),
                coinTxt = Text(),
                gemTxt = Text(),
            }
        );
        var tournament = Add(
            new ContentTournamentCtrl
            {
                aiLvlTxt = Text(),
                coinTxt = Text(),
                gemTxt = Text(),
            }
        );
        Assert.Equal(LevelOfDifficult.Normal, Db.Instance.aiVersusLvl);
        Assert.Equal(
            ["level:hard 600 6", "level:extreme 800 8", "level:easy 200 2", "level:normal 400 4"],
            Cycle(versus, 4)
        );
        Assert.Equal(["level:hard 1600 14"], Cycle(tournament, 1));
        Assert.Equal(LevelOfDifficult.Hard, Db.Instance.aiTournamentLvl);
        Assert.NotEqual(LevelOfDifficult.Hard, Db.Instance.player.tournamentDifficult);

        static IEnumerable<string> Cycle(LevelCycler cycler, int times)
        {
            for (var i = 0; i < times; i++)
            {
                cycler.ChangeAILvl();
                yield return $"{cycler.aiLvlTxt.Text} {cycler.coinTxt.Text} {cycler.gemTxt.Text}";
            }
        }
    }

    [Theory]
    [InlineData(GameMode.Versus, false, "111", "111")]
    [InlineData(GameMode.Story, true, "100", "101")]
    [InlineData(GameMode.Training, false, "001", "111")]
    public void Rows_of_buttons_follow_the_mode_and_the_tournament(
        GameMode mode,
        bool running,
        string fights,
        string tournaments
    )
    {
        using var game = Launch();
        GM.Instance!.SetGameMode((int)mode);
        Db.Instance.SaveInTournament(running);
        Assert.Equal(
            (fights, tournaments),
            (
                Switches(WithChildren().Add(new BtnFightsCtrl()).Obj),
                Switches(WithChildren().Add(new BtnTournamentsCtrl()).Obj)
            )
        );
    }

    [Fact]
    public void The_side_tabs_follow_the_mode_screen_once_connected()
    {
        using var game = Launch("Play");
        var holder = WithChildren();
        var views = holder.Add(new ViewModeRightsCtrl { views = [.. holder.Children] });
        var tab = Add(
            new BtnModeLeftCtrl
            {
                id = 2,
                iconOn = Add(new Picture()),
                iconOff = Add(new Picture()),
            }
        );
        var data = new BtnModeLeftData();
        List<bool> changes = [];
        data.selectedChanged += changes.Add;
        SelectModesCtrl.Instance!.selectModeChanged += views.SelectedChange;
        SelectModesCtrl.Instance.selectModeChanged += tab.SelectedChange;
        SelectModesCtrl.Instance.selectModeChanged += id => data.Selected = id == 2;
        views.HideAll();
        game.TapAll("TabTournament", "TabTraining", "TabTraining");
        Assert.Equal(("001", true, false), (Switches(holder), tab.iconOn.Obj.IsOn, tab.iconOff.Obj.IsOn));
        Assert.Equal([true], changes);
    }

    [Fact]
    public void The_state_buttons_show_each_way_of_unlocking_and_move_on_after_a_purchase()
    {
        using var game = Launch();
        var (text, holder) = (Text(), SceneObject.Create("States"));
        var coin = new BtnUnlockCoin { textCoin = text };
        BtnUnlock[] buttons =
        [
            new BtnUnlocked(),
            coin,
            new BtnUnlockGem { textGem = text },
            new BtnUnlockVideo { textVideo = text },
            new BtnUnlockInApp(),
            new BtnUnlockSpin { textSpin = text },
            new BtnUnlockBySpin(),
            new BtnUnlockLogin(),
        ];
        foreach (var button in buttons)
            holder.Child("State").Add(button).Obj.SetActive(button == buttons[0]);
        var states = holder.Add(new BtnUnlockStatesCtrl { btns = buttons, btnFight = Add(new Button()) });
        foreach (
            var (hero, index, shown) in new[]
            {
                (3, 2, "300"),
                (1, 3, "watch 0/15"),
                (53, 4, ""),
                (44, 5, "spin 0/80 to get"),
                (62, 7, ""),
                (2, 1, "22500"),
            }
        )
        {
            text.Text = "";
            states.ShowUnlockState(hero);
            Assert.Equal((buttons[index], shown), (buttons.Single(button => button.Obj.IsOn), text.Text));
        }

        coin.UnlockHero();
        Assert.Equal(("Unlock failed", false), (game.Notice.Header, states.btnFight!.Interactable));
        Db.Instance.SetCoins(22500);
        coin.UnlockHero();
        Assert.Equal("Unlock hero ruto kyubisuccess! Thank you!", game.Notice.Content);
        Assert.Equal(("10000000", true), (Switches(holder), states.btnFight.Interactable));
    }

    static T Add<T>(T component)
        where T : Component => SceneObject.Create(typeof(T).Name).Add(component);

    static Label Text() => Add(new Label(Lettering.Label(20)));

    static SceneObject WithChildren() =>
        SceneObject.Create("Row", row => Array.ForEach(["A", "B", "C"], name => row.Child(name)));

    static string Switches(SceneObject parent) => string.Concat(parent.Children.Select(child => child.IsOn ? 1 : 0));
}
