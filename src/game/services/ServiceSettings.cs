using System.Text.Json;
using System.Text.Json.Serialization;
using KiClash.Platform.Services;

namespace KiClash.Services;

/// <summary>The services' set-up, from the optional settings file in the data folder. Keys ignore case.</summary>
public sealed record ServiceSettings
{
    public const string FileName = "settings.json";

    /// <summary>Read once in a run.</summary>
    public static ServiceSettings Current => PerRun<Loaded>.Value.Settings;

    /// <summary>The least game time between two interstitials, in seconds.</summary>
    public float StepTimeAds { get; init; } = 180;

    public bool BannerEnable { get; init; } = true;
    public bool TestAds { get; init; }
    public bool DevMode { get; init; }

    /// <summary>How often the first and the second hidden button are pressed to open the developer mode.</summary>
    public int[] DevModePresses { get; init; } = [5, 2];

    public string LinkPage { get; init; } = "";
    public string LinkPrivacy { get; init; } = "";
    public string LinkMoreAndroid { get; init; } = "";
    public string LinkStore { get; init; } = "";

    /// <summary>Where the remote settings are fetched. They override the four values below.</summary>
    public string RemoteAddress { get; init; } = "";

    public string Version { get; init; } = AppInfo.Version;
    public string UpdateNote { get; init; } = "";
    public int MaxRewardAds { get; init; } = QN_Interface.NoCap;
    public bool BackupAds { get; init; }

    /// <summary>A text with any fault gives a warning that names it, and the defaults.</summary>
    static ServiceSettings Parse(string json)
    {
        var options = new JsonSerializerOptions
        {
            PropertyNameCaseInsensitive = true,
            RespectNullableAnnotations = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        };
        try
        {
            var settings = JsonSerializer.Deserialize<ServiceSettings>(json, options);
            return Fault(settings) is { } fault ? throw new JsonException(fault) : settings!;
        }
        catch (JsonException error)
        {
            Log.Warning($"{FileName} is ignored and the defaults are used: {error.Message}");
            return new();
        }
    }

    /// <summary>Why these settings are refused, or null. The remote settings are held to it too.</summary>
    internal static string? Fault(ServiceSettings? settings) =>
        settings switch
        {
            null => "It must hold a JSON object.",
            { StepTimeAds: < 0 } => $"{nameof(StepTimeAds)} must not be negative.",
            { MaxRewardAds: < QN_Interface.NoCap } => $"{nameof(MaxRewardAds)} must be -1 (no cap) or more.",
            { DevModePresses: not [>= 0, >= 0] } => $"{nameof(DevModePresses)} must be two counts, such as [5, 2].",
            _ => null,
        };

    sealed class Loaded
    {
        public readonly ServiceSettings Settings = DataFiles.Read(FileName) is { } json ? Parse(json) : new();
    }
}
