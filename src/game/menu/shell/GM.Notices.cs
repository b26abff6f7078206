/*
 * Opens the menu's notices, which share one panel, so a new notice replaces the texts of the one
 * before. Each method switches the panel on and then fills it for its kind.
 */
namespace KiClash.Menu;

public sealed partial class GM
{
    public void ShowSuccessPanelPayment(string content) => OpenNotice().SetPaymentSuccessNotify(content);

    public void ShowWatchVideoSuccessPanel(string content) => OpenNotice().SetWatchVideoNotify(content);

    public void ShowPanelUnlockHeroSuccess(string content) => OpenNotice().SetUnlockHeroSuccess(content);

    public void ShowPanelUnlockHeroFailed() => OpenNotice().SetUnlockHeroFailed();

    public void ShowPanelClaimQuest(string content) => OpenNotice().SetClaimDailyQuest(content);

    public void HidePanelPayment() => panelPayment.Obj.SetActive(false);

    PanelPaymentNotifyCtrl OpenNotice()
    {
        panelPayment.Obj.SetActive(true);
        return panelPayment;
    }
}
