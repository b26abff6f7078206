/*
 * Runs the knock-out banner as a timed routine that ends by hiding its own panel: 1 + 1.25 + 1.25
 * = 3.5 seconds, within the 4 that GPV3.EndGame waits.
 */
namespace KiClash.Fight;

public sealed class PanelKOCtrl : Component
{
    public required ReadyGraphichCtrl graphichCtrl;

    public void PlayKO(bool isWin) => Begin(Announce(isWin));

    IEnumerable<Wait> Announce(bool isWin)
    {
        yield return Wait.Seconds(1);
        graphichCtrl.Play();
        GPSoundCtrl.Instance?.PlayKOSound();
        yield return Wait.Seconds(1.25f);
        if (isWin)
            GPSoundCtrl.Instance?.PlayWinSound();
        else
            GPSoundCtrl.Instance?.PlayLossSound();
        yield return Wait.Seconds(1.25f);
        Log.Info("anim play xong - hien thi phan thuong va back");
        Obj.SetActive(false);
    }
}
