/*
 * Walks the story map from the main menu and checks level details, locked chapters and level
 * states in a new game. Open supplies the common route to the map, and the tests then tap levels
 * or chapters and read the labels. One test bypasses the taps and applies the player's progress to
 * the level buttons itself.
 */
using KiClash.Data;
using KiClash.Menu;
using KiClash.Platform.Input;
using static KiClash.Tests.Menu.MenuScript;

namespace KiClash.Tests.Menu;

public class StoryMapTests
{
    [Fact]
    public void A_level_shows_its_row_and_starts_no_fight()
    {
        using var game = Open();
        // Kept for comparison at the end: an unchanged battleInfo shows that looking at levels
        // requested no fight.
        var request = Db.Instance.battleInfo;
        foreach (var (level, row) in StoryLvlsData.GetLevelsState(0).Index())
        {
            game.Tap($"Level{level}");
            Assert.Equal(
                [row.name, $"{row.hp}", $"{row.atk}", $"{row.mp}", $"{row.critical}", $"{row.rewardCoin}"],
                new[] { "EnemyName", "HP", "POWER", "KI", "CRITICAL", "RewardCoins" }.Select(game.TextOf)
            );
            // Closes the details so that the next level can be tapped.
            game.Press(Key.Escape);
        }
        Assert.Equal((GM.storyViewName, request), (game.View, Db.Instance.battleInfo));
    }

    [Fact]
    public void Later_chapters_are_locked_and_each_visit_starts_at_the_players_own()
    {
        using var game = Open();
        for (var visit = 0; visit < 2; visit++)
        {
            Assert.Equal(
                (true, true, false),
                (game.Shows("Page0"), game.Shows("Chapter0/Selected"), game.Shows("LockPanel"))
            );
            // The second tap falls on a chapter already selected and must change nothing.
            game.TapAll("Chapter1", "Chapter1");
            Assert.Equal(("Andread city", false), (game.TextOf("LockedChapter"), game.CanTap("Level0")));
            // An id is listed if either its chapter is selected or its page shows, so [1] rules
            // out both for 0 and 2.
            Assert.Equal(
                [1],
                Enumerable.Range(0, 3).Where(id => game.Shows($"Chapter{id}/Selected") || game.Shows($"Page{id}"))
            );
            game.Tap("ChapterReward");
            Assert.Equal(("500", "20"), (game.TextOf("RewardCoins"), game.TextOf("RewardGems")));
            game.TapAll("Close", "Back", "TabStory", "EnterStory", "FightStory");
            game.Wait(0.2f);
        }
    }

    [Fact]
    public void By_the_players_progress_only_the_first_level_would_be_open()
    {
        using var game = Open();
        // The map opens with levels tappable regardless of progress, so the progress rule has to
        // be applied by hand. ToList fixes the set of buttons before their state is changed.
        foreach (var level in Scenes.FindAll<BtnStateCtrl>().ToList())
            level.SetStoryLvl();
        Assert.Equal(
            [0],
            Enumerable.Range(0, 18).Where(id => game.CanTap($"Level{id}") || game.Shows($"Level{id}/Stars"))
        );
        Assert.Equal(1, game.Find("Level8/Boss").Gray);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    static TestGame Open()
    {
        var game = Launch("Play", "TabStory", "EnterStory", "FightStory");
        game.Wait(0.2f);
        return game;
    }
}
