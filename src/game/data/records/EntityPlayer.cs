namespace KiClash.Data;

/// <summary>The profile, starting with its first-run values. <see cref="Db"/> makes and saves every change.</summary>
public sealed class EntityPlayer
{
    /// <summary>The name of a first run.</summary>
    public const string FirstName = "player";

    public string name { get; internal set; } = FirstName;
    public int id { get; internal set; }
    public int coins { get; internal set; }
    public int gems { get; internal set; }

    /// <summary>By hero id: the very rows of <see cref="HeroesUnlockData"/>.</summary>
    public List<EntityUnlock> unlocks { get; } = [.. HeroesUnlockData.defaultUnlock];

    // Read off the rows, so that the two cannot disagree.
    public bool[] heroLocks => GetStatus();
    public int[] heroProgress => GetProgress();

    public int storyHero { get; internal set; }
    public int[] storyLevels { get; internal set; } = GetDefaultLvlResults();
    public int currentStoryLvl { get; internal set; }
    public int currentStoryState { get; internal set; }

    public int tournamentHero { get; internal set; } = 6;
    public bool inTournament { get; internal set; }
    public int[] tournamentHeroIds { get; internal set; } = new int[EntityTournament.Slots];
    public int[] tournamentHeroResults { get; internal set; } = new int[EntityTournament.Slots];
    public TournamentState tournamentState { get; internal set; }
    public LevelOfDifficult tournamentDifficult { get; internal set; } = LevelOfDifficult.Normal;

    public int heroId { get; internal set; }
    public int enemyId { get; internal set; } = -1;

    public int nSpin { get; internal set; }

    /// <summary>Which of the wheel's milestones have been paid.</summary>
    public bool[] spinClaimProgress { get; internal set; } = new bool[LuckyWheelData.spinsClaimDatas.Length];

    public static int[] GetDefaultLvlResults() => [.. StoryLvlsData.DefaultLevels];

    public void SetUnlockInfo(bool[] status, int[] progress)
    {
        for (var i = 0; i < unlocks.Count; i++)
            (unlocks[i].status, unlocks[i].progress) = (status[i], progress[i]);
    }

    public bool[] GetStatus() => [.. unlocks.Select(row => row.status)];

    public int[] GetProgress() => [.. unlocks.Select(row => row.progress)];
}
