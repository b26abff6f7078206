namespace KiClash.Playtest;

/// <summary>A launch of the game that plays the script lines that it is sent.</summary>
interface ILaunch
{
    void Send(IEnumerable<string> lines);

    /// <summary>Sends print lines, and returns what they print once they have been played.</summary>
    string[] Print(IReadOnlyList<string> paths);
}

/// <summary>A launch in this process, through the driver.</summary>
sealed class DrivenLaunch(GameDriver game) : ILaunch
{
    public void Send(IEnumerable<string> lines) => Play(lines, TextWriter.Null);

    public string[] Print(IReadOnlyList<string> paths)
    {
        var printed = new StringWriter();
        Play(paths.Select(path => $"print {path}"), printed);
        var lines = new StringReader(printed.ToString());
        return [.. paths.Select(_ => lines.ReadLine() ?? "")];
    }

    void Play(IEnumerable<string> lines, TextWriter output) =>
        new Script(game, output).Run(new StringReader(string.Join('\n', lines)));
}
