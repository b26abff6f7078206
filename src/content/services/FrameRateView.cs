using KiClash.Platform.Drawing;
using KiClash.Platform.UI;
using KiClash.Services;

namespace KiClash.Content.Services;

/// <summary>Shows the frame-rate figures for as long as they are being measured.</summary>
sealed class FrameRateView(QN_FPS figures, Label label) : Component
{
    protected override void OnAnimate()
    {
        label.Obj.SetActive(figures.IsRunning);
        if (!figures.IsRunning)
            return;
        var (area, size) = (QN_FPS.LabelArea, QN_FPS.FontSize / Viewport.Scale);
        // The letters are taller than their area and hang out of its foot; the margin makes room for their outline.
        label.Place = Place.TopLeft(area.X + 4, area.Y, area.Width / Viewport.Scale, 1.25f * size);
        label.FontSize = size;
        label.Text = figures.Label;
    }
}
