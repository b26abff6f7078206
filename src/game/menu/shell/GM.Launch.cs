using KiClash.Data;

namespace KiClash.Menu;

public sealed partial class GM
{
    public void LoadGamePlay()
    {
        ShowLoadSceneView();
        After(1, SceneLoaderCtrl.Instance.LoadGamePlay);
    }

    public void LoadTournamentGamePlay()
    {
        var pairing = Db.Instance.tournamentData.GetCurrentBattleOfPlayer();
        Launch(GameMode.Tournament, pairing[0], pairing[1], Db.Instance.aiTournamentLvl);
    }

    public void LoadTrainingGamePlay() =>
        Launch(GameMode.Training, selectHeroId, Db.Instance.GetRandomOkHeroId(), LevelOfDifficult.Easy);

    void Launch(GameMode mode, int player, int enemy, LevelOfDifficult level)
    {
        Db.Instance.SetBattleInfo(mode, player, enemy, level);
        LoadGamePlay();
    }
}
