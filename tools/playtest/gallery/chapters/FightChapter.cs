/*
 * Plays one training fight through its keys in a launched game and takes a picture at each stage,
 * from the ready banner to the win panel. Shoot is a single script in which each step starts from
 * the state that the step before left, so the order of waits, holds and releases matters. The
 * local ShotAfter joins each delay to the picture that ends it. Near the end the script writes to
 * the fight's own fields, so that one more shot can decide it.
 */
using KiClash.Data;
using KiClash.Platform.Input;

namespace KiClash.Playtest;

/// <summary>One fight from READY to the reward, played by its keys.</summary>
public sealed class FightChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = gallery.Launch();
        game.LoadFight(GameMode.Training, 12, 14, LevelOfDifficult.Normal);
        Db.Instance.BuyNoAds();
        ShotAfter(1.6f, "ready");
        game.WaitForReady();

        game.Hold(Key.Right);
        game.Until(() => game.Player.inputTargetDistance < 4.5f, 3);
        game.Release(Key.Right);
        game.Wait(1);
        using (var sheet = gallery.Sheet("fight/combo-steps", columns: 3, cellWidth: 640))
        {
            // The picture comes 0.1 s after each press and the next press 0.1 s after the picture,
            // so the waits place the five blows 0.2 s apart. With the throw the sheet gets six
            // pictures, two full rows of three.
            for (var blow = 1; blow <= 5; blow++)
            {
                game.Press(Key.Z);
                game.Wait(0.1f);
                sheet.Add(game, $"Blow {blow}");
                if (blow == 2)
                    gallery.Shot(game, "fight/combo");
                game.Wait(0.1f);
            }
            game.Wait(0.15f);
            sheet.Add(game, "Thrown");
        }
        game.Wait(1);

        game.Hold(Key.Up);
        game.Wait(0.5f);
        game.Release(Key.Up);
        game.Press(Key.X);
        ShotAfter(0.2f, "shot");
        game.Wait(0.6f);
        game.Press(Key.Space);
        ShotAfter(0.06f, "flash");
        game.Wait(0.5f);
        game.Hold(Key.N);
        ShotAfter(0.6f, "guard");
        game.Release(Key.N);

        game.Hold(Key.B);
        ShotAfter(1, "charging");
        // Waits for the flag and not for a fixed time, because the transformation below is asked
        // for only once the charge is full.
        game.Until(() => game.Player.inputMaxKi, 6);
        game.Release(Key.B);
        game.Press(Key.G);
        ShotAfter(1.4f, "transforming");
        ShotAfter(1.2f, "transformed");
        game.Wait(2);
        game.Hold(Key.Right);
        game.Wait(0.15f);
        game.Release(Key.Right);

        // The opponent has only stood there so far; now it can lose, and there is a reward for that.
        (game.Enemy.training, game.Battle.gameMode) = (false, GameMode.Versus);
        (game.Enemy.hp, game.Player.currentKi) = (1, 120);
        game.Press(Key.X);
        game.Until(() => game.Battle.IsOver, 2);
        ShotAfter(2.1f, "knock-out");
        ShotAfter(1.4f, "winner");
        ShotAfter(2, "win-panel");

        void ShotAfter(float seconds, string name)
        {
            game.Wait(seconds);
            gallery.Shot(game, $"fight/{name}");
        }
    }
}
