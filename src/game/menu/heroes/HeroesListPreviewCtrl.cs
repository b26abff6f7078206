/*
 * Shows a hero's idle animation and name, and tells listeners which hero it is. Both preview
 * setters go through Show, while the lock icon and the select light are optional and are skipped
 * when unset.
 */
using KiClash.Data;
using KiClash.Platform.Animation;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>A hero, idling, and the hero's name.</summary>
public sealed class HeroesListPreviewCtrl : Component
{
    public required SkeletonWidget skeleton;
    public required Label heroNameTxt;
    public SceneObject? iconLockObj;
    public SceneObject? selectLight;

    /// <summary>Raised with the id of the hero now shown; -1 for the unknown one.</summary>
    public event Action<int>? HeroShown;

    public void SetHeroPreview(int id, bool unlocked)
    {
        Show(id, id < 0 ? "Random" : HeroesData.GetHeroName(id));
        iconLockObj?.SetActive(!unlocked);
    }

    /// <summary>
    /// Leaves the lock icon as it was, and still raises HeroShown, with -1.
    /// </summary>
    public void SetDefaultPreview() => Show(-1, "Stat");

    public void ActiveSelectLight() => selectLight?.SetActive(true);

    public void DeactiveSelectLight() => selectLight?.SetActive(false);

    public void ShowHeroUnlocked() => iconLockObj?.SetActive(false);

    void Show(int id, string name)
    {
        // Id 6 loads HeroIdles/Idle_6, while a negative id loads the default rig.
        skeleton.Rig = Assets.Find<Rig>(id < 0 ? "HeroIdles/Idle_Default" : $"HeroIdles/Idle_{id}");
        heroNameTxt.Text = name;
        // Raised last, so that listeners find the new rig and name in place.
        HeroShown?.Invoke(id);
    }
}
