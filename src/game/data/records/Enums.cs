namespace KiClash.Data;

public enum GameMode
{
    None = -1,
    Versus,
    Story,
    Tournament,
    Training,
}

public enum LevelOfDifficult
{
    Easy,
    Normal,
    Hard,
    Extreme,
}

public enum GMView
{
    MainView,
    StoryView,
    VersusView,
    TournamentView,
}

public enum UnlockType
{
    Free,
    Coin,
    Gem,
    Video,
    Inapp,
    Spin,
    LoginGift,
}

/// <summary>The round to be played next. Its number is that of the rounds already played.</summary>
public enum TournamentState
{
    Knockout,
    QuarterFinal,
    SemiFinal,
    Final,
    End,
}

public enum PackageType
{
    Coin,
    Gem,
    CoinGem,
    Hero,
    NoAds,
}

public enum RewardType
{
    Coin,
    Gem,
    Hero,
}

public enum DailyQuestType
{
    Versus,
    Tournament,
    DailyQuest,
    CompleteTournament,
}
