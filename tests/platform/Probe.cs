/*
 * Shows tests which engine callbacks reach a component and in what order. Callbacks add a word to
 * a trace list that the test owns and may share between probes; contacts go to a list of the
 * probe's own.
 */
namespace KiClash.Tests.Platform;

/// <summary>A component that writes down each of its steps, and does what a test hands it.</summary>
sealed class Probe(List<string>? trace = null, string name = "") : Component
{
    public Action? Created { get; init; }
    public Action? Framed { get; init; }
    public List<string> Contacts { get; } = [];

    public static Probe OnNewObject() => SceneObject.Create("probe").Add(new Probe());

    protected override void OnCreate()
    {
        Note("create");
        Created?.Invoke();
    }

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnContact(SceneObject other) => Contacts.Add(other.Name);

    protected override void OnFrame()
    {
        // Noted before the test's action, so the step is on record even if that action throws.
        Note("frame");
        Framed?.Invoke();
    }

    protected override void OnAnimate() => Note("animate");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    /// <summary>
    /// Without a trace nothing is noted; the name, if given, precedes the step without a space.
    /// </summary>
    void Note(string step) => trace?.Add(name + step);
}
