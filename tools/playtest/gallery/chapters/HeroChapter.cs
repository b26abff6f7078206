/*
 * Draws the heroes in a bare studio scene with a plain backdrop, without a fight or a menu. Shoot
 * first takes the avatars, then each hero's standing figure, then the clips as rows of frames.
 * Figures are made by Show and destroyed once pictured, so that the next one stands alone.
 * Viewport.WorldToScreen is shared by all of these steps: ShootAvatars sets its own view, and
 * Shoot replaces it before the first figure.
 */
using KiClash.Content.Heroes;
using KiClash.Platform.Animation;
using KiClash.Platform.Drawing;

namespace KiClash.Playtest;

/// <summary>The avatars, the figures, and every clip with its frames across.</summary>
sealed class HeroChapter : IGalleryChapter
{
    const int FramesAcross = 8;
    const int ClipsPerSheet = 6;

    /// <summary>The clips are shown by these heroes in turn, so that every build is seen in motion.</summary>
    static readonly int[] Models = [6, 14, 33, 0, 37, 62, 42, 53, 46];

    /// <summary>
    /// Both crops are centred on x = 640 (280 + 360 and 370 + 270), so a figure at x = 0 stays in
    /// the middle of its cell.
    /// </summary>
    static readonly Area Square = new(280, 0, 720, 720);
    static readonly Area Upright = new(370, 0, 540, 720);

    public void Shoot(Gallery gallery)
    {
        using var game = gallery.Studio(root =>
            root.Child("Backdrop", backdrop => backdrop.LocalScale = new(1000))
                .Add(
                    new SpriteView
                    {
                        Sprite = Sprite.Solid,
                        Tint = Tint.Hex(0x6f8fb8),
                        Order = DrawOrder.Backdrop,
                    }
                )
        );
        var everyone = Enumerable.Range(0, HeroLooks.Count).Select(HeroLooks.Of).ToList();
        ShootAvatars(gallery, game, everyone);

        Viewport.WorldToScreen = Viewport.LookAt(new(0, 0.6f), halfHeight: 3.6f);
        foreach (var group in everyone.GroupBy(look => look.Family == HeroFamily.Wanderer ? "wanderers" : "families"))
        {
            using var sheet = gallery.Sheet($"heroes/{group.Key}", columns: 10, cellWidth: 190);
            foreach (var look in group)
            {
                var figure = Show(look.Id);
                sheet.Add(game, $"{look.Id} {look.Family}", Upright);
                figure.Obj.Destroy();
            }
        }

        // Clips are numbered before they are cut into pages, so the turn of the models runs on
        // from page to page: the second sheet begins with clip 6, shown by hero 42, and clip 9
        // returns to hero 6. The list is taken from the first look's rig, and the other models are
        // asked for the same clips by name.
        foreach (var (page, clips) in everyone[0].Rig.Clips.Index().Chunk(ClipsPerSheet).Index())
        {
            using var sheet = gallery.Sheet($"heroes/clips-{page + 1}", FramesAcross, cellWidth: 200);
            foreach (var (i, clip) in clips)
                ShootClip(game, sheet, Show(Models[i % Models.Length]), clip);
        }
    }

    static Skeleton Show(int heroId) => HeroFigure.Attach(SceneObject.Create("Hero"), heroId).Skeleton;

    static void ShootAvatars(Gallery gallery, GameDriver game, List<HeroLook> looks)
    {
        using var sheet = gallery.Sheet("heroes/avatars", columns: 10, cellWidth: 128);
        var view = SceneObject.Create("Avatar").Add(new SpriteView());
        // Half the viewport's height as half the view makes one world unit one screen unit, so the
        // crop of 128 below spans 128 units.
        Viewport.WorldToScreen = Viewport.LookAt(Vector2.Zero, halfHeight: Viewport.Size.Y / 2);
        foreach (var look in looks)
        {
            view.Sprite = look.Avatar;
            sheet.Add(game, $"{look.Id}", new(576, 296, 128, 128));
        }
        view.Obj.Destroy();
    }

    // The frames crowd towards the start, where a blow has its wind-up and lands.
    static void ShootClip(GameDriver game, ContactSheet sheet, Skeleton figure, Clip clip)
    {
        game.Step();
        figure.Play(clip.Name);
        for (var frame = 1; frame <= FramesAcross; frame++)
        {
            // For a clip of 1 s the power of 1.4 puts frame 1 at about 0.05 s, frame 4 at 0.38 and
            // frame 8 at 1, where even steps would give 0.125, 0.5 and 1. The label shows the time
            // really reached, which may lie a little past this one.
            var time = clip.Length * MathF.Pow((float)frame / FramesAcross, 1.4f);
            game.Until(() => figure.Playback.Time >= time, clip.Length + 1);
            sheet.Add(game, $"{clip.Name} {figure.Playback.Time:0.00}", Square);
        }
        figure.Obj.Destroy();
    }
}
