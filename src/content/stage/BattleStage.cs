using KiClash.Content.Effects;
using KiClash.Fight;
using KiClash.Platform.Camera;
using KiClash.Platform.Physics;

namespace KiClash.Content.Stage;

/// <summary>What every battle scene stands on: the scenery, the borders and the floor, both cameras and the pool.</summary>
/// <param name="SecondCamera">Frames whatever is added to it as a target.</param>
public sealed record BattleStage(CameraCtrl CameraCtrl, FollowCamera SecondCamera, Pool Pool)
{
    /// <summary>The height of the centre of a fighter who stands on the floor.</summary>
    public const float StandingY = CoreControllerV3.StandingY;
    public const float FloorY = -14.25f;

    const float HalfWidth = 35;
    const float Top = 18;

    // A fighter held at the limits must sense the border there, whatever the rounding.
    const float Overlap = 0.001f;
    const float Bottom = StandingY - CoreControllerV3.BottomReach + Overlap;

    // No knock-back can carry a fighter through.
    const float Thickness = 60;

    // The share of the screen under the bars.
    const float TopCover = 110 / 720f;

    /// <summary>The share of the screen's height at its foot that shows the front of the floor, below the feet of
    /// every fighter: the camera keeps them above it.</summary>
    public const float FloorFront = 0.11f;

    public static Layers BorderLayer { get; } = Layers.Named("Border");
    public static Layers GroundLayer { get; } = Layers.Named("Ground");

    /// <summary>What keeps a fighter from being carried further than where it senses the borders.</summary>
    public static ArenaLimits Limits(Vector2 borderReach)
    {
        var far = new Vector2(HalfWidth, Top) - borderReach + new Vector2(Overlap);
        return new(new(-far.X, StandingY), far);
    }

    /// <param name="palette">Left out, one is drawn by lot.</param>
    public static BattleStage Build(SceneObject root, StagePalette? palette = null)
    {
        palette ??= StagePalette.All[Dice.Cosmetic.Next(StagePalette.All.Count)];
        root.Child("Scenery").Add(new Scenery(palette));

        const float Far = HalfWidth + Thickness;
        AddWall(root, "Left border", BorderLayer, new(-Far, -Far), new(-HalfWidth, Far));
        AddWall(root, "Right border", BorderLayer, new(HalfWidth, -Far), new(Far, Far));
        AddWall(root, "Top border", BorderLayer, new(-Far, Top), new(Far, Far));
        AddWall(root, "Bottom border", BorderLayer, new(-Far, -Far), new(Far, Bottom));
        AddWall(root, "Floor", GroundLayer, new(-Far, -Far), new(Far, FloorY));

        var second = AddSecondCamera(root);
        var pool = root.Child(SkillPool.Name).Add(new Pool(SkillPool.Name));
        return new(AddMainCamera(root, second.camera), second.followCamera, pool);
    }

    static void AddWall(SceneObject root, string name, Layers layer, Vector2 low, Vector2 high) =>
        root.Child(
            name,
            wall =>
            {
                (wall.Layer, wall.LocalPosition) = (layer, (low + high) / 2);
                wall.Add(new BoxCollider { Size = high - low });
            }
        );

    static CameraSecondsCtrl AddSecondCamera(SceneObject root) =>
        root.Child(
                "Second camera",
                obj =>
                {
                    obj.LocalPosition = new(0, StandingY + 3);
                    var follow = new FollowCamera
                    {
                        Smoothing = 0.16f,
                        Zoom = new(MinSize: 7.1f, Room: new(7, 3.8f), LeastRoom: new(2.8f, 2.8f), ClosingTime: 0.55f),
                        TopCover = TopCover,
                        BottomCover = FloorFront,
                        Floor = FloorY - 0.9f,
                        Reach = HalfWidth,
                    };
                    obj.Add(
                        new CameraSecondsCtrl
                        {
                            followCamera = obj.Add(follow),
                            camera = obj.Add(new FlatCamera { Size = 8 }),
                        }
                    );
                }
            )
            .Get<CameraSecondsCtrl>()!;

    static CameraCtrl AddMainCamera(SceneObject root, FlatCamera second) =>
        root.Child(
                "Main camera",
                obj =>
                {
                    var camera = new FlatCamera { Size = second.Size, IsMain = true };
                    var follow = new FollowCamera
                    {
                        Smoothing = 0,
                        HandoverTime = 0.2f,
                        BottomCover = FloorFront,
                        Floor = FloorY - 0.9f,
                    };
                    // The order in which these are added is the order in which they frame the picture.
                    obj.Add(
                        new CameraCtrl
                        {
                            camera = camera,
                            secondCamera = second,
                            followCamera = follow,
                            focusSize = 6,
                            windyEff = CommonEffects.Wind(obj),
                        }
                    );
                    obj.Add(follow);
                    obj.Add(new CameraShake { Presets = { ["PlayerHit"] = new(0.028f, 0.2f, SwingsPerSecond: 19) } });
                    obj.Add(camera);
                }
            )
            .Get<CameraCtrl>()!;
}
