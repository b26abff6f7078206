using KiClash.Data;

namespace KiClash.Menu;

public sealed class HeroMultiData(EntityUnlock unlock) : HeroEntry(unlock)
{
    /// <summary>This is the pick of the side that is choosing.</summary>
    public bool status
    {
        get => Picked;
        set => Picked = value;
    }

    protected internal override bool Picked
    {
        set
        {
            if (value != Picked)
                Log.Info("change");
            base.Picked = value;
        }
    }
}

/// <summary>The Versus picker's grid. Its first cell stands for a random hero.</summary>
public sealed class MultiSelectHeroController : HeroGrid<HeroMultiData>
{
    public override float RowHeight => 100;

    /// <summary>Loads the roster as it is now, and picks a hero for the side that is choosing.</summary>
    public void LoadData(int pickedHero = ModeVersus.RandomHero) =>
        Load(Roster.Prepend(new(EntityUnlock.Default)).Select(unlock => new HeroMultiData(unlock)), pickedHero);

    public void CellViewSelect(int dataId) => data[dataId].status = true;

    public void CellViewDeselect(int dataId) => data[dataId].status = false;

    protected override void OnFirstFrame() => Log.Info($"player: {Db.Instance.player.name}");
}
