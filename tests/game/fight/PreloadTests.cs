/*
 * Plays a versus fight to its end and checks that the dense sprites it paints had been baked
 * before it was ready. The baker callback and one frame drawn after loading fill a shared set,
 * which the loop compares with later frames.
 */
using KiClash.Data;
using KiClash.Platform.Drawing;
using KiClash.Platform.Input;

namespace KiClash.Tests.Fight;

public class PreloadTests
{
    [Fact]
    public void No_figure_or_effect_is_baked_in_the_middle_of_a_fight()
    {
        using var game = new TestGame();
        HashSet<Sprite> baked = [];
        Viewport.Baker = sprite => baked.Add(sprite);
        game.LoadFight(GameMode.Versus, 12, 10, LevelOfDifficult.Extreme);
        var picture = new DrawList();
        baked.UnionWith(WorldSprites());
        game.WaitForReady();

        game.Player.currentKi = 200;
        game.Hold(Key.G);
        // At most 2400 frames are played, with a check after each 4.
        for (var frame = 0; frame < 40 * 60 && !game.Battle.IsOver; frame += 4)
        {
            game.Step(4);
            Assert.All(WorldSprites(), sprite => Assert.True(baked.Contains(sprite), sprite.Name));
        }

        // Interface art, which is cheap to bake, is painted at about one pixel a unit.
        IEnumerable<Sprite> WorldSprites()
        {
            game.Engine.Draw(picture);
            return picture.Quads.ToArray().Select(quad => quad.Sprite).Where(sprite => sprite.Density > 4);
        }
    }
}
