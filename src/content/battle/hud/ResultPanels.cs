using KiClash.Content.UI;
using KiClash.Fight;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Content.Battle;

/// <summary>The end of a Versus fight. Neither panel can be closed: each asks for a choice.</summary>
static class ResultPanels
{
    static readonly Place Choice = Place.Bottom(0, 0, 280, 76);

    public static PanelVersusWinCtrl AddWin(Widget ui, BattleActions actions)
    {
        var popup = ui.AddPopup("PanelWin", "VICTORY!", 660, 470, Hue.Gold);
        var body = popup.Body;
        body.AddRays(Place.Top(0, -70, 330, 330), Palette.Gold.Faded(0.8f));
        body.AddIcon("Trophy", Place.Top(0, 14, 164, 164), Icons.Trophy)
            .Entering(Entrance.Pop with { Scale = 0.2f, Delay = 0.1f });
        foreach (var side in new[] { -1, 1 })
        {
            var star = body.AddIcon("Star", Place.Top(142 * side, 66, 84, 84), Icons.Star);
            star.Entering(Entrance.Pop with { Scale = 2.5f, Delay = 0.35f + 0.07f * side }).Obj.LocalAngle = -14 * side;
        }
        body.AddText("Reward", Place.AcrossTop(186, 28), "YOUR REWARD", 20);
        var amount = Place.Top(0, 226, 200, 54);
        var panel = new PanelVersusWinCtrl
        {
            rewardCoins = body.AddAmount("RewardCoins", amount.InRow(0, 2, 40), Icons.Coin),
            rewardGems = body.AddAmount("RewardGems", amount.InRow(1, 2, 40), Icons.Gem),
        };
        body.AddButton("Claim", Choice.InRow(0, 2, 16), "CLAIM", Hue.Green, actions.Claim);
        body.AddButton("ClaimX3", Choice.InRow(1, 2, 16), "CLAIM x3", Hue.Violet, actions.ClaimTriple, Icons.Video);
        return popup.Obj.Add(panel);
    }

    public static SceneObject AddLoss(Widget ui, BattleActions actions)
    {
        var popup = ui.AddPopup("PanelLoss", "DEFEAT", 660, 420, Hue.Red);
        var body = popup.Body;
        body.AddIcon("Glow", Place.Top(0, -40, 250, 250), Icons.Halo).Tint = Hue.Red.Bottom.Faded(0.7f);
        body.AddIcon("Swords", Place.Top(0, 12, 148, 148), Icons.Swords).Entering(Entrance.Slide(0, -50, delay: 0.1f));
        body.AddText(
            "Advice",
            Place.AcrossTop(172, 64, 20),
            "Guard against combos, charge your Ki,\nand strike back with a skill."
        );
        body.AddButton("Menu", Choice.InRow(0, 2, 16), "MENU", Hue.Blue, actions.ReturnToMenu, Icons.Home);
        body.AddButton("Rematch", Choice.InRow(1, 2, 16), "REMATCH", Hue.Gold, actions.Rematch, Icons.Replay);
        return popup.Obj;
    }
}
