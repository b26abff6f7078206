using KiClash.Data;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>A level selector that is one button, stepping through the levels. It starts at Normal whenever it is shown.</summary>
public abstract class LevelCycler : SaveView
{
    static readonly string[] LevelTexts = ["level:easy", "level:normal", "level:hard", "level:extreme"];

    public required Label aiLvlTxt;
    public required Label coinTxt;
    public required Label gemTxt;
    public LevelOfDifficult aiLvl = LevelOfDifficult.Normal;

    public void ChangeAILvl() => Choose((LevelOfDifficult)(((int)aiLvl + 1) % LevelTexts.Length));

    /// <summary>Puts <see cref="aiLvl"/> in force, unsaved, and shows its reward.</summary>
    protected abstract void Apply();

    protected override void Fill(Db db) => Choose(LevelOfDifficult.Normal);

    void Choose(LevelOfDifficult level)
    {
        aiLvl = level;
        aiLvlTxt.Text = LevelTexts[(int)level];
        Apply();
    }
}

public sealed class ContentVersusCtrl : LevelCycler
{
    protected override void Apply()
    {
        Db.Instance.SetAIVersusLvl(aiLvl);
        Prizes.ShowVersus(aiLvl, coinTxt, gemTxt);
    }
}

public sealed class ContentTournamentCtrl : LevelCycler
{
    protected override void Apply()
    {
        Db.Instance.SetAITournamentLvl(aiLvl);
        Prizes.ShowTournament(aiLvl, coinTxt, gemTxt);
    }
}
