/*
 * Keeps the store's column of tabs and its pages on one shared index. Enabling the screen picks
 * that index, and ShowViewByIndex stores it in viewIdx before ShowView passes it to both sides, so
 * the lit tab and the open page agree. Buttons at the left change only their own look.
 */
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Menu;

public enum ShopViewIds
{
    Package,
    Coin,
    Gem,
    Free,
}

/// <summary>The store screen: a column of tabs, and a page for each.</summary>
public sealed class ShopCtrl : Component
{
    public required PackageViewCtrl packageViewCtrl;
    public required SceneObject viewTrans;
    public required ShopLeftBtnsCtrl _shopLeft;
    public required ShopRightViewsCtrl _shopRight;
    public int viewIdx;

    public static ShopCtrl? Instance
    {
        get => field.Live();
        private set;
    }

    public void ShowView()
    {
        _shopLeft.ShowBtn(viewIdx);
        _shopRight.ShowView(viewIdx);
    }

    public void ShowViewByIndex(int index)
    {
        viewIdx = index;
        ShowView();
    }

    public void UpdatePackageView() => packageViewCtrl.Init();

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// GM's shopViewIdx decides the tab whenever the screen is enabled; the last index kept here
    /// serves when there is no GM.
    /// </summary>
    protected override void OnEnabled() => ShowViewByIndex(GM.Instance?.shopViewIdx ?? viewIdx);

    protected override void OnFirstFrame() => AutoScale.Apply(viewTrans, [2, 1.8f], [new(0.8f), new(0.88f, 0.9f)]);
}

public sealed class ShopLeftBtnsCtrl : TabButtons
{
    public void SetOff() => Array.ForEach(btns, btn => btn.SetOff());
}

public sealed class ShopRightViewsCtrl : TabPages;

public sealed class BtnShopLeft : TabButton
{
    public const float PlainSize = 28;
    const float SelectedSize = 38;
    static readonly Tint Yellow = new(1, 0.92f, 0.016f);

    public required Label label;

    /// <summary>The lit plate behind the label, with the line under it.</summary>
    public required SceneObject selectedObj;

    /// <summary>
    /// Both states set the colour, the size and the plate, so a button that loses the selection
    /// gets its plain look back.
    /// </summary>
    protected override void Show(bool selected)
    {
        (label.Colour, label.FontSize) = selected ? (Yellow, SelectedSize) : (Tint.White, PlainSize);
        selectedObj.SetActive(selected);
    }
}
