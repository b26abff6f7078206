using KiClash.Data;
using KiClash.Platform.UI;
using KiClash.Services;

namespace KiClash.Menu;

/// <summary>A button of the settings that is shown only while its web address is set.</summary>
public sealed record ServiceLink(Button Button, Func<QN_Interface, bool> IsSet);

/// <summary>The part of the settings panel that belongs to the services: reminders, links, the data reset, developer mode.</summary>
public sealed class ServiceSettingsCtrl : Component
{
    const float LinkGap = 8;

    public required SceneObject remindersOn;
    public required SceneObject remindersOff;
    public required ServiceLink[] links;

    static QN_Interface Services => QN_Interface.Current!;

    public void ToggleReminders()
    {
        Services.notifyAvaiable = !Services.notifyAvaiable;
        ShowReminders();
    }

    public void AskToClearData() =>
        Services.dialogs.Show(
            new(
                "Reset data?",
                "Your coins, gems, heroes and progress will be erased, and the game starts afresh.",
                new("RESET", StartAfresh),
                new("CANCEL", static () => { })
            )
        );

    public void PressFirstSecret()
    {
        Services.GotoDevMode();
        Services.CheckDevMode();
    }

    public void PressSecondSecret()
    {
        Services.GotoDevMode2();
        Services.CheckDevMode();
    }

    protected override void OnEnabled()
    {
        ShowReminders();
        foreach (var link in links)
            link.Button.Obj.SetActive(link.IsSet(Services));
        var shown = links.Select(link => link.Button).Where(button => button.Obj.IsOn).ToList();
        foreach (var (index, button) in shown.Index())
            button.Place = Place.Centre(0, 0, button.Size.X, button.Size.Y).InRow(index, shown.Count, LinkGap);
    }

    // The save in memory must go too: played on, it would be lost at the next launch with all that it had earned.
    static void StartAfresh()
    {
        Services.ClearData();
        Services.Init();
        Db.Instance.Discard();
        Scenes.Load(Scenes.CurrentIndex);
    }

    void ShowReminders()
    {
        remindersOn.SetActive(Services.notifyAvaiable);
        remindersOff.SetActive(!Services.notifyAvaiable);
    }
}
