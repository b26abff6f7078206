/*
 * Checks that a purchase reaches the store as one step. It copies each state saved while two
 * heroes are bought, then launches a fresh game from each copy and reads back both balances and
 * both unlocks.
 */
using KiClash.Data;
using KiClash.Playtest;

namespace KiClash.Tests.Data;

public class PurchaseTests
{
    [Fact]
    public void A_game_killed_at_any_moment_has_either_the_money_or_the_hero()
    {
        var store = new MemoryPreferences();
        List<Dictionary<string, object>> states = [];
        using (var game = new TestGame(new() { Preferences = store }))
        {
            store.Saved += state => states.Add(new(state));
            Db.Instance.AddCoins(22500);
            Db.Instance.AddGems(300);
            game.Step();
            Db.Instance.UnlockHeroByCoins(2);
            game.Step();
            Db.Instance.UnlockHeroByGems(3);
        }

        // Distinct folds repeated saves. A state such as (0, false, 300, false), with the coins
        // gone and no hero, would be a fourth tuple and fail.
        Assert.Equal(
            [(22500, false, 300, false), (0, true, 300, false), (0, true, 0, true)],
            states.Select(FoundAtNextLaunch).Distinct()
        );
    }

    static (int Coins, bool Hero2, int Gems, bool Hero3) FoundAtNextLaunch(Dictionary<string, object> state)
    {
        using var game = new TestGame(new() { Preferences = new MemoryPreferences { Values = state } });
        var player = Db.Instance.player;
        return (player.coins, player.unlocks[2].status, player.gems, player.unlocks[3].status);
    }
}
