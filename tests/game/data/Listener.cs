using KiClash.Data;

namespace KiClash.Tests.Data;

/// <summary>Stands where the menu does, and notes what the save tells it.</summary>
sealed class Listener : Component, IMenuHooks, ISoundHooks
{
    public List<string> Heard { get; } = [];

    public void OnSaveLoaded() => Heard.Add($"loaded {Db.Instance.loadDbSuccess}");

    public void OnDailyQuestsChanged() => Heard.Add("quests");

    public void OnAchievementsChanged() => Heard.Add("achievements");

    public void InitSound() => Heard.Add("sound");

    protected override void OnCreate()
    {
        EventCtrl.Instance.OnChangeCoins += coins => Heard.Add($"coins {coins}");
        EventCtrl.Instance.OnChangeGems += gems => Heard.Add($"gems {gems}");
    }

    // Reaching for the events while the scene goes must not leave a dead one behind for the next scene.
    protected override void OnDestroyed() => _ = EventCtrl.Instance;
}
