namespace KiClash.Data;

/// <summary>Who fights whom, and how it ended. Each fight gets a new one; none is saved.</summary>
public sealed class EntityBattleInfo(GameMode mode, int playerHero, int enemyHero, LevelOfDifficult difficult)
{
    public readonly GameMode mode = mode;
    public readonly int playerId = playerHero;
    public readonly int enemyId = enemyHero;
    public readonly LevelOfDifficult difficult = difficult;

    /// <summary>1 the player won, -1 lost, 0 not decided.</summary>
    public int result;

    public override string ToString() => $"player: {playerId} - enemy: {enemyId}";
}
