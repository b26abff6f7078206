using KiClash.Data;

namespace KiClash.Menu;

/// <summary>One hero of a grid. The pick is kept here and not in a cell, which shows another hero after a scroll.</summary>
public abstract class HeroEntry(EntityUnlock unlock)
{
    public EntityUnlock unlockData => unlock;

    public event Action<bool>? selectedChanged;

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
