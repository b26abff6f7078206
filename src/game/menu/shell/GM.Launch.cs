/*
 * Starts a fight from the menu. Each mode settles the two heroes and the level, and Launch stores
 * them in the save before the loading view and the scene follow.
 */
using KiClash.Data;

namespace KiClash.Menu;

public sealed partial class GM
{
    public void LoadGamePlay()
    {
        ShowLoadSceneView();
        // The loading view is opened first, and the scene load is put off so that it does not
        // start in the same call.
        After(1, SceneLoaderCtrl.Instance.LoadGamePlay);
    }

    public void LoadVersusGamePlay()
    {
        var (player, enemy) = (ModeVersus.Instance!.playerHeroId, ModeVersus.Instance.comHeroId);
        // When both sides are random they are drawn as a pair; when one is, it is drawn to differ
        // from the hero already chosen.
        if (player == ModeVersus.RandomHero && enemy == ModeVersus.RandomHero)
        {
            var drawn = Db.Instance.GetRandomVersusHeroIds();
            (player, enemy) = (drawn[0], drawn[1]);
        }
        else if (enemy == ModeVersus.RandomHero)
        {
            enemy = DrawUnlockedHeroOtherThan(player);
        }
        else if (player == ModeVersus.RandomHero)
        {
            player = DrawUnlockedHeroOtherThan(enemy);
        }
        Log.Info($"{player} - {enemy}");
        Launch(GameMode.Versus, player, enemy, Db.Instance.aiVersusLvl);
    }

    public void LoadTournamentGamePlay()
    {
        var pairing = Db.Instance.tournamentData.GetCurrentBattleOfPlayer();
        Launch(GameMode.Tournament, pairing[0], pairing[1], Db.Instance.aiTournamentLvl);
    }

    public void LoadTrainingGamePlay() =>
        Launch(GameMode.Training, selectHeroId, Db.Instance.GetRandomOkHeroId(), LevelOfDifficult.Easy);

    // It ends: the save never has fewer than two unlocked heroes.
    static int DrawUnlockedHeroOtherThan(int taken)
    {
        // Draws again on a clash: with 3 taken, draws of 3, 3 and 5 return 5.
        while (true)
            if (Db.Instance.GetRandomUnlockedHeroId() is var id && id != taken)
                return id;
    }

    void Launch(GameMode mode, int player, int enemy, LevelOfDifficult level)
    {
        Db.Instance.SetBattleInfo(mode, player, enemy, level);
        LoadGamePlay();
    }
}
