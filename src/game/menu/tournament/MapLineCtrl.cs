/*
 * Draws one half of the tournament bracket, round by round. The heroes' avatars fill the first
 * column, and each round's results then light a line per pairing, copy the winner's picture to the
 * next column and shade the loser. Since a round takes its pictures from the column before it, the
 * rounds must be loaded in order, after the heroes. ResetMapView clears it all for another
 * bracket.
 */
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>One half of the bracket: eight heroes, top to bottom, and their way to the final.</summary>
public sealed class MapLineCtrl : Component
{
    static readonly Tint BeatenShade = new(0.66f, 0.66f, 0.82f);

    public required LineWinCtrl[] lineQuarterfinalCtrls;
    public required LineWinCtrl[] lineSemifinalCtrls;
    public required LineWinCtrl linefinalCtrl;
    public required Sprite nobodySprite;
    public required Picture[] knockoutImgs;
    public required Picture[] quarterImgs;
    public required Picture[] semiImgs;
    public required Picture finalImg;

    public void LoadTournamentHeroes(List<int> heroIds)
    {
        Log.Info("Hien thi avatar cua cac hero tham gia vong dau giai");
        foreach (var (picture, id) in knockoutImgs.Zip(heroIds))
            picture.Sprite = HeroesMng.Instance.GetAvatar(id);
    }

    public void LoadKnockoutResults(List<int> rs) => ShowRound(rs, knockoutImgs, lineQuarterfinalCtrls, quarterImgs);

    public void LoadQuarterResults(List<int> rs)
    {
        Log.Info("hien thi ket qua vong tu ket");
        ShowRound(rs, quarterImgs, lineSemifinalCtrls, semiImgs);
    }

    public void LoadSemiResult(int rs)
    {
        Log.Info("hien thi ket qua vong ban ket");
        // The single result is wrapped in one-element arrays, so that the last step follows the
        // same path as the earlier rounds.
        ShowRound([rs], semiImgs, [linefinalCtrl], [finalImg]);
    }

    public void ResetMapView()
    {
        foreach (var line in lineQuarterfinalCtrls.Concat(lineSemifinalCtrls).Append(linefinalCtrl))
            line.ShowLine(-1);
        // Grey and tint are reset along with the sprite, because Promote leaves them on the
        // losers.
        foreach (var picture in knockoutImgs.Concat(quarterImgs).Concat(semiImgs).Append(finalImg))
            (picture.Sprite, picture.Gray, picture.Tint) = (nobodySprite, 0, Tint.White);
    }

    /// <summary>Moves a pairing's winner on to the next slot, and greys the loser.</summary>
    internal static void Promote(Picture first, Picture second, int result, Picture next)
    {
        // A result of 1 means the first, upper picture won; any other value counts as a win for
        // the second.
        var (winner, loser) = result == 1 ? (first, second) : (second, first);
        next.Sprite = winner.Sprite;
        (loser.Gray, loser.Tint) = (1, BeatenShade);
    }

    static void ShowRound(List<int> results, Picture[] from, LineWinCtrl[] lines, Picture[] to)
    {
        foreach (var (i, result) in results.Index())
        {
            lines[i].ShowLine(result);
            // Pairing i takes pictures 2i and 2i + 1: result 1 sets picture 2 against picture 3,
            // and the winner goes to slot 1. The source column must therefore hold two pictures
            // for each result.
            Promote(from[2 * i], from[2 * i + 1], result, to[i]);
        }
    }
}

/// <summary>The two lines that lead on from a pairing.</summary>
public sealed class LineWinCtrl : Component
{
    public required Picture upLine;
    public required Picture downLine;

    /// <summary>1 lights the upper hero's line, 0 the lower's, -1 neither.</summary>
    public void ShowLine(int lineIndex)
    {
        // A value out of range leaves both lines as they were, unlike -1, which turns them off.
        if (lineIndex is < -1 or > 1)
            return;
        upLine.Obj.SetActive(lineIndex == 1);
        downLine.Obj.SetActive(lineIndex == 0);
    }
}
