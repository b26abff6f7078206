/*
 * Lays out a full-screen advert once, when it is created, and afterwards only copies the remaining
 * time from the player on each animation step. A rewarded video gets a skip button and a promise
 * of a reward; the other kind gets neither. Skipping goes through the player, and the card does
 * not remove itself.
 */
using KiClash.Content.UI;
using KiClash.Platform.Services;
using KiClash.Platform.UI;

namespace KiClash.Content.Services;

/// <summary>A full-screen advert: the promotion, and around it the countdown and, for a video, the way out.</summary>
sealed class AdvertCard(AdvertPlayer player, AdvertShowing showing, HeroPromo promo) : Widget
{
    /// <summary>
    /// Both stay null until OnCreate has run, hence the null checks in OnAnimate.
    /// </summary>
    Label? countdown;
    ProgressBar? progress;

    protected override void OnCreate()
    {
        (BlocksPointer, Entrance) = (true, Entrance.Fade);
        // The poster goes in first so that the tag, the button and the foot lie above it.
        promo.AddPoster(this);

        var isVideo = showing.Kind == AdvertKind.Rewarded;
        var tag = this.AddSurface("Tag", Place.TopLeft(24, 22, showing.IsTest ? 200 : 140, 40), Skins.Strip);
        tag.AddLabel("Text", Place.Inset(16, 0, 16, 0), showing.IsTest ? "TEST ADVERT" : "ADVERT", 20, Palette.Muted);
        if (isVideo)
            this.AddButton("SkipAdvert", Place.TopRight(24, 18, 164, 54), "SKIP", Hue.Slate, player.Skip, Icons.Next);

        var foot = this.AddShade("Foot", Place.AcrossBottom(0, 76), Hue.Night.Bottom);
        foot.AddShade("Edge", Place.AcrossTop(0, 2), Hue.Slate.Top);
        foot.AddIcon("Icon", Place.Left(26, 0, 52, 52), isVideo ? Icons.Gift : Icons.Clock);
        var hint = isVideo ? "Watch to the end to get your reward" : "Back to the game in a moment";
        foot.AddLabel("Hint", Place.Left(92, 0, 460, 36), hint, 22, align: Align.Left);
        progress = foot.AddBar("AdvertProgress", Place.Inset(570, 26, 116, 26), isVideo ? Hue.Gold : Hue.Blue);
        var disc = foot.AddSurface("Disc", Place.Right(24, -10, 76, 80), Skins.Disc(isVideo ? Hue.Violet : Hue.Blue));
        countdown = disc.AddLabel("AdvertCountdown", Place.Inset(0, 0, 0, Skins.Lip), "", 38);
    }

    protected override void OnAnimate()
    {
        // Rounds up, so 4.2 seconds left shows 5, and 0 appears only once the time is up.
        countdown?.Set((int)MathF.Ceiling(player.SecondsLeft));
        // Turns time left into time watched: 12 of 30 seconds left fills the bar to 0.6.
        progress?.Value = 1 - player.SecondsLeft / showing.Seconds;
    }
}
