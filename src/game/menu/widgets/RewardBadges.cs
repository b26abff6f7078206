using KiClash.Data;

namespace KiClash.Menu;

/// <summary>Marks the main view's buttons behind which something waits to be claimed.</summary>
public sealed class RewardBadges : SaveView
{
    readonly List<(SceneObject Badge, Func<bool> IsWaiting)> badges = [];

    public void Add(SceneObject badge, Func<bool> isWaiting) => badges.Add((badge, isWaiting));

    protected override void Fill(Db db)
    {
        foreach (var (badge, isWaiting) in badges)
            badge.SetActive(isWaiting());
    }

    protected override void OnFirstFrame() => Init();
}
