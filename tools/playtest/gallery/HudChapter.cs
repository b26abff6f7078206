/*
 * Photographs the battle HUD on a bare stage, with no fight behind it. The scene callback builds
 * the stage and hands out the HUD, and Shoot then drives its bars, buttons and panels directly,
 * tapping only the buttons inside the pause panel. Waits between the steps let the panels move
 * before each picture. The order matters, since every state builds on the one before.
 */
using KiClash.Content.Battle;
using KiClash.Content.Stage;
using KiClash.Fight;

namespace KiClash.Playtest;

public sealed class HudChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        // Filled in by the scene callback while the game launches, so it is ready once Studio
        // returns.
        BattleHud<BtnEffectV3> hud = null!;
        using var game = gallery.Studio(root =>
        {
            BattleStage.Build(root);
            hud = BattleHud.Build<BtnEffectV3, PanelReadyV3>(root);
        });
        hud.PlayerBar.SetHeroName("Azure Knight");
        hud.EnemyBar.SetHeroName("Lion");
        // Eleven pictures in three columns make four rows. Declared after the game, the sheet is
        // saved before the game shuts down.
        using var sheet = gallery.Sheet("hud/a", 3, 640);
        // Lets the game run for t seconds, then adds a picture, so t is the time since the
        // previous step and not since launch.
        void S(float t)
        {
            game.Wait(t);
            sheet.Add(game, "");
        }
        S(1.6f);
        hud.EnemyBar.SetHpBar(0.6f);
        hud.KiButtons[3].SetBtnDeactive();
        game.Wait(.3f);
        gallery.Shot(game, "hud/full");
        S(.65f);
        game.Wait(1);
        hud.Ui.ShowKOPanel(true);
        S(1.8f);
        game.Wait(2);
        hud.Ui.ShowPanelPause();
        S(.5f);
        // Tap throws if its button is hidden or covered, so the pause panel has to be up, and each
        // dialog is closed before the next button behind it is tapped.
        game.Tap("Help");
        S(.5f);
        game.Tap("Close");
        game.Tap("Settings");
        S(.5f);
        game.Tap("Close");
        game.Tap("Quit");
        S(.5f);
        game.Tap("Close");
        hud.Ui.HidePanelPause();
        hud.Ui.ShowPanelVersusWin(KiClash.Data.LevelOfDifficult.Hard);
        S(1);
        hud.Ui.HidePanelVersusWin();
        hud.Ui.ShowPanelVersusLoss();
        S(1);
        hud.Ui.HidePanelVersusLoss();
        hud.Ui.ShowBtnTest();
        // No beams are fired here, so a disabled collision controller with its flag already set is
        // handed to the prompt in their place.
        hud.AddClashPrompt(
            SceneObject.Create("r").Add(new Skill2Type2CollisionCtrl { kameCollsion = true, Enabled = false })
        );
        S(1);
        hud.Ui.ShowLoadScene();
        hud.Ui.loadSceneCtrl.SimulateLoading();
        S(.5f);
    }
}
