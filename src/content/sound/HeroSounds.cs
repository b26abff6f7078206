using KiClash.Content.Heroes;
using KiClash.Fight;
using KiClash.Platform.Particles;
using static KiClash.Content.Sound.Elements;
using static KiClash.Content.Sound.Vowel;

namespace KiClash.Content.Sound;

/// <summary>What each family of heroes sounds like.</summary>
public static class HeroSounds
{
    static readonly Dictionary<HeroFamily, FamilySound> Families = new()
    {
        [HeroFamily.Monk] = new("monk", Wind, new(205, Size: 1, Growl: 0.15f, Oh, Ah), weight: 66),
        [HeroFamily.Knight] = new("knight", Lightning, new(170, 1.05f, 0.3f, Eh, Ah) { Ring = 0.0023f }, 62),
        [HeroFamily.Lion] = new("lion", Fire, new(128, 1.18f, 0.9f, Oo, Ah), 55),
        [HeroFamily.Automaton] = new("automaton", Plasma, new(110, 1, 0, Ee, Oh) { Ring = 0.009f }, 58),
        [HeroFamily.Shaman] = new("shaman", Thorns, new(150, 1.08f, 0.5f, Eh, Oh), 64),
        [HeroFamily.Dancer] = new("dancer", Blades, new(390, 0.84f, 0.05f, Ee, Ah), 82),
        [HeroFamily.Corsair] = new("corsair", Tides, new(228, 0.98f, 0.45f, Oh, Eh), 69),
        [HeroFamily.Frost] = new("frost", Frost, new(290, 0.9f, 0.25f, Ee, Eh) { Ring = 0.031f }, 78),
        [HeroFamily.Golem] = new("golem", Magma, new(78, 1.35f, 0.75f, Oo, Oh) { Ring = 0.017f }, 46),
        [HeroFamily.Falcon] = new("falcon", Sunlight, new(262, 0.93f, 0.35f, Ah, Eh), 73),
        [HeroFamily.Witch] = new("witch", NightSky, new(340, 0.86f, 0.1f, Oo, Ah) { Ring = 0.085f }, 75),
        [HeroFamily.Wanderer] = new("wanderer", RawKi, new(188, 1.02f, 0.35f, Ee, Ah), 60),
    };

    /// <summary>Gives a fighter's body its voice, with every entry that a skill of any generation plays.</summary>
    public static HeroSoundCtrl AddTo(SceneObject body, HeroFamily family)
    {
        var sound = Families[family];
        // These two play the first skill-3 entry for each blow of a rush; the others play it once, as they charge.
        var rushes = family is HeroFamily.Lion or HeroFamily.Dancer;
        return body.Add(
            new HeroSoundCtrl
            {
                skill2Sounds = GPSound.Slots(sound.Gather, sound.Release, sound.Grind),
                hitSkill2Sounds = GPSound.Slots(sound.Hit, sound.Explosion),
                skill3Sounds = GPSound.Slots(rushes ? sound.Strike : sound.Summon, sound.Finisher),
                hitSkill3Sounds = GPSound.Slots(sound.Cataclysm),
            }
        );
    }

    /// <summary>Makes a beam or an orb roar each time it is launched.</summary>
    public static void AddLaunchTo(SceneObject skill, HeroFamily family) =>
        skill.Add(new LaunchSound { roar = new(Families[family].Launch) });

    /// <summary>Makes an impact heard, for the skills whose blows play nothing but the swish of the limb.</summary>
    public static ParticleEffect Voiced(this ParticleEffect impact, HeroFamily family)
    {
        impact.Started += impact.Obj.Add(new Thud(new(Families[family].Hit))).Play;
        return impact;
    }

    /// <summary>A component, so that its sound is found and synthesised with the rest of the body's.</summary>
    sealed class Thud(GPSound sound) : Component
    {
        public void Play() => GPSoundCtrl.Instance?.Play(sound, volume: 0.8f);
    }
}
