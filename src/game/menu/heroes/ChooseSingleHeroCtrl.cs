/*
 * Lets the player pick a hero for the current game mode and passes the choice on to the battle or
 * the save. A pick arrives through ChangeSelectHeroId, which refreshes the shared panels and then
 * sets the fight button of that mode. Training starts from Fight, while the story's hero is saved
 * by PlayStoryMode.
 */
using KiClash.Data;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>The picker of the player's hero for Training, for a new tournament and for the story.</summary>
public sealed class ChooseSingleHeroCtrl : SingleHeroScreen
{
    /// <summary>The tournament's button.</summary>
    public required Button btnFight;
    public required Button btnFightStory;
    public required Button btnFightTraining;

    public static ChooseSingleHeroCtrl? Instance
    {
        get => field.Live();
        private set;
    }

    public override void ChangeSelectHeroId(int id)
    {
        base.ChangeSelectHeroId(id);
        // Read only after the base call, since Selected looks up the selectedHeroId that it sets.
        var (unlocked, mode) = (Selected.status, GM.Instance?.gameModeSelected);
        FightButtonOf(mode)?.Interactable = unlocked;
        // The tournament's hero is saved at the pick itself, and a locked one leaves the saved
        // choice as it was.
        if (unlocked && mode == GameMode.Tournament)
            Db.Instance.SetTournamentHero(id);
    }

    public void ActiveBtnFight() => btnFight.Interactable = true;

    public void DeactiveBtnFight() => btnFight.Interactable = false;

    public void Fight()
    {
        if (GM.Instance is not { } gm)
            return;
        // Handed over in whatever mode is selected, though only Training loads its battle from
        // here.
        gm.selectHeroId = selectedHeroId;
        if (gm.gameModeSelected == GameMode.Training)
            gm.LoadTrainingGamePlay();
    }

    public void PlayStoryMode() => Db.Instance.SetStoryHero(selectedHeroId);

    protected override void OnCreate() => Instance = this;

    Button? FightButtonOf(GameMode? mode) =>
        mode switch
        {
            GameMode.Story => btnFightStory,
            GameMode.Tournament => btnFight,
            GameMode.Training => btnFightTraining,
            _ => null,
        };
}
