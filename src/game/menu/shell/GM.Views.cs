using KiClash.Data;

namespace KiClash.Menu;

public sealed partial class GM
{
    public void ShowSelectModesView() => myGraph.GoTo(modesViewName);

    public void ShowStoryModeView() => myGraph.GoTo(storyViewName);

    /// <summary>Leaves the picker for the story map, which takes its place.</summary>
    public void ShowStoryModeView(float delay) => After(delay, () => myGraph.Replace(storyViewName));

    public void ShowTournamentModeView() => myGraph.GoTo(tournamentViewName);

    /// <summary>
    /// Leaves the picker for the bracket, which takes its place: going back to it would sign up the tournament afresh.
    /// </summary>
    public void ShowTournamentModeView(float delay) => After(delay, () => myGraph.Replace(tournamentViewName));

    public void ShowVersusModeView() => myGraph.GoTo(versusViewName);

    public void ShowLoadSceneView() => myGraph.GoTo(loadSceneViewName);

    public void ShowSelectSingleHeroView() => myGraph.GoTo(chooseSingleHeroViewName);

    public void ShowHeroesView() => myGraph.GoTo(heroesViewName);

    /// <summary>
    /// Reopens the view from which the last fight was started. It stands in the main view's place, and goes back the
    /// way that it always does.
    /// </summary>
    public void ShowMenuView()
    {
        switch (Db.Instance.gmView)
        {
            case GMView.StoryView:
                Enter(GameMode.Story, () => myGraph.Replace(storyViewName));
                break;
            case GMView.TournamentView:
                Enter(GameMode.Tournament, () => myGraph.Replace(tournamentViewName));
                break;
            case GMView.VersusView:
                Enter(GameMode.Versus, () => myGraph.Replace(versusViewName));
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
