using KiClash.Platform.Drawing;

namespace KiClash.Menu;

/// <summary>A cell of the Versus picker, with a frame for each side.</summary>
public sealed class MultiSelectHeroViewCell : HeroCell<HeroMultiData>
{
    public SceneObject playerSelectedFrameObj = null!;
    public SceneObject comSelectedFrameObj = null!;

    public bool playerSelected => playerSelectedFrameObj.IsOn;
    public bool comSelected => comSelectedFrameObj.IsOn;

    static ModeVersus Picker => ModeVersus.Instance!;

    bool IsRandom => unlockData.id == ModeVersus.RandomHero;

    public void SetDataStatus(bool status) => data!.status = status;

    /// <summary>The side that waits keeps its frame on a hero, but not on Random, which the other side may take too.</summary>
    public override void SelectedChanged(bool picked)
    {
        playerSelectedFrameObj.SetActive(Picker.IsComChoosing ? Shows(Picker.playerHeroId) : picked);
        comSelectedFrameObj.SetActive(Picker.IsComChoosing ? picked : Shows(Picker.comHeroId));

        bool Shows(int heroId) => !IsRandom && unlockData.id == heroId;
    }

    public override void OnSelectedSilent()
    {
        if (!unlockData.status)
        {
            Log.Info("hero da bi khoa, chon hero khac");
            return;
        }
        if (playerSelected || comSelected)
            return;
        Picker.Choose(unlockData.id);
        Pick();
    }

    protected override Sprite FindAvatar()
    {
        if (!IsRandom)
            return base.FindAvatar();
        Log.Info("Load default hero data");
        return Picker.ramdonHero;
    }
}
