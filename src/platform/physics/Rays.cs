/*
 * Casts a ray against the boxes of the enabled colliders and gives the closest hit on the chosen
 * layers.
 */
namespace KiClash.Platform.Physics;

public readonly record struct RayHit(BoxCollider Collider, Vector2 Point, float Distance);

public static class Rays
{
    /// <summary>The nearest collider of the mask's layers along the ray, where everything stands right now.</summary>
    public static RayHit? Cast(Vector2 origin, Vector2 direction, float length, Layers mask)
    {
        direction = direction.Unit();
        RayHit? nearest = null;
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if (!mask.Overlaps(collider.Obj.Layer))
                continue;
            // The best distance so far becomes the ray's length for the colliders that follow, so
            // a later hit is never farther; at an equal distance the later one wins.
            if (collider.Box.DistanceAlong(origin, direction, nearest?.Distance ?? length) is { } distance)
                nearest = new(collider, origin + direction * distance, distance);
        }
        return nearest;
    }

    public static bool Hits(Vector2 origin, Vector2 direction, float length, Layers mask) =>
        Cast(origin, direction, length, mask) is not null;
}
