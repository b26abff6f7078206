/*
 * Pictures skills by casting them in real fights, with one game shared by the whole chapter. Each
 * fighting style first gets a sheet that follows skills 2 and 3 through time, then a staged beam
 * clash is shot, and last come pages with all three skills of each ready hero at impact. Apart
 * from the clash, skills go through Cast, which waits for the player to be idle, places both
 * fighters and presses the key.
 */
using KiClash.Content.Fighters;
using KiClash.Data;
using KiClash.Fight;
using KiClash.Platform.Input;

namespace KiClash.Playtest;

/// <summary>Every hero's skills as they land, each fighting style frame by frame, and a beam clash.</summary>
public sealed class SkillChapter : IGalleryChapter
{
    static readonly int[] OneOfEachStyle = [0, 6, 10, 14, 19, 20, 33, 37, 42, 46, 53, 62];
    /// <summary>
    /// Indexed by skill number less one, so skill 2 is C, the key that the clash presses directly.
    /// </summary>
    static readonly Key[] SkillKeys = [Key.X, Key.C, Key.V];

    // Where the caster is, seen from the opponent.
    static readonly Vector2 OnTheGround = new(-12, 0);
    /// <summary>
    /// Nine to the opponent's right and eight above, where the ground offset is twelve to the left
    /// at equal height.
    /// </summary>
    static readonly Vector2 InTheAir = new(9, 8);

    public void Shoot(Gallery gallery)
    {
        using var game = gallery.Launch();
        foreach (var id in OneOfEachStyle)
            ShootFrameByFrame(gallery, game, id);
        ShootClash(gallery, game);
        // Twelve heroes with three skills each fill 36 cells, two heroes to a row of six. Even ids
        // cast from the ground and odd ones from the air.
        foreach (var (page, ids) in HeroRow.ReadyIds.Chunk(12).Index())
        {
            using var sheet = gallery.Sheet($"skills/roster-{page + 1}", columns: 6, cellWidth: 320);
            foreach (var id in ids)
                ShootImpacts(sheet, game, id, id % 2 == 0 ? OnTheGround : InTheAir);
        }
    }

    static void ShootFrameByFrame(Gallery gallery, GameDriver game, int id)
    {
        const int Frames = 10;
        // Hero 6 is the usual opponent, so it meets 14 instead of itself.
        game.StartFightInForm(id, enemy: id == 6 ? 14 : 6);
        using var sheet = gallery.Sheet($"skills/hero-{id:00}", columns: Frames / 2, cellWidth: 400);
        foreach (var skill in (int[])[2, 3])
        {
            // A rehearsal finds the skill's length. The charge gets two pictures, and the rest is spread evenly.
            Cast(game, skill, OnTheGround);
            var seconds = game.Until(() => game.Player.stateMachine.CurrentState is StateIdle, 8);
            var driver = game.Player.coreCtrl.animCtrl;
            var charge = skill == 2 ? driver.skill2BuffTime : driver.skill3BuffTime;
            Cast(game, skill, OnTheGround);
            var start = GameTime.Now;
            for (var frame = 0; frame < Frames; frame++)
            {
                // The first two pictures fall at 30% and 90% of the charge. With a charge of 1 s
                // and a length of 4.4 s, frame 2 comes at 1.4 s and frame 9 at 4.2 s: dividing by
                // 8.5 keeps the last picture short of the end.
                var time = frame < 2 ? charge * (0.3f + 0.6f * frame) : float.Lerp(charge, seconds, (frame - 1) / 8.5f);
                game.Until(() => GameTime.Now - start >= time, 8);
                sheet.Add(game, $"Skill {skill}, {time:0.00} s");
            }
        }
    }

    static void ShootImpacts(ContactSheet sheet, GameDriver game, int id, Vector2 from)
    {
        game.StartFightInForm(id, enemy: id == 6 ? 14 : 6);
        for (var skill = 1; skill <= 3; skill++)
        {
            Cast(game, skill, from);
            // Either sign will do: an active skill of the player's, or lost life for a skill that
            // leaves none. Cast has just filled the enemy's life, so a drop counts from this cast.
            game.Until(() => game.Player.coreCtrl.activeSkills.Count > 0 || game.Enemy.hp < game.Enemy.maxHp, 4);
            game.Wait(0.14f);
            sheet.Add(game, $"Hero {id}, skill {skill}");
        }
    }

    static void ShootClash(Gallery gallery, GameDriver game)
    {
        game.StartFightInForm(62, enemy: 21);
        using var sheet = gallery.Sheet("skills/clash", columns: 3, cellWidth: 640);
        var referee = Scenes.Find<Skill2Type2CollisionCtrl>()!;
        game.Enemy.stateMachineAIV3.ChangeState(game.Enemy.stateAISkill2);
        game.Press(Key.C);
        game.Wait(0.7f);
        sheet.Add(game, "Both charge");
        game.Until(() => referee.kameCollsion, 2);
        game.Wait(0.4f);
        sheet.Add(game, "The beams meet");
        gallery.Shot(game, "skills/clash-prompt");
        // Presses until the referee ends the clash. The picture is taken at press 22, after 1.76 s
        // of waits, and is left out if the clash ends sooner.
        for (var press = 1; referee.kameCollsion; press++)
        {
            game.Press(Key.Z);
            game.Wait(0.08f);
            if (press == 22)
                sheet.Add(game, "Pushing");
        }
        foreach (var label in (string[])["Won", "Boring in", "The impact"])
        {
            sheet.Add(game, label);
            game.Wait(0.36f);
        }
    }

    static void Cast(GameDriver game, int skill, Vector2 from)
    {
        game.Until(() => game.Player.stateMachine.CurrentState is StateIdle, 8);
        game.Wait(1);
        game.Enemy.coreCtrl.Obj.Position = new(0, CoreControllerV3.StandingY);
        game.Player.coreCtrl.Obj.Position = game.Enemy.coreCtrl.Obj.Position + from;
        // Ki and life are filled after this last wait, right before the key, so the waits cannot
        // change what the cast starts with.
        game.Wait(1);
        (game.Player.currentKi, game.Enemy.hp) = (KiCost.Skill3, game.Enemy.maxHp);
        game.Press(SkillKeys[skill - 1]);
    }
}
