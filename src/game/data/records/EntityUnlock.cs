namespace KiClash.Data;

/// <summary>How one hero is unlocked, and how far the player has got.</summary>
public sealed class EntityUnlock(int id, bool status, UnlockType type, float price, bool ready)
{
    /// <summary>The "Random" pick of the hero grids.</summary>
    public static readonly EntityUnlock Default = new(-1, true, UnlockType.Free, 0, false);

    public readonly int id = id;
    public readonly UnlockType type = type;

    /// <summary>In coins, gems, videos, spins or login days, by <see cref="type"/>.</summary>
    public readonly float price = price;

    /// <summary>The game offers this hero at all.</summary>
    public readonly bool ready = ready;

    /// <summary>The copy has no progress and is not ready.</summary>
    public EntityUnlock(EntityUnlock unlock)
        : this(unlock.id, unlock.status, unlock.type, unlock.price, false) { }

    /// <summary>Unlocked.</summary>
    public bool status { get; internal set; } = status;

    public int progress { get; internal set; }
}
