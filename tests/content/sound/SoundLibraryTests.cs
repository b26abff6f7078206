/*
 * Awaits the synthesis of each clip in the library and measures its samples: peak, mean and length
 * for all, then quiet edges for cues and a smooth join for the clips named as loops.
 */
using KiClash.Content.Sound;
using KiClash.Platform.Audio;

namespace KiClash.Tests.Content;

public class SoundLibraryTests
{
    /// <summary>
    /// Matched exactly against the clip's name; a loop left out is held to the silent edges of a
    /// cue.
    /// </summary>
    static readonly string[] Loops = ["battle-music", "menu-music", "charge-high", "charge-low", "beam-clash"];

    [Fact]
    public async Task Every_clip_is_audible_unclipped_centred_and_as_long_as_it_says()
    {
        await Assert.AllAsync(
            SoundLibrary.All(),
            async clip =>
            {
                var pcm = await clip.Synthesis;
                // Widened to int first, as Math.Abs throws on a short of -32768. The peak may run
                // from about 6554 to 29818.
                Assert.InRange(pcm.Samples.Max(sample => Math.Abs((int)sample)) / 32768f, 0.2f, 0.91f);
                Assert.InRange(pcm.Samples.Average(sample => sample / 32768.0), -0.002, 0.002);
                Assert.Equal(clip.Seconds, (float)pcm.Frames / Pcm.Rate, 0.001f);
            }
        );
    }

    [Fact]
    public async Task A_cue_starts_and_ends_in_silence_and_a_loop_has_no_seam()
    {
        await Assert.AllAsync(
            SoundLibrary.All(),
            async clip =>
            {
                var left = (await clip.Synthesis)
                    .Samples.Where((_, i) => i % 2 == 0)
                    .Select(sample => (int)sample)
                    .ToArray();
                if (!Loops.Contains(clip.Name))
                {
                    Assert.All([left[0], .. left[^20..]], sample => Assert.InRange(sample, -10, 10));
                    return;
                }

                // The last moments still sound, and the step across the seam is like the steps that lead up to it.
                var ending = left[^500..];
                Assert.True(ending.Max() > 200);
                // Pairs each sample with the next, 499 steps in all; if the steepest is 40, the
                // jump from last sample to first may be 60.
                var steepest = ending.Zip(ending[1..], (a, b) => Math.Abs(a - b)).Max();
                Assert.InRange(Math.Abs(left[0] - left[^1]), 0, 1.5 * steepest);
            }
        );
    }
}
