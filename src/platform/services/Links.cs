namespace KiClash.Platform.Services;

public interface IBrowser
{
    /// <summary>False when there is no browser to hand the address to.</summary>
    bool TryOpen(Uri address);
}

/// <summary>Opens links in the player's browser: web addresses only, so that a setting can never start a program.</summary>
/// <param name="storePage">The web page that stands in for <see cref="Store"/>.</param>
public sealed class Links(string storePage)
{
    /// <summary>The application's own page in the store.</summary>
    public static string Store => "market://details?id=" + AppInfo.Identifier;

    /// <summary>Null for anything but an absolute http or https address.</summary>
    public static Uri? WebAddress(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    public bool CanOpen(string link) => WebAddress(Resolve(link)) is not null;

    public void Open(string link)
    {
        link = Resolve(link);
        if (link == "")
            Log.Info("This link is not set.");
        else if (WebAddress(link) is not { } address)
            Log.Warning($"\"{link}\" was not opened: it is not an http or https address.");
        else if (Engine.Current.Host.Browser is not { } browser)
            Log.Info($"Link: {address}");
        else if (!browser.TryOpen(address))
            Log.Warning($"No browser could be started for {address}");
    }

    string Resolve(string link) => link == Store ? storePage : link;
}
