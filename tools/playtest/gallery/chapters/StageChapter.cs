/*
 * Shoots the battle stage with two posed figures instead of a fight. Each palette gets a Duel of
 * its own, one plain shot and a sheet of all the placings; a last Duel by day then repeats two
 * placings in other window sizes. Duel builds the stage and figures in a studio game, and Place
 * must come before each picture on a sheet, since it moves the figures and runs the frame that is
 * shot.
 */
using KiClash.Content.Heroes;
using KiClash.Content.Stage;

namespace KiClash.Playtest;

/// <summary>The stage at each hour, as the camera frames fighters near and far, and in odd window shapes.</summary>
sealed class StageChapter : IGalleryChapter
{
    /// <summary>
    /// Left has the smaller x in every placing. Keep it so, because the figures' facing is set
    /// once, when they are built, and Place does not turn them.
    /// </summary>
    static readonly (string Label, Vector2 Left, Vector2 Right)[] Placings =
    [
        ("start", new(-8, -12), new(8, -12)),
        ("left corner", new(-29, -12), new(-25, -12)),
        ("mid-air", new(6, -3), new(16, 0)),
        ("at the top", new(20, 12), new(29, 12)),
        ("far apart", new(-29, -12), new(29, -12)),
        ("opposite corners", new(-29, -12), new(29, 12)),
    ];

    public void Shoot(Gallery gallery)
    {
        foreach (var palette in StagePalette.All)
        {
            var name = $"stage/{palette.Name.ToLowerInvariant()}";
            using var duel = new Duel(gallery, palette, 6, 14);
            duel.Game.Step();
            gallery.Shot(duel.Game, name);
            using var sheet = gallery.Sheet($"{name}-framings", columns: 2, cellWidth: 800);
            foreach (var (label, left, right) in Placings)
            {
                duel.Place(left, right);
                sheet.Add(duel.Game, label);
            }
        }

        using var shapes = gallery.Sheet("stage/window-shapes", columns: 2, cellWidth: 800);
        using var last = new Duel(gallery, StagePalette.Day, 6, 14);
        foreach (var (width, height) in new[] { (960, 720), (1260, 540) })
        {
            last.Game.Resize(width, height);
            // The two extremes: a pair 4 apart at the left edge, and one 58 apart across and 24 in
            // height.
            foreach (var (label, left, right) in new[] { Placings[1], Placings[^1] })
            {
                last.Place(left, right);
                shapes.Add(last.Game, $"{width}x{height}, {label}");
            }
        }
        last.Game.Resize(1280, 720);
    }
}

/// <summary>Two figures on the battle stage, with no rules to move them.</summary>
sealed class Duel : IDisposable
{
    /// <summary>
    /// The stage must be built first, as AddFigure registers each body with its second camera.
    /// </summary>
    public Duel(Gallery gallery, StagePalette palette, int leftHero, int rightHero) =>
        Game = gallery.Studio(root =>
        {
            Stage = BattleStage.Build(root, palette);
            Left = AddFigure(root, leftHero, x: -8);
            Right = AddFigure(root, rightHero, x: 8);
        });

    public GameDriver Game { get; }
    public BattleStage Stage { get; private set; } = null!;
    public HeroFigure Left { get; private set; } = null!;
    public HeroFigure Right { get; private set; } = null!;

    public void Place(Vector2 left, Vector2 right)
    {
        (Left.Skeleton.Obj.Position, Right.Skeleton.Obj.Position) = (left, right);
        // Reset follows the move, so that the camera starts from the new positions, and the step
        // then runs one frame with them.
        Stage.CameraCtrl.Reset();
        Game.Step();
    }

    public void Dispose() => Game.Dispose();

    HeroFigure AddFigure(SceneObject root, int hero, float x)
    {
        var body = root.Child($"Hero {hero}");
        body.Position = new(x, BattleStage.StandingY);
        body.Add(new GroundShadow());
        Stage.SecondCamera.AddTarget(body);
        var figure = HeroFigure.Attach(body, hero);
        // Only the figure on the right, at x 8, is mirrored; the one at -8 is not.
        figure.Skeleton.Mirrored = x > 0;
        return figure;
    }
}
