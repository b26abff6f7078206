/*
 * Checks ray casts, even flight and contact reports on boxes in an empty run. Box builds the
 * objects, run.Step and run.Wait move the simulation on, and the Probe on each box collects the
 * names of what touched it.
 */
using KiClash.Platform.Physics;

namespace KiClash.Tests.Platform;

public sealed class PhysicsTests : IDisposable
{
    static readonly Layers Walls = Layers.Named("Walls");

    readonly EmptyRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The unturned wall spans 4 to 6 in x. Turned by 45 degrees, its corner reaches half a
    /// diagonal towards the ray: 5 - 1.414 = 3.586. A start inside it counts as a hit at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 10, 4f)]
    [InlineData(0, 0, 0, 3.9f, null)]
    [InlineData(0, 1.1f, 0, 10, null)]
    [InlineData(7, 0, 0, 10, null)]
    [InlineData(5.5f, 0, 0, 0.1f, 0f)]
    [InlineData(0, 0, 45, 10, 3.586f)]
    public void A_ray_to_the_right_meets_a_box(float x, float y, float boxAngle, float length, float? distance)
    {
        var wall = Box("wall", new(5, 0), new(2));
        (wall.Layer, wall.Angle) = (Walls, boxAngle);
        // A cast that ignored the layer would stop here, at 0.5.
        Box("on another layer", new(1, 0), new(1));
        var hit = Rays.Cast(new(x, y), new(3, 0), length, Walls);
        Assert.Equal(distance, hit is { } found ? MathF.Round(found.Distance, 3) : null);
    }

    [Fact]
    public void A_body_flies_evenly_and_both_sides_hear_of_a_contact_once()
    {
        var target = Box("target", new(10, 0), new(4));
        var shot = Box("shot", new(0, 0), new(1), velocity: new(12, 0));
        for (var frame = 1; frame <= 120; frame++)
        {
            run.Step();
            // A speed of 12 at 60 steps a second gives 0.2 a step. The shot overlaps the target
            // from x = 7.5 to 12.5, so one contact has to cover many steps.
            Assert.Equal(0.2 * frame, shot.Position.X, 0.001);
        }
        Assert.Equal(["shot"], target.Get<Probe>()!.Contacts);
        Assert.Equal(["target"], shot.Get<Probe>()!.Contacts);
    }

    [Fact]
    public void Growing_into_a_box_and_reappearing_inside_it_are_contacts()
    {
        var contacts = Box("target", new(0, 10), new(2)).Get<Probe>()!.Contacts;
        Box("bodiless", new(0, 10), new(1));
        var beam = Box("beam", new(0, 0), new(1), velocity: Vector2.Zero);
        beam.LocalScale = new(20, 1);
        run.Wait(0.1f);
        Assert.Empty(contacts);

        // Upright, the beam reaches y = 10 and enters the target, which begins at 9.
        beam.Angle = 90;
        run.Wait(0.1f);
        beam.SetActive(false);
        beam.SetActive(true);
        run.Wait(0.1f);
        Assert.Equal(["beam", "beam"], contacts);
    }

    static SceneObject Box(string name, Vector2 position, Vector2 size, Vector2? velocity = null) =>
        SceneObject.Create(
            name,
            obj =>
            {
                obj.Position = position;
                obj.Add(new BoxCollider { Size = size });
                obj.Add(new Probe());
                // A velocity of zero still adds a body; null adds none, which is why the bodiless
                // box stays silent inside the target.
                if (velocity is not null)
                    obj.Add(new RigidBody { Velocity = velocity.Value });
            }
        );
}
