using KiClash.Platform.Animation;
using KiClash.Platform.Drawing;

namespace KiClash.Content.Heroes;

/// <summary>What one hero looks like. The figure and the portrait are made when first asked for.</summary>
public sealed class HeroLook
{
    readonly Costume costume;

    internal HeroLook(int id, Costume costume) => (Id, this.costume) = (id, costume);

    public int Id { get; }

    public HeroFamily Family => HeroFamilies.Of(Id);

    public HeroPalette Palette => costume.Palette;

    /// <summary>The colour of this form's Ki.</summary>
    public Tint Aura => Palette.Aura;

    /// <summary>In world units, with the body's centre at the origin and every clip of <see cref="HeroClips"/>.</summary>
    public Rig Rig => field ?? Once.Keep(ref field, HeroRig.Build($"Hero {Id}", Parts));

    /// <summary>A square portrait, 128 units wide, centred on its origin.</summary>
    public Sprite Avatar => field ?? Once.Keep(ref field, Portrait.Of($"Avatar {Id}", () => Parts));

    FigureParts Parts => field ?? Once.Keep(ref field, new($"Hero {Id}", costume));
}
