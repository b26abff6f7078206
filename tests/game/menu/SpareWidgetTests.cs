/*
 * Exercises widgets and public operations by building them or calling them directly, since no tap
 * leads to them. Add puts a component on a scene object of its own, Text makes a label for it to
 * write to, and WithChildren with Switches turns a row of children into a string of ones and
 * zeros. A running TestGame is needed first, because the widgets read shared objects such as
 * Db.Instance, GM.Instance and SelectModesCtrl.Instance. Tests that use a screen's Instance open
 * that screen before they ask for it.
 */
using KiClash.Content.UI;
using KiClash.Data;
using KiClash.Menu;
using KiClash.Platform.Audio;
using KiClash.Platform.UI;
using static KiClash.Tests.Menu.MenuScript;

namespace KiClash.Tests.Menu;

/// <summary>The widgets and the operations that no screen uses at present.</summary>
public class SpareWidgetTests
{
    [Fact]
    public void A_level_button_starts_at_Normal_and_cycles_without_saving()
    {
        using var game = Launch();
        // Hard is set first, so that the Normal found below can only come from the widgets being
        // added.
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
        // The order runs from Normal through Hard, Extreme and Easy, so four clicks end where they
        // began.
        Assert.Equal(
            ["level:hard 600 6", "level:extreme 800 8", "level:easy 200 2", "level:normal 400 4"],
            Cycle(versus, 4)
        );
        Assert.Equal(["level:hard 1600 14"], Cycle(tournament, 1));
        Assert.Equal(LevelOfDifficult.Hard, Db.Instance.aiTournamentLvl);
        // The click changes the level in force but not the one in the player's saved data.
        Assert.NotEqual(LevelOfDifficult.Hard, Db.Instance.player.tournamentDifficult);

        // The iterator is lazy: a click happens when the assertion asks for the next text. The
        // checks of the level must therefore come after the comparison that runs it.
        static IEnumerable<string> Cycle(LevelCycler cycler, int times)
        {
            for (var i = 0; i < times; i++)
            {
                cycler.ChangeAILvl();
                yield return $"{cycler.aiLvlTxt.Text} {cycler.coinTxt.Text} {cycler.gemTxt.Text}";
            }
        }
    }

    /// <summary>
    /// Each digit is one child of the row, 1 for on and 0 for off. In Story the fight row reads
    /// 100, with just its first button on; a running tournament turns the middle button of the
    /// other row off.
    /// </summary>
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
        // Mode and tournament are set before the widgets are added, because nothing tells the
        // widgets to look again afterwards.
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
        // The children are copied into the widget's list, so their order decides which view
        // answers to which tab.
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
        // Nothing links these widgets to the mode screen until the handlers are added here. Tab 2
        // is Training, the third, counted from zero.
        SelectModesCtrl.Instance!.selectModeChanged += views.SelectedChange;
        SelectModesCtrl.Instance.selectModeChanged += tab.SelectedChange;
        SelectModesCtrl.Instance.selectModeChanged += id => data.Selected = id == 2;
        views.HideAll();
        game.TapAll("TabTournament", "TabTraining", "TabTraining");
        Assert.Equal(("001", true, false), (Switches(holder), tab.iconOn.Obj.IsOn, tab.iconOff.Obj.IsOn));
        // The event speaks only of a change. The tournament tab leaves Selected at false and the
        // second tap on Training leaves it at true, so one entry is recorded.
        Assert.Equal([true], changes);
    }

    [Fact]
    public void The_state_buttons_show_each_way_of_unlocking_and_move_on_after_a_purchase()
    {
        using var game = Launch();
        var (text, holder) = (Text(), SceneObject.Create("States"));
        var coin = new BtnUnlockCoin { textCoin = text };
        // The position in this array is the state's index, which the rows below and the final
        // string of digits rely on.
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
        // Each row gives a hero, the index of the button it should show and the text on it. Hero 2
        // has to come last, because the purchase below acts on the hero shown last.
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
            // The buttons share one label. Clearing it keeps a text from the row before from
            // passing for this one, and lets buttons without a text be checked as empty.
            text.Text = "";
            states.ShowUnlockState(hero);
            // Single throws unless exactly one button is on, so a state left on beside the new one
            // fails too.
            Assert.Equal((buttons[index], shown), (buttons.Single(button => button.Obj.IsOn), text.Text));
        }

        coin.UnlockHero();
        Assert.Equal(("Unlock failed", false), (game.Notice.Header, states.btnFight!.Interactable));
        // Exactly the price of hero 2 is enough. The purchase must then move from the coin button
        // to the first one, for unlocked, and free the fight button.
        Db.Instance.SetCoins(22500);
        coin.UnlockHero();
        Assert.Equal("Unlock hero ruto kyubisuccess! Thank you!", game.Notice.Content);
        Assert.Equal(("10000000", true), (Switches(holder), states.btnFight.Interactable));
    }

    [Fact]
    public void The_state_buttons_unlock_by_gems_store_and_video_and_take_the_lock_off_their_cell()
    {
        using var game = Launch("OpenHeroes");
        var (text, holder) = (Text(), SceneObject.Create("States"));
        var (gem, video, store) = (
            new BtnUnlockGem { textGem = text },
            new BtnUnlockVideo { textVideo = text },
            new BtnUnlockInApp()
        );
        BtnUnlock[] buttons = [new BtnUnlocked(), new BtnUnlockCoin { textCoin = text }, gem, video, store];
        Array.ForEach(buttons, button => holder.Child("State").Add(button));
        var states = holder.Add(new BtnUnlockStatesCtrl { btns = buttons });

        states.ShowUnlockState(3);
        // The widget stands apart from the heroes screen, so it has to be given the cell whose
        // lock it is to take off.
        states.SetSelectedCell(game.Find("Hero3").Obj.GetAbove<SelectHeroCellView>()!);
        Db.Instance.SetGems(300);
        gem.UnlockHero();
        Assert.Equal((true, false, (0, 0)), (IsUnlocked(3), game.Shows("Hero3/Locked"), Wallet));

        states.ShowUnlockState(1);
        video.UnlockHero();
        game.WatchVideo();
        // Calling UnlockSuccess after the watched video must leave the count at 1, not add
        // another.
        video.UnlockSuccess();
        Assert.Equal("watch 1/15", text.Text);

        states.ShowUnlockState(53);
        store.UnlockHero();
        store.UnlockSuccess();
        // Index 0 is the BtnUnlocked placed first in the array.
        Assert.Equal((true, 0), (IsUnlocked(53), states.currentActive));
    }

    [Fact]
    public void Buttons_and_pictures_can_be_switched_off_and_on_from_outside()
    {
        using var game = Launch();
        var gm = GM.Instance!;
        Switch("OpenGift", gm.mainViewCtrl.InactiveBtnDaily, gm.mainViewCtrl.ActiveBtnDaily);
        game.TapAll("Play", "EnterVersus");
        var versus = ModeVersus.Instance!;
        Switch("Fight", versus.DeactiveBtnFight, versus.ActiveBtnFight);
        game.TapAll("Back", "TabTournament", "NewTournament");
        var picker = ChooseSingleHeroCtrl.Instance!;
        Switch("FightTournament", picker.DeactiveBtnFight, picker.ActiveBtnFight);

        // The list borrows the picker's detail panel, so its choice of hero 14 shows in the
        // Critical label there.
        Add(new HeroesListCtrl { detailCtrl = picker.detailCtrl }).ChangeSelectHeroId(14);
        Assert.Equal((14, "25%"), (HeroesListCtrl.Instance!.GetSelectHeroId(), game.TextOf("Critical")));

        var picture = Add(new Picture { Gray = 1 });
        // The new component takes the picture from gray 1 to 0 by the next step, while
        // SetGrayScale below acts at once.
        var gray = picture.Obj.Add(new GrayScale());
        game.Step();
        Assert.Equal(0, picture.Gray);
        gray.SetGrayScale(0.5f);
        Assert.Equal(0.5f, picture.Gray);

        // The button is checked after each call, so an off that does nothing is not hidden by the
        // on that follows. The screen with the button must be open.
        void Switch(string button, Action off, Action on)
        {
            off();
            Assert.False(game.CanTap(button));
            on();
            Assert.True(game.CanTap(button));
        }
    }

    [Fact]
    public void The_hero_screens_the_notice_and_the_music_can_be_changed_from_outside()
    {
        using var game = Launch("OpenHeroes", "Hero2", "Unlock");
        // The store is given its panel before it is told to hide it.
        StoreCtrl.Instance.panelPayment = GM.Instance!.panelPayment.Obj;
        StoreCtrl.Instance.HidePaymentPanel();
        var screen = HeroesViewCtrl.Instance!;
        Assert.Equal((true, 2, true), (screen.onActive, screen.GetSelectHeroId(), game.CanTap("Unlock")));
        Assert.Same(screen.unlockStatusCtrl.iconImg.Sprite, HeroesMng.Instance.GetUnlockTypeImg((int)UnlockType.Coin));
        screen.previewCtrl.ShowHeroUnlocked();
        screen.btnUnlock.SetUnlocked();
        Assert.False(game.Shows("Stage/Lock") || game.CanTap("Unlock"));

        game.TapAll("Back", "Play", "EnterVersus");
        game.Find("HeroRandom").Obj.GetAbove<MultiSelectHeroViewCell>()!.SetDataStatus(false);
        Assert.Equal((false, false), (screen.onActive, game.Shows("HeroRandom/YOU")));

        GMSoundCtrl.Instance!.StopGamemenuMusic();
        // Stopping the music must not touch the player's own setting, which stays on.
        Assert.Equal((true, true), (SoundManager.Music is null, Db.Instance.music));
    }

    [Fact]
    public void The_reward_screens_can_be_redrawn_from_outside()
    {
        using var game = Launch("OpenStore");
        var gm = GM.Instance!;
        Db.Instance.BuyNoAds();
        // The purchase is made in the database, so the shop is asked to redraw before Offer0 can
        // be seen to be gone.
        gm.UpdateShopPackageView();
        gm.shopViewCtrl._shopLeft.SetOff();
        Assert.Equal((false, true, false), (game.Shows("Offer0"), game.Shows("Offer1"), game.Shows("Selected")));

        game.TapAll("Back", "OpenQuests");
        // The claim button is forced into view without the five other quests, and a tap on it pays
        // 5,000 coins.
        gm.questViewCtrl.mainQuestCtrl.ShowClaimable();
        game.Tap("Quest0/Claim");
        gm.questViewCtrl.mainQuestCtrl.HideClaimable();
        Assert.Equal(((5000, 0), true), (Wallet, game.Shows("Quest0/Progress")));

        game.TapAll("Close", "OpenWheel");
        // The first milestone's button is given the data of the third entry, so the reward it
        // shows must change to 3,000.
        gm.panelWheelCtrl.btnClaims[0].SetBtnClaimSpin(LuckyWheelData.spinsClaimDatas[2]);
        Assert.Equal("3,000", game.TextOf("Milestone0/Reward"));

        game.Tap("Close");
        gm.ShowStoryModeView();
        var level = game.Find("Level0").Obj.Get<BtnStateCtrl>()!;
        level.DisplayStars(2);
        // Two of the three stars must carry their lit picture, filled from the first.
        Assert.Equal(
            [true, true, false],
            level.starts.Select(star => star.Obj.Get<Picture>()!.Sprite == star.onSprite)
        );
    }

    [Fact]
    public void The_brackets_own_reset_and_fight_request_are_on_Easy()
    {
        using var game = Launch("Play", "TabTournament", "TournamentLevel", "HARD", "NewTournament", "FightTournament");
        game.Wait(0.2f);
        var (view, db) = (TournamentCtrl.Instance!, Db.Instance);
        // HARD was chosen on the way here, so the Easy found below is the work of the reset. The
        // tournament still counts as running.
        view.ResetTournamentInfo();
        view.ShowChampionHero(14);
        Assert.Equal((LevelOfDifficult.Easy, true), (db.tournamentData.difficult, db.player.inTournament));
        Assert.Same(HeroesMng.Instance.GetAvatar(14), view.finalImg.Sprite);

        view.OnBtnFightClick();
        // No hero was tapped, so hero 6 is the picker's own choice. The opponent is the second
        // entry in the bracket.
        Assert.Equal(
            (GameMode.Tournament, 6, db.tournamentData.heroIds[1], LevelOfDifficult.Easy, GM.loadSceneViewName),
            (db.battleInfo.mode, db.battleInfo.playerId, db.battleInfo.enemyId, db.battleInfo.difficult, game.View)
        );
    }

    [Fact]
    public void A_third_scene_is_loaded_without_a_delay()
    {
        using var game = Launch();
        // The menu is scene 0 and the battle scene 1, so a scene registered now gets index 2. A
        // single step has to be enough, where the battle waits behind a loading view.
        Scenes.Register("Third", _ => { });
        SceneLoaderCtrl.Instance.LoadNewScene();
        game.Step();
        Assert.Equal(2, Scenes.CurrentIndex);
    }

    /// <summary>
    /// Returns the component and not its object, so a widget can be created and kept in one
    /// expression; its object is reached through Obj.
    /// </summary>
    static T Add<T>(T component)
        where T : Component => SceneObject.Create(typeof(T).Name).Add(component);

    static Label Text() => Add(new Label(Lettering.Label(20)));

    static SceneObject WithChildren() =>
        SceneObject.Create("Row", row => Array.ForEach(["A", "B", "C"], name => row.Child(name)));

    /// <summary>
    /// Reads each child's own switch in order: with the middle one off, a row of three gives 101.
    /// </summary>
    static string Switches(SceneObject parent) => string.Concat(parent.Children.Select(child => child.IsOn ? 1 : 0));
}
