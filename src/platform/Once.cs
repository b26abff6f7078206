namespace KiClash.Platform;

/// <summary>
/// Fills a field that is made when it is first asked for, such as a sprite's, so that threads that ask at once, as
/// the painters do, all get the same value: each may make one, and the one that is kept first is what all return.
/// Write <c>field ?? Once.Keep(ref field, Make())</c>, which costs nothing more once the field is filled.
/// </summary>
public static class Once
{
    public static T Keep<T>(ref T? field, T made)
        where T : class? => Interlocked.CompareExchange(ref field, made, null) ?? made;
}
