using KiClash.Data;
using KiClash.Playtest;

namespace KiClash.Tests.Menu;

/// <summary>Short ways to read the menu and to set it up.</summary>
static class MenuScript
{
    public static (int Coins, int Gems) Wallet => (Db.Instance.player.coins, Db.Instance.player.gems);

    public static bool IsUnlocked(int heroId) => Db.Instance.GetUnlockHeroStatus(heroId).status;

    /// <summary>A game on its main view, late enough for the videos to have loaded.</summary>
    public static TestGame Launch(params string[] taps) => Launch(new(), taps);

    public static TestGame Launch(PlaySetup setup, params string[] taps)
    {
        var game = new TestGame(setup);
        try
        {
            game.Wait(0.5f);
            game.TapAll(taps);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    extension(TestGame game)
    {
        /// <summary>Two clicks as fast as they can come, on whatever is there by the second.</summary>
        public void DoubleTap(string name)
        {
            var pixel = game.Find(name).Placement.Pixels.Centre;
            game.Tap(name);
            game.TapAt(pixel);
        }

        /// <summary>From the main view into a Versus fight, and through to its end.</summary>
        public void FightWith(int heroId)
        {
            game.TapAll("Play", "EnterVersus");
            game.TapHero(heroId);
            game.Tap("Fight");
            game.EnterFight();
            Assert.Equal(heroId, Db.Instance.battleInfo.playerId);
            game.FightToTheEnd();
            Assert.True(game.Enemy.hp < game.Enemy.maxHp);
        }

        public (string Header, string Content) Notice => (game.TextOf("Notice/Title"), game.TextOf("Notice/Content"));
    }
}
