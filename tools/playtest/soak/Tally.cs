namespace KiClash.Playtest;

/// <summary>How often things happened, by name.</summary>
public sealed class Tally : Dictionary<string, int>
{
    public const string Fights = "fights";
    public const string Clicks = "clicks";
    public const string Failures = "failures";

    static readonly string[] Closing = [Fights, Clicks, Failures];

    public Tally()
    {
        foreach (var name in Closing)
            this[name] = 0;
    }

    public void Note(string name, int times = 1) => this[name] = this.GetValueOrDefault(name) + times;

    public void Add(Tally other)
    {
        foreach (var (name, times) in other)
            Note(name, times);
    }

    public void Print(TextWriter output)
    {
        foreach (var name in Keys.Except(Closing).Order().Concat(Closing))
            output.WriteLine($"{name}: {this[name]}");
    }
}
