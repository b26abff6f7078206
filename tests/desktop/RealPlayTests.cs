/*
 * Plays whole fights in a child process on a virtual display and judges them from what is left
 * behind. Play starts the RealPlayer entry with a folder and a battle, then checks its exit code,
 * printed stages and log. The newest battle is also checked for its reward and its sound.
 */
using System.Runtime.InteropServices;
using KiClash.Content;
using KiClash.Platform.Storage;
using KiClash.Playtest;

namespace KiClash.Tests.Desktop;

public sealed class RealPlayTests
{
    [Fact]
    public void A_new_player_wins_a_fight_in_the_window_and_hears_it()
    {
        using var folder = new ScratchFolder();
        Assert.Contains("won", Play(BattleKind.V3, folder));
        Assert.Equal(400, new PreferencesFile(folder.Path, Assert.Fail).Load()["coins"]);

        // The recording is headerless, so its bytes are read as 32-bit floats, four to a sample.
        // The peak must lie between 0.2 and 0.99: silence fails below, a clipped signal above.
        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(folder["sound.raw"])).ToArray();
        Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.99f);
    }

    [Fact]
    public void Each_older_battle_scene_is_played_and_left_in_the_window() =>
        Parallel.ForEach(
            Enum.GetValues<BattleKind>().Except([BattleKind.V3]),
            new() { MaxDegreeOfParallelism = 2 },
            battle =>
            {
                // Each battle has its own folder, and its own display in Play, so the two that may
                // run at once share neither saves nor input.
                using var folder = new ScratchFolder();
                Play(battle, folder);
            }
        );

    static string[] Play(BattleKind battle, ScratchFolder folder)
    {
        using var screen = new VirtualScreen();
        using var game = ChildProcess.Start(
            "KiClash.Tests",
            [nameof(RealPlayer), folder.Path, $"{battle}"],
            screen.Display,
            folder["sound.raw"]
        );
        var (code, stages, errors) = game.Finish();
        Assert.True(
            code == 0 && stages is [.., "back in the menu"],
            $"{battle}: {string.Join(", ", stages)}. {errors}"
        );
        // Reported errors go to game.log, so a fight that reached the menu with such a file
        // present still fails.
        Assert.False(File.Exists(folder["game.log"]), errors);
        return stages;
    }
}
