/*
 * Tours the screens that give rewards, in three window sizes with a new game for each. The nested
 * Tour drives the game, and its callback waits, takes the single picture and adds it to the sheet.
 * Its methods run in a fixed order on the same game and the same progress, and each ends where the
 * next can open its own screen. Where playing would take too long, progress is written straight
 * through Db and DbQuest, and days are passed on the game's clock.
 */
using KiClash.Data;
using KiClash.Menu;
using KiClash.Platform.Input;

namespace KiClash.Playtest;

/// <summary>The store, the gifts, the wheel, the quests, the bracket and the story map, in three window shapes.</summary>
sealed class RewardsChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        foreach (var (width, height) in new[] { (1024, 768), (1680, 720), (1280, 720) })
        {
            using var game = gallery.Launch();
            game.Resize(width, height);
            using var sheet = gallery.Sheet($"rewards/all-{width}x{height}", columns: 4, cellWidth: 500);
            var tour = new Tour(
                game,
                name =>
                {
                    game.Wait(0.7f);
                    gallery.Shot(game, $"rewards/{name}-{width}x{height}");
                    sheet.Add(game, name);
                }
            );
            tour.Store();
            tour.Wheel();
            tour.Quests();
            tour.Story();
            tour.Tournament();
            tour.Gifts();
        }
    }

    sealed class Tour(GameDriver game, Action<string> shoot)
    {
        public void Store()
        {
            Show("store-offers", "OpenStore");
            Show("store-coins", "TabCoin");
            Show("store-gems", "TabGem");
            Show("store-free", "TabFree", "DailyCoins/Take", "OK");
            Show("store-taken", "TabPackage", "Offer0/Take", "OK", "Offer4/Take", "OK");
            game.Tap("Back");
        }

        public void Wheel()
        {
            Show("wheel", "OpenWheel");
            // The count is raised by direct calls and not by 45 real spins, ahead of the tap on
            // the first milestone below.
            Repeat(45, Db.Instance.UpdateNSpin);
            game.Tap("FreeSpin");
            // Two waits on what the screen shows: the light marks the win to be pictured, and only
            // later can the OK button be tapped. Tapping right after the picture could come too
            // early.
            game.Until(() => game.Shows("Wheel/Light"), 10);
            shoot("wheel-won");
            game.Until(() => game.CanTap("OK"), 5);
            Show("wheel-milestones", "OK", "Milestone0", "OK");
            game.Press(Key.Escape);
        }

        public void Quests()
        {
            // Progress is added before the panel is opened, so the quests and achievements claimed
            // below are already complete when they are first shown.
            Repeat(7, DbQuest.Instance.AddDailyVersus);
            Repeat(5, DbQuest.Instance.AddDailyTournament);
            Repeat(9, DbQuest.Instance.AddVersusAchievement);
            Repeat(40, Db.Instance.UpdateNSpin);
            Db.Instance.AddCoins(-10000);
            Show("quests", "OpenQuests", "Quest2/Claim", "OK");
            game.Tap("TabAchievements");
            // The same achievement is claimed three times, and each claim opens a message that OK
            // must close before the next.
            Repeat(3, () => game.TapAll("Achievement5/Claim", "OK"));
            shoot("achievements");
            game.Press(Key.Escape);
        }

        public void Story()
        {
            GM.Instance!.ShowStoryModeView();
            shoot("story");
            Show("story-ready", "Level8");
            Show("story-reward", "Close", "ChapterReward");
            Show("story-second", "Close", "Chapter1");
            Show("story-third", "Chapter2");
        }

        public void Tournament()
        {
            GM.Instance!.ShowTournamentModeView();
            shoot("bracket");
            // Two wins lead to the semi-final picture and two more to the prize, four in all. The
            // loss is then shown in a bracket opened after the prize has been claimed.
            Repeat(2, () => ReturnFromFight(won: true));
            shoot("bracket-semi-final");
            Repeat(2, () => ReturnFromFight(won: true));
            shoot("bracket-prize");
            Show("bracket-won", "Claim");
            ReturnToMenu();
            GM.Instance!.ShowTournamentModeView();
            ReturnFromFight(won: false);
            shoot("bracket-lost");
        }

        public void Gifts()
        {
            // One pass is one day: the clock moves on first, then the menu is loaded again, so
            // that it opens with that day's gift. Days count from 0, so 3 and 6 give gift-day-4
            // and gift-day-7, and day 6 has its own ClaimHero button. A change in the number of
            // days must be matched in these numbers.
            for (var day = 0; day < DailyRewardData.Days; day++)
            {
                game.Clock.Advance(TimeSpan.FromDays(1));
                ReturnToMenu();
                if (day == 3)
                    shoot("gifts");
                game.Tap("ClaimGift");
                if (day is 3 or 6)
                    shoot($"gift-day-{day + 1}");
                game.Tap(day < 6 ? "Claim" : "ClaimHero");
            }
            Show("gifts-all-claimed", "OpenGift");
        }

        void Show(string picture, params string[] taps)
        {
            game.TapAll(taps);
            shoot(picture);
        }

        // As the knock-out leaves it.
        void ReturnFromFight(bool won)
        {
            (Db.Instance.gmView, Db.Instance.battleInfo.result) = (GMView.TournamentView, won ? 1 : -1);
            // The view and the result, 1 for a win and -1 for a loss, are already set here, and
            // the fight is recorded before the scene loads, so the menu finds all three when it
            // starts.
            Db.Instance.RecordTournamentFight(won);
            ReturnToMenu();
        }

        void ReturnToMenu()
        {
            Scenes.Load(0);
            // The new scene gets two steps to start before anything is tapped or pictured in it.
            game.Step(2);
        }
    }
}
