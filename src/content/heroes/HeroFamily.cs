namespace KiClash.Content.Heroes;

/// <summary>Heroes of one family share a silhouette, an element for their skills, and a voice.</summary>
public enum HeroFamily
{
    /// <summary>A masked monk. Wind, in jade.</summary>
    Monk,

    /// <summary>An armoured knight. Lightning, in azure.</summary>
    Knight,

    /// <summary>A lion-headed brawler. Fire, in orange.</summary>
    Lion,

    /// <summary>A brass automaton. Plasma, in acid green.</summary>
    Automaton,

    /// <summary>An antlered shaman. Thorns, in amber and moss.</summary>
    Shaman,

    /// <summary>A sword dancer. Blades and petals, in rose.</summary>
    Dancer,

    /// <summary>A sky corsair. Tides, in teal.</summary>
    Corsair,

    /// <summary>A horned ice spirit. Frost, in white and pale blue.</summary>
    Frost,

    /// <summary>A round stone golem. Magma, in ember red.</summary>
    Golem,

    /// <summary>A falcon-helmed sentinel. Sunlight, in gold.</summary>
    Falcon,

    /// <summary>A star witch. The night sky, in violet.</summary>
    Witch,

    /// <summary>The heroes who belong to no family; each has a look of their own.</summary>
    Wanderer,
}

public static class HeroFamilies
{
    public static HeroFamily Of(int heroId) =>
        heroId switch
        {
            >= 0 and <= 5 => HeroFamily.Monk,
            >= 6 and <= 13 => HeroFamily.Knight,
            >= 14 and <= 21 => HeroFamily.Lion,
            >= 26 and <= 30 => HeroFamily.Automaton,
            31 => HeroFamily.Shaman,
            >= 33 and <= 36 => HeroFamily.Dancer,
            >= 37 and <= 41 => HeroFamily.Corsair,
            >= 42 and <= 44 => HeroFamily.Frost,
            45 or 46 => HeroFamily.Golem,
            53 => HeroFamily.Falcon,
            >= 62 and <= 65 => HeroFamily.Witch,
            _ => HeroFamily.Wanderer,
        };
}
