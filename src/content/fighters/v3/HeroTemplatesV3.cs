/*
 * Registers for each ready hero id, under its asset path, a template that has a HeroBuilderV3
 * assemble the fighter on its object.
 */
using KiClash.Fight;

namespace KiClash.Content.Fighters;

/// <summary>The fighters that the menu's battles use.</summary>
public static class HeroTemplatesV3
{
    public static void Register()
    {
        foreach (var id in HeroRow.ReadyIds)
            Assets.Register(
                GPV3.HeroPath + id,
                () => new Template<CoreControllerV3>($"Hero_{id}", obj => new HeroBuilderV3(obj, new(id)).Build())
            );
    }
}
