using KiClash.Platform.Drawing;

namespace KiClash.Content.Heroes;

/// <summary>The colours of one form of a hero, each given as 0xRRGGBB.</summary>
public sealed class HeroPalette(uint skin, uint hair, uint main, uint second, uint trim, uint aura)
{
    public Tint Skin { get; } = Tint.Hex(skin);
    public Tint Hair { get; } = Tint.Hex(hair);
    public Tint Main { get; } = Tint.Hex(main);
    public Tint Second { get; } = Tint.Hex(second);
    public Tint Trim { get; } = Tint.Hex(trim);
    public Tint Aura { get; } = Tint.Hex(aura);
}
