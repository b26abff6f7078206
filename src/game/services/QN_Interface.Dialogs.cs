/*
 * Opens the outside links and asks the player to update or to rate. Both dialogs are built by
 * OfferStorePage, whose confirm choice ends in OnRate. The update dialog needs Version and
 * UpdateNote, which the remote settings write into this object, to be filled in before it is
 * called.
 */
using KiClash.Platform.Services;

namespace KiClash.Services;

public sealed partial class QN_Interface
{
    /// <summary>The line of dashes with which the dialogs' messages set their parts off.</summary>
    public const string Rule = "----------------------------------";

    public required IDialogs dialogs;
    public required Links links;

    /// <summary>The latest released version.</summary>
    public string Version = "";

    /// <summary>Its lines are separated by ";".</summary>
    public string UpdateNote = "";
    public string linkPage = "";
    public string linkPrivacy = "";
    public string linkMoreAndroid = "";

    // A link's button is shown only while it leads somewhere.
    public bool HasFanPage => links.CanOpen(linkPage);
    public bool HasPrivacy => links.CanOpen(linkPrivacy);
    public bool HasMoreGames => links.CanOpen(linkMoreAndroid);
    public bool HasStorePage => links.CanOpen(Links.Store);

    public void OnFanPage() => links.Open(linkPage);

    public void OnPrivacy() => links.Open(linkPrivacy);

    public void OnMoreGame() => links.Open(linkMoreAndroid);

    public void OnRate() => links.Open(Links.Store);

    public void ShowUpdateDialog()
    {
        Log.Info(FormattableString.Invariant($"MaxAds: {maxRewardPerDay}"));
        // Ends here for an equal or older version, and also for a Version that does not parse as
        // dotted numbers.
        if (!VersionInfo.IsNewer(Version, than: AppInfo.Version))
            return;
        // Each note gets its own indented line, and empty pieces are dropped: "a;;b" gives two
        // lines, not three.
        var notes = UpdateNote.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(note => $"\r\n       {note}");
        OfferStorePage(
            "Update Required",
            $"{AppInfo.ProductName} new version available!\r\n{Rule}{string.Concat(notes)}",
            "UPDATE NOW"
        );
    }

    public void ShowRateUsDialog() =>
        OfferStorePage(
            $"{AppInfo.ProductName} Rating!",
            $"{Rule}\r\nIf you enjoy {AppInfo.ProductName}, please take a moment to rate it.\r\nThanks for your support!",
            "RATE NOW"
        );

    /// <summary>
    /// Without a usable store link the confirm choice is null, so the dialog never offers a button
    /// that leads nowhere. LATER only writes to the log.
    /// </summary>
    void OfferStorePage(string title, string message, string confirm) =>
        dialogs.Show(
            new(
                title,
                message,
                HasStorePage ? new(confirm, OnRate) : null,
                new("LATER", static () => Log.Info("Later button pressed"))
            )
        );

    void LogMissingLinks()
    {
        (string Name, bool IsSet)[] all =
        [
            ("fan page", HasFanPage),
            ("privacy policy", HasPrivacy),
            ("more games", HasMoreGames),
            ("store page", HasStorePage),
        ];
        // Runs once from the first frame, so a link set afterwards is not taken into account in
        // this log.
        foreach (var link in all.Where(link => !link.IsSet))
            Log.Info($"The {link.Name} link is not set: its button is hidden.");
    }
}
