using KiClash.Data;

namespace KiClash.Tests.Menu;

/// <summary>Short ways to read the menu and to set it up.</summary>
static class MenuScript
{
    public static (int Coins, int Gems) Wallet => (Db.Instance.player.coins, Db.Instance.player.gems);

    public static bool IsUnlocked(int heroId) => Db.Instance.GetUnlockHeroStatus(heroId).status;

    /// <summary>A game on its main view, late enough for the videos to have loaded.</summary>
    public static TestGame Launch(params string[] taps)
    {
        var game = new TestGame();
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
        public (string Header, string Content) Notice => (game.TextOf("Notice/Title"), game.TextOf("Notice/Content"));
    }
}
