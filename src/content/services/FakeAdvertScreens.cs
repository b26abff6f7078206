/*
 * Holds templates for two test windows, one with a close button and one with a choice between
 * cancelling and taking the reward. Each builds its popup under the object it is given and hands
 * the buttons to a component on that same object, which deals with the presses.
 */
using KiClash.Content.UI;
using KiClash.Platform.UI;
using KiClash.Services;

namespace KiClash.Content.Services;

/// <summary>A developer's stand-ins for the two full-screen adverts, answered by hand.</summary>
public static class FakeAdvertScreens
{
    /// <summary>
    /// Also the base for the pair in the reward window: two buttons of 240 with a gap of 20 take
    /// 500 of the popup's 600.
    /// </summary>
    static readonly Place ButtonPlace = Place.Centre(0, 0, 240, 70);

    public static Template<QN_FakeInterstitial> Interstitial { get; } =
        new(
            "FakeInterstitial",
            obj =>
                obj.Add(
                    new QN_FakeInterstitial
                    {
                        Close = Window(obj, "Test advert").AddButton("Close", ButtonPlace, "CLOSE", Hue.Red),
                    }
                )
        );

    public static Template<QN_FakeReward> Reward { get; } =
        new(
            "FakeReward",
            obj =>
            {
                // The window is built once and kept, because both buttons must go into the same
                // body.
                var body = Window(obj, "Test video");
                return obj.Add(
                    new QN_FakeReward
                    {
                        Cancel = body.AddButton("Cancel", ButtonPlace.InRow(0, 2, 20), "CANCEL", Hue.Red),
                        GetReward = body.AddButton("GetReward", ButtonPlace.InRow(1, 2, 20), "GET REWARD", Hue.Green),
                    }
                );
            }
        );

    static Widget Window(SceneObject obj, string title)
    {
        var popup = ServiceOverlay.Layer(obj, "Layer").AddPopup("Window", title, 600, 200);
        // Callers receive only the body, so the popup has to be switched on here.
        popup.Obj.SetActive(true);
        return popup.Body;
    }
}
