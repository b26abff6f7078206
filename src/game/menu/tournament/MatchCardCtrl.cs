using KiClash.Data;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>What is at stake in a bracket, and whom the player meets next or who has won it.</summary>
public sealed class MatchCardCtrl : Component
{
    public required Label levelText;
    public required Label coinText;
    public required Label gemText;
    public required SceneObject pairingObj;

    /// <summary>The player's hero, then the opponent.</summary>
    public required (Picture Avatar, Label Name)[] sides;
    public required SceneObject championObj;
    public required Label championName;

    public void Show(EntityTournament bracket)
    {
        levelText.Text = bracket.difficult.ToString();
        coinText.Set(Db.Instance.GetTournamentCoinReward(bracket.difficult));
        gemText.Set(Db.Instance.GetTournamentGemReward(bracket.difficult));
        pairingObj.SetActive(!bracket.end);
        championObj.SetActive(bracket.end);
        if (bracket.end)
            championName.Text = HeroesData.GetHeroName(bracket.heroIds[bracket.heroPoss[0]]);
        else
            foreach (var ((avatar, name), id) in sides.Zip(bracket.GetCurrentBattleOfPlayer()))
                (avatar.Sprite, name.Text) = (HeroesMng.Instance.GetAvatar(id), HeroesData.GetHeroName(id));
    }
}
