/*
 * Draws an effect without keeping any particle: Draw works out from the effect's age which birth
 * numbers may still be alive, and DrawParticle rebuilds each one's pose, tint and picture from its
 * number and age. The flag picks the emitters behind the figures or those in front. Lots supplies
 * the randomness from the seed, emitter and number, so a particle must make its Next calls in the
 * same order in every frame.
 */
using KiClash.Platform.Drawing;

namespace KiClash.Platform.Particles;

public sealed partial class ParticleEffect
{
    const float PulsesPerSecond = 9;

    void Draw(DrawList list, bool behind)
    {
        if (!IsPlaying)
            return;
        for (var i = 0; i < emitters.Length; i++)
        {
            var emitter = emitters[i];
            var running = age - emitter.Delay;
            // An emitter whose delay had not run out when the effect stopped never gives birth.
            if (emitter.Behind != behind || running < 0 || stoppedAt < emitter.Delay)
                continue;
            var (first, last) = (0, emitter.Count - 1);
            if (emitter.Rate > 0)
            {
                var emitting = MathF.Min(MathF.Min(running, emitter.Duration), stoppedAt - emitter.Delay);
                // Skips births that even the longest life has ended. At a rate of 10 and a life of
                // up to 0.5, 2 seconds in, numbers 15 to 20 are tried.
                first = Math.Max(0, (int)((running - emitter.Life.Max) * emitter.Rate));
                last = (int)(emitting * emitter.Rate);
            }
            var frame = FrameOf(emitter.Space);
            for (var number = first; number <= last; number++)
            {
                var born = emitter.Delay + (emitter.Rate > 0 ? number / emitter.Rate : 0);
                if (emitter.Space == Space.World && wake is { IsEmpty: false })
                    frame = wake.PoseAt(born);
                DrawParticle(list, emitter, number, new(seed, i, number), age - born, frame);
            }
        }
    }

    /// <summary>
    /// Upright particles take only the object's position; World ones use this until the wake has a
    /// pose.
    /// </summary>
    Matrix3x2 FrameOf(Space space) =>
        space != Space.Local ? Matrix3x2.CreateTranslation(Obj.Position)
        : FacesMotion && wake is { IsEmpty: false } ? wake.PoseAt(age)
        : Obj.ToWorld;

    void DrawParticle(DrawList list, Emitter emitter, int number, Lots lots, float time, in Matrix3x2 frame)
    {
        var spent = time / emitter.Life.At(lots.Next());
        if (spent >= 1 && !emitter.Lasting)
            return;
        spent = MathF.Min(spent, 1);

        // Passed by reference, so that the draws below continue the sequence rather than repeat
        // the numbers used in Motion.
        var (position, velocity) = Motion(emitter, number, ref lots, time);
        var angle = emitter.Angle.At(lots.Next()) + emitter.Spin.At(lots.Next()) * time;
        var size = emitter.Shape * emitter.Size.At(lots.Next());
        size *= float.Lerp(emitter.StartSize, emitter.EndSize, emitter.Growth.At(spent));
        if (emitter.Pulse > 0)
            size *= 1 + emitter.Pulse * MathF.Sin(MathF.Tau * (time * PulsesPerSecond + lots.Next()));
        if (emitter.Aligned)
            angle += Flat.Heading(velocity);

        var tint = emitter.EndTint is { } end ? Tint.Lerp(emitter.Tint, end, spent) : emitter.Tint;
        var picture = (int)(lots.Next() * emitter.Sprites.Length + time * emitter.FrameRate);
        list.AddInWorld(
            emitter.Sprites[picture % emitter.Sprites.Length],
            Flat.Pose(position, angle, size) * frame,
            tint.Faded(Opacity(emitter, spent)),
            emitter.Blend
        );
    }

    /// <summary>The velocity of a particle at rest is a tiny one along its direction, so that it can be aligned.</summary>
    static (Vector2 Position, Vector2 Velocity) Motion(Emitter emitter, int number, ref Lots lots, float time)
    {
        // Each particle of a burst gets its own slice of the fan: of 4, number 1 lands between
        // 0.25 and 0.5.
        var place = emitter.Rate > 0 ? lots.Next() : (number + lots.Next()) / emitter.Count;
        var direction = Flat.Direction(emitter.Direction + emitter.Spread * (place - 0.5f) + emitter.Swirl * time);
        var speed = emitter.Speed.At(lots.Next());
        var slowing = emitter.Drag > 0 ? MathF.Exp(-emitter.Drag * time) : 1;
        // The integral of the slowing speed, which nears 1 / Drag: at speed 3 and drag 2 a
        // particle flies at most 1.5 units.
        var flown = emitter.Drag > 0 ? (1 - slowing) / emitter.Drag : time;
        var distance = emitter.Radius.At(lots.Next()) + speed * flown;
        var start = emitter.Offset + emitter.Scatter * new Vector2(2 * lots.Next() - 1, 2 * lots.Next() - 1);
        var around = new Vector2(-direction.Y, direction.X) * (float.DegreesToRadians(emitter.Swirl) * distance);
        return (
            start + direction * distance * emitter.Squash + emitter.Gravity * (time * time / 2),
            (direction * (speed * slowing + 1e-4f) + around) * emitter.Squash + emitter.Gravity * time
        );
    }

    float Opacity(Emitter emitter, float spent)
    {
        var arriving = spent < emitter.FadeIn ? spent / emitter.FadeIn : 1;
        // Until the stop, stoppedAt is infinite, so this is too, and the clamp below makes it 1.
        var leaving =
            emitter.Lasting ? 1 - (age - stoppedAt) / Release
            : emitter.FadeOut > 0 ? (1 - spent) / emitter.FadeOut
            : 1;
        return arriving * Math.Clamp(leaving, 0, 1);
    }

    /// <summary>A particle's random numbers, from 0 to 1: the same ones in every frame.</summary>
    struct Lots(uint seed, int emitter, int number)
    {
        uint state = seed + (uint)emitter * 0x632BE5ABu + (uint)number * 0x85157AF5u;

        public float Next()
        {
            var bits = state += 0x9E3779B9u;
            bits = (bits ^ bits >> 16) * 0x21F0AAADu;
            bits = (bits ^ bits >> 15) * 0x735A2D97u;
            // 24 bits fit a float exactly, so the result stays below 1.
            return (bits >> 8) / 16777216f;
        }
    }
}
