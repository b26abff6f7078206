using KiClash.Data;
using KiClash.Fight;

namespace KiClash.FightersV1;

/// <summary>Spawns the heroes of the menu's request. Its first frame comes after the bars' and before the flow's.</summary>
public sealed class BattleSetUpV1 : Component
{
    /// <summary>A hero's template is the resource of this name followed by the hero's id.</summary>
    public const string HeroPath = "HeroV1s/Hero_";

    public required PlayerHeroCtrl playerCtrl;
    public required EnemyAIHeroCtrl enemyCtrl;

    protected override void OnFirstFrame()
    {
        var flow = BattleFlow.Current!;
        if (!flow.TryLoadHeroes<HeroCoreCtrl>(HeroPath, out var player, out var enemy))
            return;
        enemyCtrl.pause = flow.gameMode == GameMode.Training;
        Spawn(playerCtrl, player);
        Spawn(enemyCtrl, enemy);
    }

    static void Spawn(FightingSide side, Template<HeroCoreCtrl> hero)
    {
        side.power = hero.Prototype.maxPower;
        side.InstanceHeroPrefab(hero);
    }
}
