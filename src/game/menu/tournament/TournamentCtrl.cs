using KiClash.Data;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>The bracket's screen. It draws a new bracket or the saved one, and applies the fight just fought.</summary>
public sealed partial class TournamentCtrl : SaveView
{
    /// <summary>The champion.</summary>
    public required Picture finalImg;
    public required LineWinCtrl finalLine;
    public required MapLineCtrl mapLeft;
    public required MapLineCtrl mapRight;
    public required Label roundTitle;
    public required MatchCardCtrl matchCard;
    public required PanelDisableCtrl panelDisable;
    public required ChampionAnimCtrl championAnim;
    public SceneObject btnFight = null!;
    public SceneObject btnRestart = null!;
    public SceneObject btnReplay = null!;

    public static TournamentCtrl? Instance
    {
        get => field.Live();
        private set;
    }

    static EntityTournament Bracket => Db.Instance.tournamentData;

    public static List<int> RandomResultRoundBattles(TournamentState state) =>
        Db.Instance.RandomResultRoundBattles(state);

    public static string ArrayToString(IEnumerable<int> values) => Db.ArrayToString(values);

    /// <summary>Requests the fight on Easy and shows the loading view, but loads nothing.</summary>
    public void OnBtnFightClick()
    {
        var db = Db.Instance;
        db.SetBattleInfo(
            GameMode.Tournament,
            db.GetTournamentPlayerId(),
            db.GetTournamentEnemyId(),
            LevelOfDifficult.Easy
        );
        GM.Instance?.ShowLoadSceneView();
    }

    public void RestartTournament()
    {
        Db.Instance.SaveInTournament(false);
        Init();
    }

    public void ReplayTournament() => GM.Instance?.ShowSelectSingleHeroView();

    /// <summary>Draws a bracket on Easy, of which only the fact that it is running is saved.</summary>
    public void ResetTournamentInfo()
    {
        var db = Db.Instance;
        ResetTournamentView();
        db.tournamentData = new(db.RandomHeroesForTournament());
        db.SaveInTournament(true);
        ShowBeginTournament(Bracket.heroIds);
    }

    protected override void OnCreate() => Instance = this;

    protected override void Fill(Db db)
    {
        var isBackFromFight = db.gmView == GMView.TournamentView;
        db.gmView = GMView.MainView;
        ResetTournamentView();
        // The fight has saved its round already. A bracket that it ended is shown as it ended, once.
        if (isBackFromFight && Bracket.end)
        {
            ShowRounds();
            ShowTournamentEnd(db.battleInfo.result == 1);
            if (db.battleInfo.result == 1)
                ShowWinPanel();
        }
        else if (!db.player.inTournament)
        {
            db.tournamentData = new(db.RandomHeroesForTournament(), db.player.tournamentDifficult);
            Bracket.SaveStartTournamentData();
            ShowBeginTournament(Bracket.heroIds);
        }
        else
        {
            Restore(db);
        }
        matchCard.Show(Bracket);
    }

    void Restore(Db db)
    {
        var saved = db.player;
        db.tournamentData = new(
            saved.tournamentHeroIds,
            db.aiTournamentLvl,
            saved.tournamentState,
            saved.tournamentHeroResults
        );
        Bracket.LoadTournamentData();
        ShowRounds();
    }

    /// <summary>The field and every round that has been played.</summary>
    void ShowRounds()
    {
        ShowBeginTournament(Bracket.heroIds);
        List<int>[] rounds = [Bracket.knockoutRs, Bracket.quarterFinalRs, Bracket.semiFinalRs, [Bracket.finalRs]];
        foreach (var (round, results) in rounds.Take((int)Bracket.currentState).Index())
            ShowResults(results, (TournamentState)(round + 1));
    }
}
