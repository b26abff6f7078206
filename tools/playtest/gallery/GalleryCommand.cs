/*
 * Defines the gallery command for the command line: it reads a folder and an optional filter,
 * opens the game window and has Gallery shoot the matching chapters into that folder.
 */
using System.CommandLine;
using KiClash.Desktop;

namespace KiClash.Playtest;

static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var filter = new Argument<string>("FILTER")
        {
            Description = "Only the chapters with this in their name.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("gallery", "Takes pictures of every screen, animation and effect.")
        {
            folder,
            filter,
        };
        command.SetAction(parsed =>
        {
            // The screen must exist before the window opens on it. Disposal runs in reverse, so
            // the window closes while its display is still there.
            using var screen = VirtualScreen.WhereNeeded();
            using var window = DesktopWindow.Open(waitForDisplay: false);
            new Gallery(parsed.GetRequiredValue(folder), window).ShootAll(parsed.GetRequiredValue(filter));
        });
        return command;
    }
}
