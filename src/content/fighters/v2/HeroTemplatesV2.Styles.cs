/*
 * Chooses how a second-generation hero fights: its body class, its driver class and its second and
 * third skills, from the family and, for Knights and Lions, the id as well. Build calls StyleOf
 * with a fresh Blank, whose Caster, Rusher or Brawler makes the pair and adds the driver to the
 * object. The body comes back linked to its driver but not yet added; Build does that and fills in
 * the hero's figures.
 */
using KiClash.Content.Heroes;
using KiClash.FightersV2;
using static KiClash.Content.Effects.SkillLook;
using static KiClash.Content.Fighters.SkillTemplates;

namespace KiClash.Content.Fighters;

public static partial class HeroTemplatesV2
{
    // Damage, as shares of the hero's power.
    const float Skill2 = 1.5f;
    /// <summary>
    /// Full share for the casters' third skill. Rushers pass smaller ones, from 0.5 to 2, for the
    /// blast that closes their blows.
    /// </summary>
    const float Skill3 = 3;

    /// <summary>A family that has no class of its own borrows one, so that every hero's skills are worth their Ki.</summary>
    static CoreV2Controller StyleOf(Blank blank)
    {
        var hero = blank.Hero;
        // The first arm that fits wins, so the narrow ones must stay above the wide: Knight 7
        // takes the first arm and Knight 12 the second; Lion 18 casts, 19 has its own rush, and 21
        // falls to the open Lion arm. The last arm takes whatever family is left, with a drill for
        // a Monk and a disc for others.
        return (hero.Family, hero.Id) switch
        {
            (HeroFamily.Knight, < 10) or (HeroFamily.Falcon, _) => blank.Caster<Hero06_CoreCtrl, Hero06_AnimCtrl>(
                Beam<Skill2Hero6>(hero, width: 1.8f, Skill2),
                Beam<Skill3Hero6>(hero, width: 4, Skill3)
            ),
            (HeroFamily.Knight, _) => blank.Caster<Hero10_CoreCtrl, Hero10_AnimCtrl>(
                Missile<Skill2Hero10>(hero, Orb, Skill2),
                Beam<Skill3Hero6>(hero, width: 4, Skill3)
            ),
            (HeroFamily.Lion, < 19) => blank.Caster<Hero14_CoreCtrl, Hero14_AnimCtrl>(
                Beam<Skill2Hero14>(hero, width: 2.2f, Skill2),
                Missile<Skill3Hero14>(hero, GreatOrb, Skill3)
            ),
            (HeroFamily.Lion, 19) => blank.Rusher<Hero19_CoreCtrl, Hero19_AnimCtrl>(
                Beam<Skill2Hero14>(hero, width: 2.2f, Skill2),
                Beam<Skill3Hero6>(hero, width: 3.2f, ratio: 0.5f),
                HeroClips.QuickRushOfThree,
                gathering: 0.2f
            ),
            (HeroFamily.Lion, _) => blank.Rusher<Hero20_CoreCtrl, Hero20_AnimCtrl>(
                Beam<Skill2Hero14>(hero, width: 2.2f, Skill2),
                Beam<Skill3Hero6>(hero, width: 4, ratio: 1.8f),
                HeroClips.QuickRushOfEight,
                gathering: 0.6f
            ),
            (HeroFamily.Dancer, _) => blank.Rusher<Hero33_CoreCtrl, Hero33_AnimCtrl>(
                Missile<Skill2Hero33>(hero, Wave, Skill2),
                Beam<Skill3Hero33>(hero, width: 3.2f, ratio: 2),
                HeroClips.QuickRushOfSeven,
                gathering: 0.45f
            ),
            (HeroFamily.Corsair or HeroFamily.Golem, _) => blank.Brawler(),
            (var family, _) => blank.Caster<Hero14_CoreCtrl, Hero14_AnimCtrl>(
                Missile<Skill2Hero10>(hero, family == HeroFamily.Monk ? Drill : Disc, Skill2),
                Missile<Skill3Hero14>(hero, GreatOrb, Skill3)
            ),
        };
    }
}
