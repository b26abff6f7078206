/*
 * Pictures the second-generation fight: two skills for each listed hero, one transformation, and a
 * whole fight in which the script presses no key. A single game is launched and every part begins
 * its own fight in it with StartFight, so the parts share the game but not a fight. Cast and
 * ShootTransformation place the fighters and work the keys, and Film takes the pictures at the
 * listed moments.
 */
using KiClash.Content;
using KiClash.Content.Stage;
using KiClash.Data;
using KiClash.Platform.Input;

namespace KiClash.Playtest;

/// <summary>The second generation: the skills of every style, a transformation, and a fight against its AI.</summary>
public sealed class FightV2Chapter : IGalleryChapter
{
    const float Floor = BattleStage.StandingY;

    /// <summary>Three moments of each skill, in seconds from the key.</summary>
    static readonly (int Hero, float[] Skill2, float[] Skill3)[] Casts =
    [
        (6, [0.6f, 1.05f, 1.3f], [1, 1.45f, 1.7f]),
        (10, [0.6f, 1.05f, 1.3f], [1, 1.45f, 1.7f]),
        (14, [0.6f, 0.95f, 1.2f], [1, 1.5f, 1.8f]),
        (19, [0.6f, 0.95f, 1.2f], [1.1f, 1.5f, 2.7f]),
        (20, [0.6f, 0.95f, 1.2f], [1.1f, 2.45f, 4.1f]),
        (33, [0.6f, 0.95f, 1.2f], [1.1f, 2.35f, 3.55f]),
        (37, [0.6f, 1.55f, 2.2f], [1, 1.95f, 2.8f]),
        (0, [0.6f, 0.95f, 1.2f], [1, 1.5f, 1.8f]),
        (42, [0.6f, 0.95f, 1.2f], [1, 1.5f, 1.8f]),
    ];

    public void Shoot(Gallery gallery)
    {
        using var game = gallery.Launch(new() { Battle = BattleKind.V2 });
        // Nine entries in groups of three give three sheets. Each hero adds three pictures for
        // each of two skills, so it fills two rows of three.
        foreach (var (i, casts) in Casts.Chunk(3).Index())
        {
            using var sheet = gallery.Sheet($"fight-v2/skills-{i + 1}", columns: 3, cellWidth: 560);
            foreach (var (hero, skill2, skill3) in casts)
            {
                game.StartFight(GameMode.Training, hero, 46, LevelOfDifficult.Easy);
                game.TransformV2();
                Cast(game, sheet, Key.C, skill2, $"Hero {hero}, skill 2", side: 1);
                Cast(game, sheet, Key.V, skill3, $"Hero {hero}, skill 3", side: -1);
            }
        }
        ShootTransformation(gallery, game);
        ShootFight(gallery, game);
    }

    /// <summary>
    /// The sign of side mirrors the scene: 1 puts the fighters at x = -6 and 6, both on the floor,
    /// and -1 swaps the sides and raises the second one by 4. Ki is set after the settling second,
    /// right before the key, and the key stays down until the last picture is taken.
    /// </summary>
    static void Cast(GameDriver game, ContactSheet sheet, Key key, float[] moments, string label, int side)
    {
        game.PlaceV2(new(-6 * side, Floor), new(6 * side, side > 0 ? Floor : Floor + 4));
        game.Wait(1);
        game.PlayerV2.ki = 200;
        game.Hold(key);
        Film(game, sheet, moments, label);
        game.Release(key);
        game.Wait(2.5f);
    }

    static void ShootTransformation(Gallery gallery, GameDriver game)
    {
        using var sheet = gallery.Sheet("fight-v2/transformation", columns: 3, cellWidth: 560);
        game.StartFight(GameMode.Training, 20, 6, LevelOfDifficult.Easy);
        game.PlaceV2(new(-4, Floor), new(4, Floor));
        // The charge comes first, as the transformation key is pressed only after 3.5 s of it.
        game.Hold(Key.B);
        game.Wait(3.5f);
        game.Release(Key.B);
        game.Press(Key.G);
        Film(game, sheet, [0.2f, 0.7f, 1.1f, 1.6f, 2.5f, 3.4f, 3.85f, 4.1f, 5], "Transformation");
    }

    static void ShootFight(Gallery gallery, GameDriver game)
    {
        using var sheet = gallery.Sheet("fight-v2/against-the-ai", columns: 4, cellWidth: 440);
        game.StartFight(GameMode.Versus, 0, 35, LevelOfDifficult.Easy);
        // Sixteen pictures 1.3 s apart, from 1.3 to 20.8 s, fill four rows; the knock-out adds a
        // fifth. Its times count from the moment when the battle is over.
        Film(game, sheet, [.. Enumerable.Range(1, 16).Select(shot => shot * 1.3f)], "Fight");
        game.Until(() => game.Battle.IsOver, 300);
        Film(game, sheet, [0.3f, 1.3f, 2.5f, 5.5f], "Knock-out");
    }

    /// <summary>
    /// Moments count from the call and must rise, because each wait is the gap to the one before:
    /// 0.6, 1.05 and 1.3 become waits of 0.6, 0.45 and 0.25 s.
    /// </summary>
    static void Film(GameDriver game, ContactSheet sheet, float[] moments, string label)
    {
        var now = 0f;
        foreach (var moment in moments)
        {
            game.Wait(moment - now);
            now = moment;
            sheet.Add(game, FormattableString.Invariant($"{label}, {moment:0.##} s"));
        }
    }
}
