namespace KiClash.Playtest;

/// <summary>How often things happened, by name.</summary>
public sealed class Tally : Dictionary<string, int>
{
    public const string Fights = "fights";
    public const string Clicks = "clicks";
    public const string Failures = "failures";
    public const string Kills = "kills";

    /// <summary>The figures that are printed last, in this order, even where they are 0.</summary>
    readonly string[] closing;

    public Tally()
        : this(Fights, Clicks, Failures) { }

    public Tally(params string[] closing)
    {
        this.closing = closing;
        foreach (var name in closing)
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
        foreach (var name in Keys.Except(closing).Order().Concat(closing))
            output.WriteLine($"{name}: {this[name]}");
    }
}
