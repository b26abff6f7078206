/*
 * Builds the victory and defeat popups of a Versus fight. Both have the same size, stand aside,
 * and put their two buttons in the same two slots, with the choices going to BattleActions. AddWin
 * returns a controller holding the coin and gem amounts, so that they can be filled in later.
 * AddLoss has nothing to fill in and returns the bare object.
 */
using KiClash.Content.UI;
using KiClash.Fight;
using KiClash.Platform.UI;

namespace KiClash.Content.Battle;

/// <summary>The end of a Versus fight, beside the winner. Neither panel can be closed: each asks for a choice.</summary>
static class ResultPanels
{
    /// <summary>
    /// Counted up from the bottom: the second choice takes 0 to 74 and the first starts at 82, so 8
    /// lies between them. Changing one height means moving the other slot.
    /// </summary>
    static readonly Place FirstChoice = Place.Bottom(0, 82, 340, 74);
    static readonly Place SecondChoice = Place.Bottom(0, 0, 340, 74);

    public static PanelVersusWinCtrl AddWin(Widget ui)
    {
        var popup = ui.AddPopup("PanelWin", "VICTORY!", 420, 510, Hue.Gold).Aside();
        var body = popup.Body;
        body.AddRays(Place.Top(0, -66, 300, 300), Palette.Gold.Faded(0.8f));
        body.AddIcon("Trophy", Place.Top(0, 8, 150, 150), Icons.Trophy)
            .Entering(Entrance.Pop with { Scale = 0.2f, Delay = 0.15f });
        // The sign mirrors place and tilt and also staggers the timing. The left star sits at
        // -122, turned by 14, after 0.33; the right one at 122, turned by -14, after 0.47. Both
        // follow the trophy, which starts at 0.15.
        foreach (var side in new[] { -1, 1 })
        {
            var star = body.AddIcon("Star", Place.Top(122 * side, 62, 72, 72), Icons.Star);
            star.Entering(Entrance.Pop with { Scale = 2.5f, Delay = 0.4f + 0.07f * side }).Obj.LocalAngle = -14 * side;
        }
        body.AddText("Reward", Place.AcrossTop(168, 28), "YOUR REWARD", 20);
        // The amounts are created without numbers. The controller keeps hold of both and is added
        // to the popup's own object, so showing the panel and filling it go through one reference.
        var panel = new PanelVersusWinCtrl
        {
            rewardCoins = body.AddAmount("RewardCoins", Place.TopLeft(16, 204, 176, 48), Icons.Coin),
            rewardGems = body.AddAmount("RewardGems", Place.TopRight(10, 204, 136, 48), Icons.Gem),
        };
        body.AddButton("ClaimX3", FirstChoice, "CLAIM x3", Hue.Violet, BattleActions.ClaimTriple, Icons.Video);
        body.AddButton("Claim", SecondChoice, "CLAIM", Hue.Green, BattleActions.Claim);
        return popup.Obj.Add(panel);
    }

    public static SceneObject AddLoss(Widget ui)
    {
        var popup = ui.AddPopup("PanelLoss", "DEFEAT", 420, 510, Hue.Red).Aside();
        var body = popup.Body;
        body.AddIcon("Glow", Place.Top(0, -44, 250, 250), Icons.Halo).Tint = Hue.Red.Bottom.Faded(0.7f);
        body.AddIcon("Swords", Place.Top(0, 8, 146, 146), Icons.Swords).Entering(Entrance.Slide(0, -50, delay: 0.15f));
        body.AddText(
            "Advice",
            Place.AcrossTop(166, 90, 16),
            "Guard against combos, charge your Ki, and strike back with a skill."
        );
        body.AddButton("Rematch", FirstChoice, "REMATCH", Hue.Gold, BattleActions.Rematch, Icons.Replay);
        body.AddButton("Menu", SecondChoice, "MENU", Hue.Blue, BattleActions.ReturnToMenu, Icons.Home);
        return popup.Obj;
    }
}
