namespace KiClash.Platform.Scene;

public interface IPerishable
{
    bool IsDestroyed { get; }
}

public static class Liveness
{
    /// <summary>The thing itself, or null once it has been destroyed: <c>author.Live()?.CompleteSkill(this)</c>.</summary>
    public static T? Live<T>(this T? thing)
        where T : class, IPerishable => thing is { IsDestroyed: false } ? thing : null;
}
