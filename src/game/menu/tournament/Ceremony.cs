/*
 * Shows how a tournament ends: the cup's animation, the prize panel and the cover over a finished
 * bracket. These parts only display what they are told, and the prize itself is paid by
 * TournamentCtrl.
 */
using KiClash.Fight;
using KiClash.Platform.Animation;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>The cup in the middle of the bracket.</summary>
public sealed class ChampionAnimCtrl : Component
{
    public required SkeletonWidget skeleton;
    public required string winStr;
    public required string lossStr;
    public required string startStr;

    /// <summary>
    /// The animation's name comes from a field, so it must match one in the skeleton's data. It
    /// loops until another is played.
    /// </summary>
    public void PlayWin() => skeleton.Play(winStr, loop: true);

    public void PlayLoss() => skeleton.Play(lossStr, loop: true);

    public void PlayStart() => skeleton.Play(startStr, loop: true);
}

/// <summary>The winner's prize.</summary>
public sealed class PanelTournamentWinCtrl : Component
{
    public required Label coinText;
    public required Label gemText;
    public required GPSound fanfare;
    public required GPSound claimSound;

    public void SetRewards(int coin, int gem)
    {
        coinText.Set(coin);
        gemText.Set(gem);
    }
}

/// <summary>What lies over a bracket that is finished.</summary>
public sealed class PanelDisableCtrl : Component
{
    public required SceneObject winObj;
    public required SceneObject lossObj;

    public void ShowWin() => Show(won: true);

    public void ShowLoss() => Show(won: false);

    /// <summary>
    /// Both objects are set each time, so the outcome shown before can't remain beside the new one.
    /// </summary>
    void Show(bool won)
    {
        winObj.SetActive(won);
        lossObj.SetActive(!won);
    }
}
