/*
 * Keeps the newest 128 marks in a ring: Record overwrites the oldest once it is full, and PoseAt
 * blends the positions of two neighbouring marks. Marks must arrive in time order, and PoseAt
 * needs at least one.
 */
namespace KiClash.Platform.Particles;

/// <summary>Where an effect has been over the last two seconds, and which way it pointed.</summary>
internal sealed class Wake
{
    const int Length = 128;

    readonly (float Time, Vector2 Position, float Angle)[] marks = new (float, Vector2, float)[Length];
    int count;

    public bool IsEmpty => count == 0;

    public void Clear() => count = 0;

    public void Record(float time, Vector2 position, float angle, bool facesMotion)
    {
        if (facesMotion && count > 0)
        {
            ref var previous = ref marks[(count - 1) % Length];
            var step = position - previous.Position;
            // A step shorter than about 0.001 gives no dependable heading, so the previous angle
            // holds.
            angle = step.LengthSquared() > 1e-6f ? Flat.Heading(step) : previous.Angle;
            // The first mark was made before there was any motion to face.
            if (count == 1)
                previous.Angle = angle;
        }
        marks[count++ % Length] = (time, position, angle);
    }

    public Matrix3x2 PoseAt(float time)
    {
        var oldest = Math.Max(0, count - Length);
        var index = count - 1;
        while (index > oldest && marks[(index - 1) % Length].Time >= time)
            index--;
        var after = marks[index % Length];
        var before = marks[Math.Max(oldest, index - 1) % Length];
        // With marks at 1.0 and 1.5, time 1.25 gives 0.5. Before the oldest mark both ends are the
        // same one, which gives 1.
        var share = after.Time > before.Time ? (time - before.Time) / (after.Time - before.Time) : 1;
        return Flat.Pose(Vector2.Lerp(before.Position, after.Position, MathF.Min(share, 1)), after.Angle, Vector2.One);
    }
}
