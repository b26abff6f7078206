using KiClash.Tests.Desktop;
using KiClash.Tests.Platform;

// What a test needs a process of its own for, it starts through here.
switch (args)
{
    case [nameof(PreferencesFileTests.SaveForever), var folder]:
        PreferencesFileTests.SaveForever(folder);
        break;
    case [nameof(WindowTests.EchoInput)]:
        WindowTests.EchoInput();
        break;
}
