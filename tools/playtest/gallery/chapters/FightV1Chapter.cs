/*
 * Pictures the first-generation fight in three kinds of scene, then the skills of each hero in the
 * roster. Start launches a game for the wanted scene and begins a fight in it; each method here
 * disposes of the game it gets. ShootBattle, ShootDemo and ShootRig each follow a fixed script of
 * keys and waits, while ShootSkills runs the same three casts for hero after hero. Hold and Cast
 * carry the timing that these scripts share.
 */
using KiClash.Content;
using KiClash.Content.Fighters;
using KiClash.Data;
using KiClash.Fight;
using KiClash.FightersV1;
using KiClash.Platform.Input;

namespace KiClash.Playtest;

/// <summary>The first generation: its three scenes, and every hero's skills.</summary>
public sealed class FightV1Chapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        ShootBattle(gallery);
        ShootDemo(gallery);
        ShootRig(gallery);
        // The roster is cut into groups of five heroes, and page counts from 0, so the first sheet
        // is skills-1. A last group may hold fewer than five.
        foreach (var (page, heroes) in HeroTemplatesV1.RosterIds.Chunk(5).Index())
            ShootSkills(gallery, $"fight-v1/skills-{page + 1}", heroes);
    }

    static GameDriver Start(Gallery gallery, BattleKind scene, GameMode mode, int player, int enemy)
    {
        var game = gallery.Launch(new() { Battle = scene });
        game.StartFight(mode, player, enemy, LevelOfDifficult.Easy);
        return game;
    }

    static void ShootBattle(Gallery gallery)
    {
        using var game = Start(gallery, BattleKind.V1, GameMode.Versus, player: 20, enemy: 6);
        using var sheet = gallery.Sheet("fight-v1/course", columns: 4, cellWidth: 480);
        var (player, enemy) = (game.PlayerV1, game.EnemyV1);
        // Waits for a state of the fight, the player out of any chain and the enemy at 3 in its
        // own, because the time at which the enemy gets there is not fixed. The enemy is paused
        // only after the picture, since it has to attack for this to come true.
        game.Until(() => player.ctrl.attackChain == 0 && enemy.ctrl.attackChain == 3, 30);
        game.Wait(0.13f);
        gallery.Shot(game, "fight-v1/battle");
        enemy.pause = true;
        game.Wait(0.55f);
        sheet.Add(game, "thrown");
        game.Wait(1.5f);
        Hold(game, Key.N, 0.3f, () => sheet.Add(game, "guard"));
        Hold(game, Key.B, 0.5f, () => sheet.Add(game, "charge"));
        Hold(game, Key.Space, 0.08f, () => sheet.Add(game, "flash"));
        game.Wait(0.5f);

        player.ki = player.maxKi;
        game.Press(Key.G);
        // The waits add up: the pictures fall 0.7, 1.1, 2.3 and 4.1 s after the press.
        foreach (var seconds in new[] { 0.7f, 0.4f, 1.2f, 1.8f })
        {
            game.Wait(seconds);
            sheet.Add(game, "transformation");
        }

        // The enemy is brought down to 1 hp and the ki filled before the skill is pressed, so that
        // a single hit is enough for the loss awaited below.
        Hold(game, Key.Up, 0.5f, () => enemy.hp = 1);
        player.ki = player.maxKi;
        game.Press(Key.C);
        game.Until(() => enemy.loss, 3);
        foreach (var seconds in new[] { 0.15f, 1.2f, 1.2f, 2 })
        {
            game.Wait(seconds);
            sheet.Add(game, "knock-out");
        }
    }

    static void ShootDemo(Gallery gallery)
    {
        using var game = Start(gallery, BattleKind.V1Demo, GameMode.Versus, player: 31, enemy: 33);
        game.EnemyV1.pause = true;
        game.Press(Key.C);
        game.Wait(1.7f);
        gallery.Shot(game, "fight-v1/demo");
    }

    static void ShootRig(Gallery gallery)
    {
        using var game = Start(gallery, BattleKind.V1Rig, GameMode.Training, player: 10, enemy: 37);
        Hold(game, Key.Right, 0.5f, () => { });
        game.Press(Key.X);
        game.Wait(0.22f);
        gallery.Shot(game, "fight-v1/rig");
        game.Wait(0.5f);
        game.Press(PrototypeTrial.SwitchKey);
        Hold(game, Key.Right, 0.45f, () => { });
        game.Wait(1.5f);
        game.Press(Key.Z);
        game.Wait(0.16f);
        gallery.Shot(game, "fight-v1/rig-prototype");
    }

    static void ShootSkills(Gallery gallery, string name, int[] heroes)
    {
        using var sheet = gallery.Sheet(name, columns: 5, cellWidth: 400);
        foreach (var hero in heroes)
        {
            // The choice keeps a hero from meeting itself: 6 is below 14 and faces 14, while 14
            // faces 6.
            using var game = Start(gallery, BattleKind.V1, GameMode.Training, hero, enemy: hero < 14 ? 14 : 6);
            Cast(game, sheet, Key.X, hero, body => [0.3f]);
            Cast(game, sheet, Key.C, hero, body => [body.skill2Time - 0.4f]);
            // These moments rise only if skill3Time is at least 1.76 s, and Cast needs them in
            // rising order. With 3 s they are 0.9, 2.05 and 2.67. Together with the single
            // pictures of X and C they make five, one row of the sheet for each hero.
            Cast(game, sheet, Key.V, hero, body => [0.9f, body.skill3Time / 2 + 0.55f, body.skill3Time - 0.33f]);
        }
    }

    /// <param name="moments">Seconds from the press at which pictures are taken.</param>
    static void Cast(GameDriver game, ContactSheet sheet, Key key, int hero, Func<HeroCoreCtrl, float[]> moments)
    {
        // The body is fetched anew for each cast, and both fighters are put back 16 units apart,
        // so a skill does not start from where the last one left them.
        var body = game.ArmPlayerV1();
        body.Obj.Position = new(-8, CoreControllerV3.StandingY);
        body.targetObj!.Position = new(8, CoreControllerV3.StandingY);
        game.Wait(1.5f);
        game.Press(key);
        var elapsed = 0f;
        foreach (var moment in moments(body))
        {
            game.Wait(moment - elapsed);
            // The label also moves elapsed on to this moment, so the next wait covers only the
            // difference. Without that assignment each wait would count from zero and the later
            // pictures would come too late.
            sheet.Add(game, $"hero {hero}: {body.currentAnimState} at {elapsed = moment:0.0#} s");
        }
        game.Wait(3);
    }

    /// <summary>
    /// The action runs while the key is still down, so a picture taken in it shows the held state,
    /// such as the guard.
    /// </summary>
    static void Hold(GameDriver game, Key key, float seconds, Action then)
    {
        game.Hold(key);
        game.Wait(seconds);
        then();
        game.Release(key);
    }
}
