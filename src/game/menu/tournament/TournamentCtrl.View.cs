/*
 * Draws the bracket on the screen: the heroes, the results, the title and the buttons. Fill calls
 * ResetTournamentView before anything else, so that nothing of an earlier bracket stays.
 * ShowBeginTournament then seats the heroes, and ShowResults runs once for each round played,
 * earliest first. ShowTournamentEnd comes last, and only when the fight just fought has ended the
 * bracket.
 */
using KiClash.Data;

namespace KiClash.Menu;

public sealed partial class TournamentCtrl
{
    public void ShowRoundTitle(TournamentState state) =>
        roundTitle.Text = state switch
        {
            TournamentState.Final => "Final",
            TournamentState.SemiFinal => "Semi Final",
            TournamentState.QuarterFinal => "Quarter Final",
            _ => "Knockout",
        };

    public void ShowChampionHero(int heroId) => finalImg.Sprite = HeroesMng.Instance.GetAvatar(heroId);

    void ShowBeginTournament(List<int> heroIds)
    {
        // The first eight ids fill the left half and the rest the right, so a list shorter than
        // eight throws.
        mapLeft.LoadTournamentHeroes(heroIds[..8]);
        mapRight.LoadTournamentHeroes(heroIds[8..]);
    }

    /// <summary>Draws the results of the round that led to <paramref name="state"/>.</summary>
    void ShowResults(List<int> rs, TournamentState state)
    {
        // Follows the bracket, not the parameter: while ShowRounds redraws earlier rounds, the
        // title stays that of the round now reached.
        ShowRoundTitle(Bracket.currentState);
        switch (state)
        {
            case TournamentState.QuarterFinal:
                mapLeft.LoadKnockoutResults(rs[..4]);
                mapRight.LoadKnockoutResults(rs[4..]);
                break;
            case TournamentState.SemiFinal:
                mapLeft.LoadQuarterResults(rs[..2]);
                mapRight.LoadQuarterResults(rs[2..]);
                break;
            case TournamentState.Final:
                mapLeft.LoadSemiResult(rs[0]);
                mapRight.LoadSemiResult(rs[1]);
                break;
            case TournamentState.End:
                // The final has a single result, which sets both the line and the promotion to the
                // champion's picture.
                finalLine.ShowLine(rs[0]);
                MapLineCtrl.Promote(mapLeft.finalImg, mapRight.finalImg, rs[0], finalImg);
                break;
        }
    }

    void ShowTournamentEnd(bool result)
    {
        ShowButtons(isOver: true);
        if (result)
        {
            panelDisable.ShowWin();
            championAnim.PlayWin();
        }
        else
        {
            panelDisable.ShowLoss();
            championAnim.PlayLoss();
        }
    }

    void ResetTournamentView()
    {
        ShowButtons(isOver: false);
        ShowRoundTitle(TournamentState.Knockout);
        championAnim.PlayStart();
        mapLeft.ResetMapView();
        mapRight.ResetMapView();
        finalLine.ShowLine(-1);
        finalImg.Sprite = mapLeft.nobodySprite;
    }

    /// <summary>
    /// One flag drives both looks, so the replay button and the end panel are never on together
    /// with the fight button.
    /// </summary>
    void ShowButtons(bool isOver)
    {
        btnFight.SetActive(!isOver);
        btnRestart.SetActive(!isOver);
        btnReplay.SetActive(isOver);
        roundTitle.Obj.SetActive(!isOver);
        panelDisable.Obj.SetActive(isOver);
    }
}
