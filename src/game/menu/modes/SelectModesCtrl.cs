using KiClash.Data;
using KiClash.Platform.UI;

namespace KiClash.Menu;

public delegate void SelectModeChanged(int mode);

/// <summary>The mode screen: its current tab, and the levels of Versus and Tournament with their rewards.</summary>
public sealed class SelectModesCtrl : Component
{
    public required SelectModesTournametCtrl modeTournamentCtrl;
    public required DropDown aiVersusDropdown;
    public required DropDown aiTournamentDropdown;
    public required Label versusCoinReward;
    public required Label versusGemReward;
    public required Label tournamentCoinReward;
    public required Label tournamentGemReward;

    public event SelectModeChanged? selectModeChanged;

    public static SelectModesCtrl? Instance
    {
        get => field.Live();
        private set;
    }

    /// <summary>The current tab.</summary>
    public int mode
    {
        get;
        set
        {
            Log.Info($"mode: {field}");
            if (value == field)
                return;
            field = value;
            selectModeChanged?.Invoke(value);
        }
    }

    /// <summary>Goes to the first tab, and shows the levels that are in force.</summary>
    public void Init()
    {
        mode = 0;
        var db = Db.Instance;
        (aiVersusDropdown.Value, aiTournamentDropdown.Value) = ((int)db.aiVersusLvl, (int)db.aiTournamentLvl);
        SetVersusRewards(db.aiVersusLvl);
        SetTournamentRewards(db.aiTournamentLvl);
    }

    public void OnAIVersusLvlChange()
    {
        var level = (LevelOfDifficult)aiVersusDropdown.Value;
        Log.Info($"current lvl: {level}");
        Db.Instance.SetAIVersusLvl(level);
        SetVersusRewards(level);
    }

    /// <summary>Abandons a running tournament: its rounds were not played at the level whose reward is now shown.</summary>
    public void OnAITournamentLvlChange()
    {
        var level = (LevelOfDifficult)aiTournamentDropdown.Value;
        Log.Info("change tournament ai lvl");
        Db.Instance.SaveTournamentDifficult(level);
        Db.Instance.SaveInTournament(false);
        modeTournamentCtrl.Init();
        SetTournamentRewards(level);
    }

    public void SetVersusRewards(LevelOfDifficult level) => Prizes.ShowVersus(level, versusCoinReward, versusGemReward);

    public void SetTournamentRewards(LevelOfDifficult level) =>
        Prizes.ShowTournament(level, tournamentCoinReward, tournamentGemReward);

    protected override void OnCreate() => Instance = this;

    protected override void OnEnabled() => Init();
}
