/*
 * Plays two training fights in one game, Monk against Knight and then Lion against Monk, and
 * compares the synthesis task of each clip reachable from the battle, so that the same task means
 * a kept cue.
 */
using KiClash.Content.Heroes;
using KiClash.Data;
using KiClash.Platform.Audio;

namespace KiClash.Tests.Content;

public sealed class FamilyCueTests
{
    const int Monk = 4,
        Knight = 12,
        Lion = 20;

    [Fact]
    public void A_fight_lets_go_of_the_cues_of_the_families_that_left_and_keeps_those_that_fight_on()
    {
        using var game = new TestGame(new() { Configure = host => host with { Audio = new Mixer() } });
        game.StartFight(GameMode.Training, Monk, Knight, LevelOfDifficult.Easy);
        var first = CuesInFight();
        Assert.Equal([HeroFamily.Monk, HeroFamily.Knight], first.Keys.Select(Family).Distinct().Order());

        game.Battle.Quit();
        game.Until(() => Scenes.CurrentIndex == 0, 10);
        game.StartFight(GameMode.Training, Lion, Monk, LevelOfDifficult.Easy);
        var second = CuesInFight();

        // A clip missing from the second fight yields null here, which counts as let go.
        Assert.All(
            first,
            cue => Assert.Equal(Family(cue.Key) == HeroFamily.Monk, second.GetValueOrDefault(cue.Key) == cue.Value)
        );
        // The check above also passes for a clip that is merely absent, so this asks the Knight
        // clips themselves, which must now give another task.
        Assert.All(
            first.Keys.Where(clip => Family(clip) == HeroFamily.Knight),
            clip => Assert.NotSame(first[clip], clip.Synthesis)
        );

        Dictionary<SoundClip, Task<Pcm>> CuesInFight() =>
            Preload
                .Reachable(game.Battle.Obj.Parent!)
                .OfType<SoundClip>()
                .Where(clip => clip.ForScenesThatUseIt)
                .ToDictionary(clip => clip, clip => clip.Synthesis);
    }

    /// <summary>
    /// The name up to its first dash must be a family, in any case; otherwise Parse throws.
    /// </summary>
    static HeroFamily Family(SoundClip clip) => Enum.Parse<HeroFamily>(clip.Name.Split('-')[0], ignoreCase: true);
}
