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
                Enter(GameMode.Story, storyViewName);
                break;
            case GMView.TournamentView:
                Enter(GameMode.Tournament, tournamentViewName);
                break;
            case GMView.VersusView:
                Enter(GameMode.Versus, versusViewName);
                break;
        }
    }

    public void GoToVersusMode() => Enter(GameMode.Versus, versusViewName);

    public void GoToTournamentMode() =>
        Enter(GameMode.Tournament, Db.Instance.player.inTournament ? tournamentViewName : chooseSingleHeroViewName);

    public void GoToTrainingMode() => Enter(GameMode.Training, chooseSingleHeroViewName);

    public void GoToStoryMode() => Enter(GameMode.Story, chooseSingleHeroViewName);

    public void SelectTournamentHeroId()
    {
        Db.Instance.SaveTournamentHero(ChooseSingleHeroCtrl.Instance!.selectedHeroId);
        ShowTournamentModeView(0.1f);
    }

    void Enter(GameMode mode, string view)
    {
        gameModeSelected = mode;
        myGraph.GoTo(view);
        HidePanelMode();
    }
}
