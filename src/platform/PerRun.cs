namespace KiClash.Platform;

/// <summary>
/// The one <typeparamref name="T"/> of the current run: made on first use, disposed and forgotten at shutdown.
/// Mutable state that would otherwise be a static lives here, so that a second launch starts clean.
/// </summary>
public static class PerRun<T>
    where T : class, new()
{
    static T? value;

    public static T Value => value ?? Create();

    static T Create()
    {
        Engine.Current.AtShutdown(static () =>
        {
            (value as IDisposable)?.Dispose();
            value = null;
        });
        return value = new T();
    }
}
