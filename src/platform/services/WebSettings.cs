using System.Text.Json;
using System.Text.Json.Nodes;

namespace KiClash.Platform.Services;

/// <summary>
/// Remote settings as one JSON object at a web address. The last answer is kept for the next launch, less what was
/// refused of it.
/// </summary>
public sealed class WebSettings : Component, IRemoteSettings
{
    public const string CacheFile = "remote-settings.json";
    public const int MaxBytes = 64 * 1024;

    JsonObject? values;

    // What the values were before the latest answer, for what is refused of it.
    JsonObject? before;
    SettingsOrigin origin;

    public event Action<FetchResponse>? FetchCompleted;

    public string Address { get; init; } = "";

    /// <summary>For the whole exchange, body included.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    public FetchStatus Status { get; private set; }

    public void Fetch()
    {
        if (Status != FetchStatus.Pending)
            Begin(Fetching());
    }

    public string GetString(string key, string fallback) =>
        Value(key) is { ValueKind: JsonValueKind.String } value ? value.GetString()! : fallback;

    public int GetInt(string key, int fallback) =>
        Value(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out var number)
            ? number
            : fallback;

    public bool GetBool(string key, bool fallback) =>
        Value(key) is { ValueKind: JsonValueKind.True or JsonValueKind.False } value ? value.GetBoolean() : fallback;

    public void Refuse(string key)
    {
        if (values is null)
            return;
        if (before?[key] is { } earlier)
            values[key] = earlier.DeepClone();
        else
            values.Remove(key);
    }

    protected override void OnCreate()
    {
        if (DataFiles.Read(CacheFile) is { } cached)
            Adopt(cached, SettingsOrigin.Cache);
    }

    JsonElement? Value(string key) => values?[key] is { } value ? JsonSerializer.SerializeToElement(value) : null;

    IEnumerable<Wait> Fetching()
    {
        Status = FetchStatus.Pending;
        var download = Links.WebAddress(Address) is { } address ? Task.Run(() => Download(address)) : null;
        do yield return Wait.Frame;
        while (download is { IsCompleted: false });

        Status = FetchStatus.Failed;
        if (download is { IsCompletedSuccessfully: true, Result: var json } && Adopt(json, SettingsOrigin.Server))
            Status = FetchStatus.Success;
        else if (download is { IsCompletedSuccessfully: false })
            Log.Info($"No remote settings: {download.Exception?.InnerException?.Message ?? "no answer in time"}");
        FetchCompleted?.Invoke(new(origin, Status));
        // Once the answer is heard out, so that the next launch starts from what this one uses.
        if (Status == FetchStatus.Success)
            DataFiles.Write(CacheFile, values!.ToJsonString());
    }

    // Runs off the main thread, so it must not touch the game.
    async Task<string> Download(Uri address)
    {
        using var client = new HttpClient { Timeout = Timeout, MaxResponseContentBufferSize = MaxBytes };
        return await client.GetStringAsync(address);
    }

    bool Adopt(string json, SettingsOrigin from)
    {
        try
        {
            var root = JsonElement.Parse(json);
            // Enumerating refuses whatever is not an object, and reading each text refuses broken escapes.
            foreach (var property in root.EnumerateObject())
                _ = (property.Name, property.Value.ToString());
            (before, values, origin) = (values, JsonObject.Create(root), from);
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Log.Info($"The remote settings are not a JSON object: {error.Message}");
            return false;
        }
    }
}
