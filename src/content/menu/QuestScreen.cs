/*
 * Builds the quests popup, which has one tab for achievements and one for daily quests. Each row
 * comes from a data entry: AddQuest and AddAchievement both call AddRow for the shared card, then
 * add their own reward widgets and return the row's controller. These controllers are gathered
 * into one view controller for each page, stored on Gm, while an AQCtrl switches between the
 * pages. A row's icon and position come from the entry's id and not from its place in the list, so
 * on each page the ids must be distinct and lie between 0 and 5.
 */
using KiClash.Content.UI;
using KiClash.Data;
using KiClash.Menu;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Content.Menu;

/// <summary>The daily quests and the achievements, six rows on each of two tabs.</summary>
static class QuestScreen
{
    /// <summary>
    /// Indexed by questId; an id outside 0 to 5 throws while the popup is being built.
    /// </summary>
    static readonly Sprite[] QuestIcons =
    [
        Icons.Star,
        Icons.Swords,
        Icons.Trophy,
        Icons.Swords,
        Icons.Trophy,
        Icons.Crown,
    ];
    /// <summary>
    /// Indexed by archId, under the same limits.
    /// </summary>
    static readonly Sprite[] AchievementIcons =
    [
        Icons.Swords,
        Icons.Trophy,
        Icons.Crown,
        Icons.Coin,
        Icons.Gem,
        Icons.Wheel,
    ];
    static readonly Place ClaimPlace = Place.Right(10, 0, 160, 56);

    public static void AddTo(MenuShell menu, MainScreen main)
    {
        var gm = menu.Gm;
        var popup = menu.Popups.AddPopup("Quests", "QUESTS", 1160, 620).Closable(gm.HidePanelQA);
        // The tabs end at -8 + 58 = 50 and the pages start at 60, which leaves 10 between them.
        var (tabs, pages) = (
            popup.Body.Group("Tabs", Place.AcrossTop(-8, 58)),
            popup.Body.Group("Pages", Place.Inset(0, 60, 0, 0))
        );
        // Both pages start hidden, and ShowView at the end of the setup picks the one to open
        // with.
        var (achievements, quests) = (pages.Group("Achievements").Hidden(), pages.Group("DailyQuests").Hidden());

        // The first entry becomes the main quest, so an empty list would throw here. AddQuest
        // gives the special ground to id 0, so the entry with that id has to come first for the
        // two to agree.
        DailyQuestCtrl[] questRows = [.. QuestData.DailyQuests.Select(quest => AddQuest(quests, quest))];
        gm.questViewCtrl = quests.Obj.Add(
            new DailyQuestsViewCtrl { mainQuestCtrl = questRows[0], dailyQuestCtrls = questRows[1..] }
        );
        gm.achievementsViewCtrl = achievements.Obj.Add(
            new AchievementsViewCtrl
            {
                achievementCtrls = [.. AchievementData.Achievements.Select(row => AddAchievement(achievements, row))],
            }
        );
        gm.panelQAObj = popup.Obj;
        popup.Obj.Add(new QACtrl());
        // The views and the tab buttons are listed in the same order, achievements first, so
        // reorder them together.
        var panel = popup.Obj.Add(
            new AQCtrl
            {
                viewTrans = popup.Frame.Obj,
                _botViews = pages.Obj.Add(new AQBotViewsCtrl { views = [achievements.Obj, quests.Obj] }),
                _topTabs = tabs.Obj.Add(
                    new AQTopTabsCtrl
                    {
                        btns =
                        [
                            AddTab(AQViewIdxs.Achivement, "TabAchievements", 176, "ACHIEVEMENTS", Icons.Trophy),
                            AddTab(AQViewIdxs.Quest, "TabQuests", -176, "DAILY QUESTS", Icons.Quest),
                        ],
                    }
                ),
            }
        );
        // The assignment also passes its value on, so Gm's record and the page shown start out
        // equal.
        panel.ShowView(gm.aqViewIdx = (int)AQViewIdxs.Quest);
        // The condition is a delegate, so the save is read when it is called and not during the
        // build. It holds if any achievement status is true or any daily quest is due.
        main.Quests.Leads(
            menu,
            gm.ShowPanelQA,
            () =>
                DbQuest.Instance.achievementStatus.Contains(true)
                || QuestData.DailyQuests.Any(quest => DbQuest.Instance.IsQuestDue(quest.questId))
        );

        BtnQANavCtrl AddTab(AQViewIdxs id, string name, float x, string text, Sprite icon)
        {
            // The tabs are made while the AQCtrl is still being put together, so the click finds
            // it on the popup when pressed. At 350 wide and 176 either side of the centre, the two
            // tabs stand 2 apart.
            var button = tabs.AddButton(
                name,
                Place.Centre(x, 0, 350, 58),
                text,
                Hue.Slate,
                () => popup.Obj.Get<AQCtrl>()!.ShowView((int)id),
                icon
            );
            return button.Obj.Add(
                new BtnQANavCtrl
                {
                    onSprite = Skins.Button(Hue.Gold),
                    offSprite = button.Skin!,
                    canvasGroup = button.Obj.Add(new Dimming { Opacity = 0.8f }),
                    hiddenObj = button.AddIcon("Open", Place.Right(20, -2, 22, 22), Icons.Next).Obj,
                }
            );
        }
    }

    /// <summary>
    /// Six rows of 74 with gaps of 6 take up 474 in height.
    /// </summary>
    static Place RowPlace(int index) => Place.Centre(0, 0, 1104, 74).InColumn(index, 6, 6);

    static DailyQuestCtrl AddQuest(Widget page, EntityDailyQuest quest)
    {
        var id = quest.questId;
        // Uncovered once the quest is claimed.
        var gap = page.AddSurface($"Done{id}", RowPlace(id).Shrunk(4), Skins.Well).Entering(Entrance.Fade);
        gap.AddIcon("Check", Place.Left(14, 0, 48, 48), Icons.Check);
        gap.AddText("Description", Place.Left(80, 0, 600, 40), quest.questDesc, align: Align.Left);
        gap.AddLabel("State", ClaimPlace, "CLAIMED", 22, Palette.Good);

        // Created ahead of its card because the Claim button needs the controller's method. The
        // reward labels can be set only once AddRow has returned the card.
        var row = new DailyQuestCtrl { questData = quest };
        var card = AddRow(
            page,
            $"Quest{id}",
            id,
            row,
            QuestIcons[id],
            id == 0 ? Treasure.GemGround : Hue.Slate,
            row.ClaimDoneQuest
        );
        row.coinRewardText = card.AddAmount("Coins", Place.Right(284, 0, 116, 36), Icons.Coin);
        row.gemRewardText = card.AddAmount("Gems", Place.Right(184, 0, 84, 36), Icons.Gem);
        return row;
    }

    static AchievementCtrl AddAchievement(Widget page, EntityAchievement achievement)
    {
        var (id, row) = (achievement.archId, new AchievementCtrl { achievementData = achievement });
        var card = AddRow(page, $"Achievement{id}", id, row, AchievementIcons[id], Hue.Slate, row.ClaimDoneAchievement);
        var reward = card.Group("Reward", Place.Right(190, 0, 190, 56));
        // The picture and the amount start blank, and the controller receives a sprite for either
        // currency.
        row.rewardCtrl = reward.Obj.Add(
            new RewardViewCtrl
            {
                coinSprite = Treasure.Of(Loot.Coins, Hoard.Heap),
                gemSprite = Treasure.Of(Loot.Gems, Hoard.Heap),
                rewardImg = reward.AddIcon("Picture", Place.Left(0, 0, 96, 58), null),
                rewardText = reward.AddLabel("Amount", Place.Right(0, 0, 90, 40), "", 26, align: Align.Left),
            }
        );
        return row;
    }

    /// <summary>
    /// Builds what both kinds of row share and fills the GoalRow fields that they have in common.
    /// The skin the card is made with is kept as its normal look, beside a green one for a goal
    /// that can be claimed.
    /// </summary>
    static Picture AddRow(Widget page, string name, int index, GoalRow row, Sprite icon, Hue hue, Action claim)
    {
        var card = page.AddSurface(name, RowPlace(index), Skins.Card(hue))
            .Entering(Entrance.Slide(60, 0, 0.03f * index));
        (row.bgImg, row.normalSprite, row.claimableSprite) = (card, card.Skin!, Skins.Card(Hue.Of(0x35B868, 0x136A4A)));
        card.AddLit("Icon", Place.Left(14, 0, 56, 56), icon, Tint.White.Faded(0.35f));
        row.questDescText = card.AddLabel("Description", Place.Left(84, 0, 384, 40), "", 23, align: Align.Left);

        // The progress covers this until the goal is reached.
        var place = Place.Left(478, 0, 206, 32);
        card.AddLabel("Complete", place, "COMPLETE!", 22, Palette.Gold);
        var progress = card.AddSurface("Progress", place, Skins.Gauge(Hue.Night.Bottom));
        // Holding the gauge's object lets the bar and the count be hidden with it in one step.
        row.progressObj = progress.Obj;
        row.progressBar = progress.AddBar("Bar", Place.Fill(), Hue.Gold);
        row.questProgressText = progress.AddLabel("Count", Place.Inset(12, 0, 12, 0), "", 21);

        // Lies under the Claim button in the same place, 6 smaller, so it is seen only while that
        // button is hidden.
        card.AddSurface("Locked", ClaimPlace.Shrunk(6), Skins.Strip).AddIcon("Lock", Place.Fill(6), Icons.Lock).Gray =
            1;
        row.btnClaim = card.AddButton("Claim", ClaimPlace, "CLAIM", Hue.Gold, claim);
        card.Obj.Add(row);
        return card;
    }
}
