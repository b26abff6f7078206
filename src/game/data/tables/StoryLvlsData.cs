/*
 * Builds the story levels as one flat list, a block of 18 per place, so that level n of place s is
 * entry 18 * s + n. The city copies the hideout's rows under new names, and the third place uses
 * the hideout's rows as they are, so a change to one hideout row reaches all three. HideoutLevels
 * and CityNames must stay above LevelInfos, because static fields are initialised in the order
 * they are written.
 */
namespace KiClash.Data;

/// <summary>The story map: its places ("states") and their levels.</summary>
public static class StoryLvlsData
{
    /// <summary>
    /// Must equal the number of rows in HideoutLevels, since it cuts the flat list into places: 54
    /// levels / 18 gives 3 places. It also sizes a new save's results, 20 * 18 = 360 entries, so
    /// changing it shifts where each place starts.
    /// </summary>
    public const int LevelsPerState = 18;

    // name, atk, hp, mp, critical, rewardCoin, rewardGem
    static readonly EntityStoryLvl[] HideoutLevels =
    [
        new("gyru soldier1", 20, 70, 200, 25, 105, 0),
        new("gyru soldier2", 20, 70, 200, 30, 106, 0),
        new("gyru elite1", 25, 185, 250, 35, 107, 0),
        new("gyru soldier3", 20, 80, 200, 25, 108, 0),
        new("gyru soldier4", 20, 80, 200, 25, 109, 0),
        new("gyru elite2", 25, 220, 200, 35, 110, 0),
        new("gyru soldier5", 20, 90, 200, 25, 111, 0),
        new("gyru soldier6", 20, 100, 200, 25, 112, 0),
        new("fizea final", 25, 300, 250, 40, 113, 0),
        new("gyru soldier7", 25, 110, 200, 30, 114, 0),
        new("gyru soldier8", 25, 120, 200, 30, 115, 0),
        new("gyru elite3", 25, 280, 250, 35, 117, 0),
        new("gyru soldier9", 25, 130, 200, 35, 118, 0),
        new("gyru soldier10", 30, 140, 200, 30, 119, 0),
        new("gyru elite4", 30, 280, 200, 35, 120, 0),
        new("gyru soldier11", 30, 150, 200, 30, 121, 0),
        new("gyru soldier12", 30, 160, 200, 30, 123, 0),
        new("fizea golden", 35, 330, 350, 30, 124, 0),
    ];

    // The city has the hideout's numbers under other names.
    static readonly string[] CityNames =
    [
        "andread thug1",
        "andread thug2",
        "andread elite1",
        "andread thug3",
        "andread thug4",
        "andread elite2",
        "andread thug5",
        "andread thug6",
        "andread number 17",
        "andread thug7",
        "andread thug8",
        "andread elite3",
        "andread thug9",
        "andread thug10",
        "andread elite4",
        "andread thug11",
        "andread thug12",
        "andread number 18",
    ];

    /// <summary>Place after place.</summary>
    public static readonly IReadOnlyList<EntityStoryLvl> LevelInfos =
    [
        .. HideoutLevels,
        .. HideoutLevels.Zip(CityNames, (level, name) => level with { name = name }),
        .. HideoutLevels,
    ];

    /// <summary>
    /// By place, for indexes 0 to 16. The formula runs from 400 coins and 15 gems to 1900 coins and
    /// 90 gems; the last row is written out because it would give 95 gems, not 100.
    /// </summary>
    public static readonly IReadOnlyList<EntityStateReward> DefaultsStateRewards =
    [
        .. Enumerable.Range(0, 16).Select(i => new EntityStateReward(400 + 100 * i, 15 + 5 * i, heroId: 3)),
        new(2000, 100, heroId: 3),
    ];

    /// <summary>The level results of a new save, which has room for twenty places.</summary>
    public static readonly IReadOnlyList<int> DefaultLevels = new int[20 * LevelsPerState];

    public static readonly string[] StatesName =
    [
        "fizea's hideout",
        "Andread city",
        "manek city",
        "ancient jungle",
        "grande desert",
        "rabidus prison",
        "ky planet",
        "caligo town",
        "saya planet",
        "the moon",
        "deadly stage",
        "god-like",
        "destroyed city",
        "demon realm",
        "mekaruba's tower",
        "fioros plain",
        "red volcano",
        "alantia",
    ];

    /// <summary>Only the first few places have levels.</summary>
    public static int StatesWithLevels => LevelInfos.Count / LevelsPerState;

    /// <summary>
    /// Place 1 skips 18 levels and takes entries 18 to 35. From place 3 on nothing is left, so the
    /// list is empty and no exception is thrown.
    /// </summary>
    public static List<EntityStoryLvl> GetLevelsState(int stateId) =>
        [.. LevelInfos.Skip(stateId * LevelsPerState).Take(LevelsPerState)];
}
