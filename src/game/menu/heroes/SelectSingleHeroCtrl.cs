using KiClash.Data;

namespace KiClash.Menu;

/// <summary>Shows the single-hero picker's button for the chosen mode.</summary>
public sealed class SelectSingleHeroCtrl : Component
{
    /// <summary>For Story, Tournament and Training. Only the first is shown at the start.</summary>
    public required SceneObject[] btns;
    public GameMode btnSelectedId = GameMode.Versus;

    SceneObject Current => btns[Math.Max(0, (int)btnSelectedId - 1)];

    public void ShowSelectedBtn()
    {
        if (GM.Instance is not { } gm || gm.gameModeSelected == btnSelectedId)
            return;
        Current.SetActive(false);
        btnSelectedId = gm.gameModeSelected;
        Current.SetActive(true);
    }

    protected override void OnEnabled() => ShowSelectedBtn();
}
