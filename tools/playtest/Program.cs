/*
 * Runs the subcommand named in the arguments, and turns the two expected kinds of failure into a
 * message and exit code 1.
 */
using System.CommandLine;
using KiClash.Desktop;
using KiClash.Playtest;

var command = new RootCommand("Plays Ki Clash without a player.")
{
    RunCommand.Create(),
    GalleryCommand.Create(),
    SoakCommand.Create(),
    BenchCommand.Create(),
    KillsCommand.Create(),
};
try
{
    // With its default handler on, the library would swallow these exceptions before the catch
    // below.
    return command.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception failure) when (failure is PlayFailure or CannotStartException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
