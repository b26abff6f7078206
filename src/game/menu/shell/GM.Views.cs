using KiClash.Data;

namespace KiClash.Menu;

public sealed partial class GM
{
    public void ShowSelectModesView() => myGraph.GoTo(modesViewName);

    public void ShowStoryModeView() => myGraph.GoTo(storyViewName);

    public void ShowStoryModeView(float delay) => After(delay, ShowStoryModeView);

    public void ShowTournamentModeView() => myGraph.GoTo(tournamentViewName);

    public void ShowTournamentModeView(float delay) => After(delay, ShowTournamentModeView);

    public void ShowVersusModeView() => myGraph.GoTo(versusViewName);

    public void ShowLoadSceneView() => myGraph.GoTo(loadSceneViewName);

    public void ShowSelectSingleHeroView() => myGraph.GoTo(chooseSingleHeroViewName);

    public void ShowHeroesView() => myGraph.GoTo(heroesViewName);

    /// <summary>Reopens the view from which the last fight was started.</summary>
    public void ShowMenuView()
    {
        switch (Db.Instance.gmView)
        {
            case GMView.StoryView:
                Enter(GameMode.Story, ShowStoryModeView);
                break;
            case GMView.TournamentView:
                Enter(GameMode.Tournament, ShowTournamentModeView);
                break;
            case GMView.VersusView:
                Enter(GameMode.Versus, ShowVersusModeView);
                break;
        }
    }

    public void GoToVersusMode() => Enter(GameMode.Versus, ShowVersusModeView);

    public void GoToTournamentMode() =>
        Enter(GameMode.Tournament, Db.Instance.player.inTournament ? ShowTournamentModeView : ShowSelectSingleHeroView);

    public void GoToTrainingMode() => Enter(GameMode.Training, ShowSelectSingleHeroView);

    public void SelectTournamentHeroId()
    {
        Db.Instance.SaveTournamentHero(ChooseSingleHeroCtrl.Instance!.selectedHeroId);
        ShowTournamentModeView(0.1f);
    }

    void Enter(GameMode mode, Action showView)
    {
        gameModeSelected = mode;
        showView();
        HidePanelMode();
    }
}
