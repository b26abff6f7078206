using KiClash.Platform.Animation;

namespace KiClash.Content.Heroes;

/// <summary>Keys whole poses into clips.</summary>
internal static class ClipKeys
{
    public static Clip Pose(this Clip clip, float time, Pose pose, Ease ease = Ease.InOut)
    {
        pose.KeyInto(clip, time, ease);
        return clip;
    }

    /// <summary>Swings from one pose to the other and back, so many times, from the loop's start to the clip's end.</summary>
    public static Clip Sway(this Clip clip, Pose rest, Pose swung, int times = 1)
    {
        for (var step = 0; step <= 2 * times; step++)
            clip.Pose(float.Lerp(clip.LoopStart, clip.Length, step / (2f * times)), step % 2 == 0 ? rest : swung);
        return clip;
    }

    /// <summary>Holds a pose under strain.</summary>
    public static Clip Tremble(this Clip clip, Pose pose) =>
        clip.Sway(
            pose,
            pose.Nudged(-0.02f, 0.03f, -1, 1.5f, 1),
            (int)MathF.Ceiling(8 * (clip.Length - clip.LoopStart))
        );
}
