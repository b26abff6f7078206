/*
 * Builds the launch, rush and combo clips whose blows are given only as times, letting Series
 * choose the strikes and the shared builders key them.
 */
using KiClash.Platform.Animation;
using static KiClash.Content.Heroes.Strike;

namespace KiClash.Content.Heroes;

internal static partial class Repertoire
{
    static Clip[] LateLaunches() =>
        [
            Launch(HeroClips.LateBlast, GreatBlast, 0.4f).Event(0.4f, "Skill3"),
            Rush(HeroClips.LateRushOfThree, Series(1.1f, 1.3f, 1.5f), shot: 2.3f),
            Rush(HeroClips.LateRushOfEight, Series(1.1f, 1.3f, 1.5f, 1.8f, 2, 2.2f, 2.4f, 2.6f), shot: 3.6f),
            Rush(HeroClips.LateFlurry, Series(0.5f, 0.9f, 1, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f), shot: 2.3f),
            Combo(HeroClips.LateComboOfThree, Series(0.15f, 0.45f, 0.85f)),
            Combo(HeroClips.LateComboOfFour, Series(0.25f, 0.55f, 0.75f, 1.25f)),
            Combo(HeroClips.LateComboOfFive, Series(0.5f, 0.8f, 1.15f, 1.6f, 2.1f)),
            Combo(HeroClips.LateComboOfNine, Series(0.5f, 0.7f, 0.9f, 1.2f, 1.4f, 1.6f, 1.8f, 2, 2.6f)),
        ];

    /// <summary>Varied blows at these times, and a flying kick at the last.</summary>
    static (float Time, Strike Strike)[] Series(params float[] times)
    {
        // The five repeat in order until the last time, which takes the flying kick instead: nine
        // times give cross, knee, jab, uppercut, side kick, cross, knee, jab, flying kick. A
        // single time gives just the kick.
        Strike[] blows = [Cross, Knee, Jab, Uppercut, SideKick];
        return [.. times.Select((time, i) => (time, i == times.Length - 1 ? FlyingKick : blows[i % blows.Length]))];
    }
}
