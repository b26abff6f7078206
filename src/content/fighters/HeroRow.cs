using KiClash.Content.Effects;
using KiClash.Content.Heroes;
using KiClash.Data;

namespace KiClash.Content.Fighters;

/// <summary>What a hero is in every generation of fighters: its numbers, its look and its line of forms.</summary>
public sealed record HeroRow(int Id)
{
    /// <summary>The first of each line is the basic form, in whose body the others enter a fight.</summary>
    static readonly (int First, int Last)[] Lines = [(0, 4), (6, 13), (14, 21), (33, 36), (37, 41), (42, 44)];

    /// <summary>Every hero who can be played: the six lines, and the three who stand alone.</summary>
    public static IReadOnlyList<int> ReadyIds { get; } =
    [.. Lines.SelectMany(line => Enumerable.Range(line.First, line.Last - line.First + 1)), 46, 53, 62];

    public EntityHero Stats => HeroesData.GetHeroData(Id);
    public HeroLook Look => HeroLooks.Of(Id);
    public HeroFamily Family => HeroFamilies.Of(Id);
    public HeroEffects Effects => HeroEffects.Of(Family, Look.Aura);

    /// <summary>-1 for a basic form, and for a hero who stands alone.</summary>
    public int BasicHeroId =>
        Lines.Where(line => Id > line.First && Id <= line.Last).FirstOrDefault((First: -1, Last: -1)).First;

    public bool HasTransform => BasicHeroId != -1;
}
