namespace KiClash.Platform.Services;

public enum FetchStatus
{
    None,
    Failed,
    Success,
    Pending,
}

/// <summary>Where the current values come from.</summary>
public enum SettingsOrigin
{
    Defaults,
    Cache,
    Server,
}

public readonly record struct FetchResponse(SettingsOrigin Origin, FetchStatus Status);

/// <summary>Values that a server may change. A key that is missing or of another type reads as the fallback.</summary>
public interface IRemoteSettings
{
    event Action<FetchResponse> FetchCompleted;

    FetchStatus Status { get; }

    /// <summary>Returns at once; the answer comes in a later frame.</summary>
    void Fetch();

    string GetString(string key, string fallback);
    int GetInt(string key, int fallback);
    bool GetBool(string key, bool fallback);

    /// <summary>
    /// The key's value in the latest answer is not to be used: the key holds again what it held before that answer, in
    /// this run and, when the answer came from the server, in the next.
    /// </summary>
    void Refuse(string key);
}
