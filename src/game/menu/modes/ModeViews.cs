using KiClash.Data;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>Shows something of the save anew each time it is enabled, once the save is loaded.</summary>
public abstract class SaveDisplay : Component
{
    public void Init()
    {
        if (Db.Instance.loadDbSuccess)
            Show(Db.Instance);
    }

    protected abstract void Show(Db db);

    protected override void OnEnabled() => Init();
}

/// <summary>Offers to go on with the running tournament, or else to start one.</summary>
public sealed class SelectModesTournametCtrl : SaveDisplay
{
    public required Button btnEnterTournament;
    public required Button btnEnterNewTournament;

    protected override void Show(Db db)
    {
        btnEnterTournament.Obj.SetActive(db.player.inTournament);
        btnEnterNewTournament.Obj.SetActive(!db.player.inTournament);
    }
}

/// <summary>Its object's second child is shown while no tournament is running.</summary>
public sealed class BtnTournamentsCtrl : SaveDisplay
{
    protected override void Show(Db db) => Obj.Children[1].SetActive(!db.player.inTournament);
}

/// <summary>Its object's children are the fight buttons of Story, Tournament and Training.</summary>
public sealed class BtnFightsCtrl : SaveDisplay
{
    protected override void Show(Db db)
    {
        if (GM.Instance?.gameModeSelected is not ({ } mode and >= GameMode.Story and <= GameMode.Training))
            return;
        foreach (var (index, child) in Obj.Children.Index())
            child.SetActive(index == mode - GameMode.Story);
    }
}

/// <summary>What a Versus win pays at the chosen level.</summary>
public sealed class RewardVersusCtrl : SaveDisplay
{
    public required Label coinTxt;
    public required Label gemTxt;

    protected override void Show(Db db) => Prizes.ShowVersus(db.aiVersusLvl, coinTxt, gemTxt);
}
