using KiClash.Platform.Drawing;
using KiClash.Platform.Services;

namespace KiClash.Services;

/// <summary>The frame-rate overlay's figures. The facade enables it in developer mode, and it is shown while it runs.</summary>
public sealed class QN_FPS : Component
{
    const float NewestFrameWeight = 0.1f;

    /// <summary>The smoothed frame time, in seconds.</summary>
    public float deltaTime;

    /// <summary>In pixels.</summary>
    public static Area LabelArea => new(0, 0, Viewport.Size.X, (int)Viewport.Size.Y * 2 / 100);

    /// <summary>In pixels.</summary>
    public static int FontSize => (int)Viewport.Size.Y * 3 / 100;

    public string Label => $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";

    protected override void OnFrame() => deltaTime += (FrameMeter.Seconds - deltaTime) * NewestFrameWeight;
}
