using KiClash.Data;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>Offers to go on with the running tournament, or else to start one.</summary>
public sealed class SelectModesTournametCtrl : SaveView
{
    public required Button btnEnterTournament;
    public required Button btnEnterNewTournament;

    protected override void Fill(Db db)
    {
        btnEnterTournament.Obj.SetActive(db.player.inTournament);
        btnEnterNewTournament.Obj.SetActive(!db.player.inTournament);
    }
}

/// <summary>Its object's second child is shown while no tournament is running.</summary>
public sealed class BtnTournamentsCtrl : SaveView
{
    protected override void Fill(Db db) => Obj.Children[1].SetActive(!db.player.inTournament);
}

/// <summary>Its object's children are the fight buttons of Story, Tournament and Training.</summary>
public sealed class BtnFightsCtrl : SaveView
{
    protected override void Fill(Db db)
    {
        if (GM.Instance?.gameModeSelected is not ({ } mode and >= GameMode.Story and <= GameMode.Training))
            return;
        foreach (var (index, child) in Obj.Children.Index())
            child.SetActive(index == mode - GameMode.Story);
    }
}

/// <summary>What a Versus win pays at the chosen level.</summary>
public sealed class RewardVersusCtrl : SaveView
{
    public required Label coinTxt;
    public required Label gemTxt;

    protected override void Fill(Db db) => Prizes.ShowVersus(db.aiVersusLvl, coinTxt, gemTxt);
}
