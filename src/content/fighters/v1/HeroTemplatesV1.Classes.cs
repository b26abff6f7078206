/*
 * Chooses the controller class for a hero and fits it with skills, hit effects, clips and times.
 * ClassId first settles whose class to use, and ClassOf then makes that controller from the blank.
 * Heroes who borrow a class still pass their own row to Missile and Beam, so the class and the
 * hero whose skills are built can differ. Damage comes from the four constants, counted in blows.
 */
using KiClash.Content.Effects;
using KiClash.Content.Heroes;
using KiClash.FightersV1;
using KiClash.FightersV2;
using static KiClash.Content.Effects.SkillLook;
using static KiClash.Content.Fighters.SkillTemplates;

namespace KiClash.Content.Fighters;

public static partial class HeroTemplatesV1
{
    // Damage, in blows. A skill 2 that costs nothing is the weaker for it, and a rush has dealt its blows already.
    const float Paid = 7;
    /// <summary>
    /// Heroes 14 and 15 show the difference: the same beam of the same width deals 7 for the first
    /// and 4 for the second.
    /// </summary>
    const float Free = 4;
    /// <summary>
    /// For a skill 3 that lands as one great strike. Hero 18 gets 3 less, so 6, because a rush of
    /// three comes before its beam.
    /// </summary>
    const float Great = 9;
    /// <summary>
    /// For the beam that ends a long rush, as with heroes 20 and 33, where the blows before it
    /// carry much of the damage.
    /// </summary>
    const float Closing = 4;

    /// <summary>A hero without a class of its own borrows the first of its family, or failing that the knight's.</summary>
    static int ClassId(HeroRow hero) =>
        RosterIds.Contains(hero.Id)
            ? hero.Id
            : RosterIds.FirstOrDefault(id => HeroFamilies.Of(id) == hero.Family, defaultValue: 6);

    // A skill's time keeps the body busy until half a second after its last deed.
    static HeroCoreCtrl ClassOf(Blank blank)
    {
        // Kept apart from the class id: the id picks the arm below, while this row goes into the
        // skills and effects.
        var hero = blank.Hero;
        // Only the chosen arm runs, so no other hero's skills are built. Hero 6, which is also the
        // fallback of ClassId, has no arm of its own and lands in the last one, as does any roster
        // id without an arm; a new class therefore needs an arm here as well as a place in
        // RosterIds. Arms with their own clips go through Playing, and their skill times have to
        // suit those clips: the rush of three takes 4.1 seconds, the rush of eight 5.4.
        return ClassId(hero) switch
        {
            0 => blank.Playing(
                new Hero00RutoCtrl
                {
                    skill2Prefab = Missile<Skill2Hero0Ruto>(hero, Drill, Free),
                    skill3Prefab = Missile<Skill3Hero0>(hero, GreatOrb, Great),
                    skill2Time = 2.6f,
                },
                skill2: HeroClips.PointBlank
            ),
            10 => new Hero10Reveta4
            {
                skill2Prefab = Missile<Skill2Hero10>(hero, Orb, Paid),
                skill3Prefab = Beam<Skill3Hero6>(hero, width: 4.5f, Great),
            },
            14 => new Hero14Gokis
            {
                skill2Prefab = Beam<Skill2Hero14>(hero, width: 2.2f, Paid),
                skill3Prefab = Missile<Skill3Hero14>(hero, GreatOrb, Great),
            },
            15 => new Hero15Gokis1
            {
                skill2Prefab = Beam<Skill2Hero14>(hero, width: 2.2f, Free),
                skill3Prefab = Missile<Skill3Hero14>(hero, GreatOrb, Great),
            },
            16 => new Hero16Gokis2
            {
                skill2Prefab = Missile<Skill2Hero10>(hero, Wave, Free),
                skill3Prefab = Beam<Skill3Hero6>(hero, width: 4, Great),
            },
            18 => blank.Playing(
                new Hero18Gokis4
                {
                    skill2Prefab = Beam<Skill2Hero14>(hero, width: 2.6f, Paid),
                    skill3Prefab = Beam<Skill3Hero6>(hero, width: 3.2f, Great - 3),
                    effSkill3_Hidden = blank.Vanish(),
                    skill3HitEff1 = blank.Hit(Impact.Light),
                    skill3Time = 4.1f,
                },
                skill3: HeroClips.LateRushOfThree
            ),
            20 => blank.Playing(
                new Hero20GokisBlue
                {
                    skill2Prefab = Beam<Skill2Hero14>(hero, width: 2.6f, Free),
                    skill3Prefab = Beam<Skill3Hero6>(hero, width: 4, Closing),
                    effSkill3_Hidden = blank.Vanish(),
                    effSkill3_Cover = hero.Effects.Skill3Charge(blank.Kit.Figure.Skill3, seconds: 0.85f),
                    skill3HitEff1 = blank.Hit(Impact.Light),
                    skill3Time = 5.4f,
                },
                skill3: HeroClips.LateRushOfEight
            ),
            26 => blank.Playing(
                new Hero26Milin
                {
                    skill2Prefab = Missile<Skill2Hero26>(hero, Disc, Paid),
                    skill3HitEff1 = blank.Hit(Impact.Light),
                    skill3HitEffEnd = blank.Hit(Impact.Heavy),
                    skill3Time = 4.3f,
                },
                skill3: HeroClips.LateComboOfNine
            ),
            27 => Feinter<Hero27Dread16>(blank, HeroClips.LateComboOfFour, 3.1f, Beam<Skill3Hero6>(hero, 4, Great)),
            28 => Feinter<Hero28Dread17>(
                blank,
                HeroClips.LateComboOfThree,
                2.7f,
                Missile<Skill3Hero14>(hero, GreatOrb, Great)
            ),
            29 => Feinter<Hero29Dread18>(
                blank,
                HeroClips.LateComboOfThree,
                2.7f,
                Missile<Skill3Hero14>(hero, Drill, Great)
            ),
            31 => new Hero31Pico
            {
                skill2Prefab = Beam<Skill2Hero31>(hero, width: 1.6f, Free),
                skill3Prefab = Missile<Skill3Hero14>(hero, GreatOrb, Great),
            },
            33 => blank.Playing(
                new Hero33Trank
                {
                    skill2Prefab = Missile<Skill2Hero33>(hero, Wave, Paid),
                    skill3Prefab = Beam<Skill3Hero33>(hero, width: 3.2f, Closing),
                    skill3HitEff1 = blank.Hit(Impact.Light),
                    skill3Time = 4.1f,
                },
                skill3: HeroClips.LateFlurry
            ),
            37 => blank.Playing(
                new Hero37Gokan
                {
                    effSkillHidden = blank.Vanish(),
                    skill2HitEff1 = blank.Hit(Impact.Light),
                    skill2HitEffEnd = blank.Hit(Impact.Heavy),
                    effSkill3Launch = blank.Flare(),
                    hitSkill3Launch = blank.Hit(Impact.Heavy),
                    skill2Time = 3.2f,
                    skill3Time = 3.8f,
                },
                HeroClips.ComboOfThree,
                HeroClips.LateComboOfFive
            ),
            _ => new Hero06Reveta
            {
                skill2Prefab = Beam<Skill2Hero6>(hero, width: 1.8f, Paid),
                skill3Prefab = Beam<Skill3Hero6>(hero, width: 4, Great),
            },
        };
    }

    /// <summary>
    /// Builds the three heroes whose second skill is a feint and a combo, and who differ only in
    /// class, clip, time and third skill. The clip and the time belong together: the combo of four
    /// takes 3.1 seconds, the combo of three 2.7. The caller makes the third skill because it may
    /// be a beam or a missile. The clip is passed by name, so it replaces the one for skill 2 and
    /// no other.
    /// </summary>
    static T Feinter<T>(Blank blank, string clip, float skill2Time, Template<Skill> skill3)
        where T : FeintingHero, new() =>
        blank.Playing(
            new T
            {
                // Skill 2 gets a hit effect and no prefab, since nothing is fired: its blows land
                // from the body itself.
                skill2FeintEff = blank.Hit(Impact.Light),
                skill2Time = skill2Time,
                skill3Prefab = skill3,
            },
            skill2: clip
        );
}
