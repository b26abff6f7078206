using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>Takes the colour out of its object's picture. The picture starts in full colour.</summary>
public sealed class GrayScale : Component
{
    /// <summary>From 0 to 1.</summary>
    public void SetGrayScale(float amount) => Obj.Get<Picture>()!.Gray = amount;

    protected override void OnFirstFrame()
    {
        Log.Info(Obj.Name);
        SetGrayScale(0);
    }
}
