/*
 * Shows dialogs in the order they were asked for, with only one popup open at a time. Show queues
 * a dialog and opens it if nothing is waiting; Answer closes the popup, takes its dialog off the
 * queue and opens the next.
 */
using KiClash.Content.UI;
using KiClash.Platform.Services;
using KiClash.Platform.UI;
using KiClash.Services;

namespace KiClash.Content.Services;

/// <summary>Dialogs as modal popups, one at a time. Escape gives the cancelling answer.</summary>
sealed class DialogPanels(Widget layer) : IDialogs
{
    /// <summary>
    /// The head is the dialog on screen. It stays queued until it is answered, so a count of one
    /// right after queuing means that no other is open.
    /// </summary>
    readonly Queue<Dialog> unanswered = [];

    public void Show(Dialog dialog)
    {
        unanswered.Enqueue(dialog);
        if (unanswered.Count == 1)
            Open(dialog);
    }

    void Open(Dialog dialog)
    {
        var popup = layer.AddPopup("Dialog", dialog.Title, 780, 390);
        popup.OnEscape(() => Answer(popup, dialog.Cancel));

        var top = popup.Body.AddSurface("Well", Place.AcrossTop(0, 214), Skins.Well);
        top.Clips = true;
        top.AddRays(Place.Left(-50, 0, 300, 300), Palette.Sky.Faded(0.5f));
        top.AddIcon("Emblem", Place.Left(32, 0, 136, 136), AppIcon.Sprite);
        AddMessage(top.Group("Words", Place.Inset(204, 18, 24, 18)), dialog.Message);

        // Without a confirming choice the cancel button stands alone in the middle; otherwise the
        // two share the row, with cancel first.
        var count = dialog.Confirm is null ? 1 : 2;
        AddChoice("DialogCancel", 0, dialog.Cancel, Hue.Slate);
        if (dialog.Confirm is { } confirm)
            AddChoice("DialogConfirm", 1, confirm, Hue.Green);
        popup.Obj.SetActive(true);

        void AddChoice(string name, int index, DialogChoice choice, Hue hue) =>
            popup.Body.AddButton(
                name,
                Place.Bottom(0, 0, 280, 70).InRow(index, count, 24),
                choice.Label,
                hue,
                () => Answer(popup, choice)
            );
    }

    // A line of dashes is drawn as a rule, and what stands above it as a headline.
    static void AddMessage(Widget area, string message)
    {
        // Splits at the first rule only, so a later one stays in the text. Empty pieces are
        // dropped: a message with nothing above its rule has no headline, and an empty message is
        // shown as an empty text.
        var pieces = message.Split(QN_Interface.Rule, 2).Select(Tidy).Where(piece => piece != "").ToList();
        var body = Place.Fill();
        if (pieces is [var headline, _])
        {
            area.AddLabel("Headline", Place.AcrossTop(0, 36), headline, 26, Palette.Gold, Align.Left);
            area.AddShade("Rule", Place.AcrossTop(44, 2), Palette.Sky.Faded(0.4f));
            body = Place.Inset(0, 58, 0, 0);
        }
        area.AddReading("Message", body, pieces.LastOrDefault(""), 25, Hue.White.Bottom);

        static string Tidy(string text) => string.Join('\n', text.Trim().Split('\n', StringSplitOptions.TrimEntries));
    }

    void Answer(Popup popup, DialogChoice choice)
    {
        // A popup that is already gone has had its answer. A second one would take another dialog
        // off the queue.
        if (popup.Obj.IsDestroyed)
            return;
        popup.Obj.Destroy();
        unanswered.Dequeue();
        if (unanswered.TryPeek(out var next))
            Open(next);
        // Runs last, when the queue has already moved on, so a dialog shown from this callback
        // opens at once or waits its turn behind the others.
        choice.Chosen();
    }
}
