/*
 * Writes a slot's amount and holds the light that LuckyWheelCtrl switches on when the wheel stops
 * there.
 */
using KiClash.Data;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>The face of one slot of the wheel.</summary>
public sealed class LuckyWheelItemCtrl : Component
{
    public required Label amountTxt;
    public required SceneObject lightObj;

    public void LoadItemData(LuckyWheelItemData data)
    {
        // A hero prize carries the hero's id as its amount, which is no quantity to show.
        if (data.type != RewardType.Hero)
            amountTxt.Text = $"x{data.amount:0,0}";
    }

    public void HideLightObj() => lightObj.SetActive(false);
}
