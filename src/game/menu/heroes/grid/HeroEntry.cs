using KiClash.Data;

namespace KiClash.Menu;

public delegate void HeroSelectedChangedDelegate(bool picked);

/// <summary>One hero of a grid. The pick is kept here and not in a cell, which shows another hero after a scroll.</summary>
public abstract class HeroEntry(EntityUnlock unlock)
{
    public EntityUnlock unlockData => unlock;

    public event HeroSelectedChangedDelegate? selectedChanged;

    protected internal virtual bool Picked
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            selectedChanged?.Invoke(value);
        }
    }
}
