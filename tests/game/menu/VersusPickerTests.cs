/*
 * Checks how the versus screen assigns heroes to the player and the computer, and how random picks
 * are resolved into a fight. Most steps tap the grid, then compare two views of the same state:
 * Picks reads the stored ids, while Frames reads the YOU and CPU markers in the scene. Comparing
 * both matters because the grid reuses its row views while scrolling, so markers could go wrong
 * while the ids stay right.
 */
using KiClash.Data;
using KiClash.Menu;
using KiClash.Platform.UI;
using static KiClash.Tests.Menu.MenuScript;

namespace KiClash.Tests.Menu;

public class VersusPickerTests
{
    /// <summary>
    /// An id of -1 means that the side has no fixed hero and gets a random one.
    /// </summary>
    static (int Player, int Com) Picks => (ModeVersus.Instance!.playerHeroId, ModeVersus.Instance.comHeroId);

    [Fact]
    public void A_hero_goes_to_one_side_only_and_a_locked_one_to_neither()
    {
        using var game = Launch("Play", "EnterVersus");
        Assert.Equal(
            ("Random", "?%", "Stat"),
            (game.TextOf("Player/HeroName"), game.TextOf("Player/Critical"), game.TextOf("Computer/HeroName"))
        );
        Assert.Equal(["HeroRandom YOU"], Frames());

        // Hero1 is locked, so its tap leaves 6 chosen. Pick then passes the turn to the computer,
        // which is refused the player's own 6.
        game.TapAll("Hero6", "Hero1", "Pick", "Hero6");
        Assert.Equal((6, -1), Picks);
        Assert.Equal(["Hero6 YOU", "HeroRandom CPU"], Frames());

        // Repick returns the turn to the player, who is refused the computer's 14 and goes back to
        // random, hence (-1, 14).
        game.TapAll("Hero14", "Repick", "Hero14", "HeroRandom", "Pick");
        Assert.Equal((-1, 14), Picks);
        Assert.Equal(["Hero14 CPU"], Frames());
        Assert.Equal(("gomu", "25%"), (game.TextOf("Computer/HeroName"), game.TextOf("Computer/Critical")));
        Assert.Equal(0.4f, ((ProgressBar)game.Find("Computer/PowerBar")).Value);

        game.TapAll("Back", "EnterVersus");
        Assert.Equal(((-1, -1), true, false), (Picks, game.Shows("Pick"), game.Shows("Repick")));
        Assert.Equal(["HeroRandom YOU"], Frames());
    }

    [Fact]
    public void Picks_and_their_frames_survive_scrolling()
    {
        using var game = Launch("Play", "EnterVersus", "Hero6", "Pick", "Hero14");
        game.Wheel("Grid", -10);
        Assert.Empty(Frames());
        Assert.Equal((false, true), (game.Shows("HeroRandom"), game.CanTap("Hero62")));
        // The eighth row of five places is only partly filled: two cells are on and the rest must
        // be off, though the view may have shown a full row before.
        Assert.Equal(2, game.Find("Cell 35 to 39").Obj.Children.Count(cell => cell.Children[0].IsOn));

        game.Drag("Grid", new(0, 150));
        game.Wheel("Grid", 10);
        Assert.Equal((6, 14), Picks);
        Assert.Equal(["Hero14 CPU", "Hero6 YOU"], Frames());
        // Eight rows were seen, through the few views that are ever in sight together.
        Assert.InRange(((RecyclingList)game.Find("Grid")).Content.Obj.Children.Count, 4, 5);
    }

    [Fact]
    public void The_picks_survive_a_trip_to_the_store_whose_heroes_join_the_grid()
    {
        using var game = Launch("Play", "EnterVersus", "Hero6", "Pick", "Hero14", "MoreGems", "TabPackage");
        game.TapAll("Offer4/Take", "OK", "Back");
        Assert.Equal((GM.versusViewName, (6, 14), true), (game.View, Picks, game.Shows("Repick")));
        Assert.Equal(["Hero14 CPU", "Hero6 YOU"], Frames());
        Assert.Equal(("geta", "gomu"), (game.TextOf("Player/HeroName"), game.TextOf("Computer/HeroName")));

        // The turn is still the computer's after the trip, so the newly bought hero replaces 14
        // and leaves the player's 6.
        game.TapHero(41);
        Assert.Equal((6, 41), Picks);
    }

    [Theory]
    [InlineData(-1, -1)]
    [InlineData(6, -1)]
    [InlineData(-1, 6)]
    public void A_random_pick_is_unlocked_and_never_the_other_sides(int player, int com)
    {
        using var game = Launch("Play", "EnterVersus");
        (ModeVersus.Instance!.playerHeroId, ModeVersus.Instance.comHeroId) = (player, com);
        // One random draw could satisfy the rules by luck; sixty make a clash or a locked hero
        // likely to surface.
        for (var draw = 0; draw < 60; draw++)
        {
            GM.Instance!.LoadVersusGamePlay();
            var request = Db.Instance.battleInfo;
            Assert.NotEqual(request.playerId, request.enemyId);
            Assert.True(IsUnlocked(request.playerId) && IsUnlocked(request.enemyId));
            Assert.True((player < 0 || request.playerId == player) && (com < 0 || request.enemyId == com));
        }
    }

    /// <summary>
    /// Ordinal sorting makes the result independent of scene order: "Hero14" precedes "Hero6", and
    /// digits precede the R of "HeroRandom".
    /// </summary>
    static List<string> Frames() =>
        [
            .. Scenes
                .Objects.Where(obj => obj is { IsActive: true, Name: "YOU" or "CPU" })
                .Select(obj => $"{obj.Parent!.Name} {obj.Name}")
                .Order(StringComparer.Ordinal),
        ];
}
