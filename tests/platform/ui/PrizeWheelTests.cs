/*
 * Checks that a prize wheel finishes its round even when a listener deactivates it in the middle
 * of one of its own events. Hear records each event and hides the wheel at the one named by the
 * test case.
 */
using KiClash.Platform.UI;

namespace KiClash.Tests.Platform;

public sealed class PrizeWheelTests : UiStudio
{
    [Theory]
    [InlineData("knot")]
    [InlineData("stopped 1")]
    [InlineData("collected 1")]
    public void A_wheel_that_its_own_listener_hides_still_reports_the_whole_round(string hiddenAt)
    {
        // Only slot 1 has any weight, which makes the outcome certain.
        var wheel = Ui.Put(
            "Wheel",
            Middle,
            new PrizeWheel
            {
                Weights = [0, 1, 0],
                Disc = Ui.Obj.Child("Disc"),
                Pointer = Ui.Obj.Child("Pointer"),
            }
        );
        List<string> heard = [];
        wheel.KnotPassed += () => Hear("knot");
        wheel.Stopped += slot => Hear($"stopped {slot}");
        wheel.Collected += slot => Hear($"collected {slot}");
        wheel.ReadyForNextRound += () => Hear("ready");

        wheel.Spin();
        Game.Wait(6);
        // Drops only the leading knots, so one passed after the stop would fail.
        Assert.Equal(["stopped 1", "collected 1", "ready"], heard.SkipWhile(news => news == "knot"));
        Assert.Equal((false, 1), (wheel.IsBusy, wheel.SlotAtPointer));

        void Hear(string news)
        {
            heard.Add(news);
            if (news == hiddenAt)
                wheel.Obj.SetActive(false);
        }
    }
}
