namespace KiClash.Data;

// The save looks for these on the active objects each time it needs one. Nothing is registered, so nothing can
// outlive its scene.

/// <summary>What the save tells the menu.</summary>
public interface IMenuHooks
{
    /// <summary>The save has just come into memory. Once per run.</summary>
    void OnSaveLoaded();

    void OnDailyQuestsChanged();

    void OnAchievementsChanged();
}

/// <summary>A sound controller that waits for the saved sound and music switches.</summary>
public interface ISoundHooks
{
    void InitSound();
}
