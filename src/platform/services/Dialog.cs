namespace KiClash.Platform.Services;

public sealed record DialogChoice(string Label, Action Chosen);

/// <summary>A question with two answers. Without <paramref name="Confirm"/> it can only be dismissed.</summary>
public sealed record Dialog(string Title, string Message, DialogChoice? Confirm, DialogChoice Cancel);

public interface IDialogs
{
    /// <summary>Shows it above everything else, as soon as the dialogs before it have been answered.</summary>
    void Show(Dialog dialog);
}
