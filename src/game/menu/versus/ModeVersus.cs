using KiClash.Data;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>The Versus picker: from one grid the player chooses first their own hero, then the computer's.</summary>
public sealed class ModeVersus : Component
{
    /// <summary>The pick that leaves the hero to be drawn at the launch.</summary>
    public const int RandomHero = -1;

    public int playerHeroId = RandomHero;
    public int comHeroId = RandomHero;

    /// <summary>The side that is choosing: 0 the player, 1 the computer.</summary>
    public int selectCount;

    public required MultiSelectHeroController listHeroesCtrl;
    public required HeroesListDetailCtrl heroDetailPlayerCtrl;
    public required HeroesListDetailCtrl heroDetailComCtrl;
    public required HeroesListPreviewCtrl heroPreviewPlayerCtrl;
    public required HeroesListPreviewCtrl heroPreviewComCtrl;
    public required Sprite ramdonHero;
    public required SceneObject btnPick;
    public required SceneObject btnRepick;
    public required Button btnFight;

    public static ModeVersus? Instance
    {
        get => field.Live();
        private set;
    }

    public bool IsComChoosing => selectCount == 1;

    /// <summary>Both sides have a pick from the moment that the grid is loaded.</summary>
    bool HasPicks => listHeroesCtrl.data.Count > 0;

    public void SelectedPlayerHero(int heroId) =>
        Show(playerHeroId = heroId, heroDetailPlayerCtrl, heroPreviewPlayerCtrl);

    public void SelectedComHero(int heroId) => Show(comHeroId = heroId, heroDetailComCtrl, heroPreviewComCtrl);

    /// <summary>Gives the hero to the side that is choosing.</summary>
    public void Choose(int heroId)
    {
        Log.Info($"selected for {(IsComChoosing ? "computer" : "player")}: {heroId}");
        if (IsComChoosing)
            SelectedComHero(heroId);
        else
            SelectedPlayerHero(heroId);
    }

    public void CheckAllowFight() => btnFight.Interactable = HasPicks;

    public void ActiveBtnFight() => btnFight.Interactable = true;

    public void DeactiveBtnFight() => btnFight.Interactable = false;

    public void PickPlayerHero()
    {
        if (!HasPicks)
            return;
        Log.Info("pick hero cho player");
        HandOver(toCom: true, from: playerHeroId, to: comHeroId);
    }

    public void RepickHero()
    {
        if (HasPicks)
            HandOver(toCom: false, from: comHeroId, to: playerHeroId);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnabled()
    {
        // Back from a view opened over the picker, such as the store, the picks stand, and what is new joins the grid.
        var keepsPicks = GM.Instance?.myGraph.Returning == true && HasPicks;
        if (!keepsPicks)
        {
            playerHeroId = comHeroId = RandomHero;
            ShowTurn(isCom: false);
            heroDetailPlayerCtrl.SetDefaultHeroData();
            heroPreviewPlayerCtrl.SetDefaultPreview();
            heroDetailComCtrl.SetDefaultHeroData();
            heroPreviewComCtrl.SetDefaultPreview();
        }
        if (!Db.Instance.loadDbSuccess)
            return;
        Log.Info("load lai data mode versus");
        listHeroesCtrl.LoadData(IsComChoosing ? comHeroId : playerHeroId);
    }

    void Show(int heroId, HeroesListDetailCtrl detail, HeroesListPreviewCtrl preview)
    {
        detail.SetHeroData(heroId);
        preview.SetHeroPreview(heroId, unlocked: false);
        CheckAllowFight();
    }

    void HandOver(bool toCom, int from, int to)
    {
        ShowTurn(toCom);
        listHeroesCtrl.CellViewDeselect(listHeroesCtrl.IndexOf(from));
        Choose(to);
        listHeroesCtrl.CellViewSelect(listHeroesCtrl.IndexOf(to));
    }

    void ShowTurn(bool isCom)
    {
        selectCount = isCom ? 1 : 0;
        (isCom ? heroPreviewPlayerCtrl : heroPreviewComCtrl).DeactiveSelectLight();
        (isCom ? heroPreviewComCtrl : heroPreviewPlayerCtrl).ActiveSelectLight();
        btnPick.SetActive(!isCom);
        btnRepick.SetActive(isCom);
    }
}
