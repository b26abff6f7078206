/*
 * Runs the one job that the first argument names, for a test that starts this assembly again as a
 * child process. A case matches only when the bare name from nameof and the number of arguments
 * both fit. Other arguments match nothing, and the program ends without an error.
 */
using KiClash.Content;
using KiClash.Tests.Desktop;
using KiClash.Tests.Desktop.Rendering;
using KiClash.Tests.Platform;

// What a test needs a process of its own for, it starts through here.
switch (args)
{
    case [nameof(PreferencesFileTests.SaveForever), var folder]:
        PreferencesFileTests.SaveForever(folder);
        break;
    case [nameof(PreferencesFileTests.MendOnAFullDisk), var folder]:
        PreferencesFileTests.MendOnAFullDisk(folder);
        break;
    // The battle has to parse as a BattleKind, such as "V3"; otherwise Enum.Parse throws before
    // Play starts.
    case [nameof(RealPlayer), var folder, var battle]:
        RealPlayer.Play(folder, Enum.Parse<BattleKind>(battle));
        break;
    case [nameof(AwayTests.FightAndLookAway), var folder]:
        AwayTests.FightAndLookAway(folder);
        break;
    case [nameof(BakingTests.PassTexturesOn)]:
        BakingTests.PassTexturesOn();
        break;
    case [nameof(BakingTests.PaintSideBySide)]:
        BakingTests.PaintSideBySide();
        break;
    case [nameof(AtlasPagesTests.PassLargePicturesOn)]:
        AtlasPagesTests.PassLargePicturesOn();
        break;
    case [nameof(SideBySideTests.ReachColdCaches)]:
        SideBySideTests.ReachColdCaches();
        break;
    case [nameof(WindowTests.EchoInput)]:
        WindowTests.EchoInput();
        break;
}
