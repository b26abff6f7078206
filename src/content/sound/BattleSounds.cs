using System.Collections.Concurrent;
using KiClash.Fight;
using KiClash.Platform.Audio;
using static KiClash.Content.Sound.Curve;
using static KiClash.Content.Sound.Drums;
using static KiClash.Content.Sound.Foley;
using static KiClash.Content.Sound.Instruments;
using static KiClash.Content.Sound.Notation;
using static KiClash.Content.Sound.Oscillators;

namespace KiClash.Content.Sound;

/// <summary>The cues that all fighters share. Those with a pitch are in the key of the battle's music.</summary>
public static class BattleSounds
{
    /// <summary>Seconds into the call to arms at which the banner's "FIGHT!" lands.</summary>
    internal const float FightCall = 1.5f;

    // Seconds into the knock-out at which its two letters land.
    internal const float FirstKnock = 0.12f;
    internal const float SecondKnock = 0.32f;

    const float Flurry = 0.07f;

    static readonly ConcurrentDictionary<float, SoundClip> Transformations = [];

    static readonly SoundClip[] Swishes =
    [
        Cue.Once("swish-jab", 0.25f, -22, () => Swish(0.15f, 700, 2800) + Swish(0.12f, 250, 600) * 0.5f, 0.1f, Flurry),
        Cue.Once("swish-hook", 0.3f, -21, () => Swish(0.2f, 450, 1900) + Swish(0.17f, 160, 420) * 0.7f, 0.1f, Flurry),
        // Only the skills use this one, and for a blow that lands.
        Cue.Once(
            "swish-heavy",
            0.55f,
            -16,
            () => Wallop(0.28f, 62) + Blast(0.4f, 56) * 0.4f + Swish(0.4f, 300, 1500) * 0.6f,
            0.15f,
            Flurry
        ),
    ];

    /// <summary>One for each step of a combo, each higher than the last until the finisher comes down.</summary>
    static readonly SoundClip[] Combo =
    [
        .. new[] { 82f, 92, 104, 117 }.Select(
            (hertz, step) =>
                Cue.Once(
                    $"combo-{step + 1}",
                    0.35f,
                    -19,
                    () => Punch(0.17f, hertz) + Swish(0.1f, 8 * hertz, 26 * hertz) * 0.5f
                )
        ),
        Cue.Once("combo-5", 0.8f, -15, () => Punch(0.35f, 58) + Blast(0.6f, 50) * 0.6f, room: 0.3f),
    ];

    static readonly SoundClip Hit = Cue.Once("hit", 0.4f, -16.5f, () => Wallop(0.22f, 72), 0.15f, Flurry);

    static readonly SoundClip Block = Cue.Once("block", 0.45f, -18, Deflection, 0.25f, pitchSpread: 0.04f);

    static readonly SoundClip Flash = Cue.Once("flash", 0.5f, -18, Dash, 0.3f, pitchSpread: 0.04f);

    /// <summary>One for each side, a fifth apart, so that two fighters charging at once can be told apart.</summary>
    static readonly SoundClip[] Charges =
    [
        Cue.Loop("charge-high", 2.4f, -21, seconds => Charge(seconds, period: 2.4f, Hertz(47))),
        Cue.Loop("charge-low", 2.8f, -21, seconds => Charge(seconds, period: 2.8f, Hertz(40))),
    ];

    static readonly SoundClip Shot = Cue.Once("shot", 0.55f, -19, KiShot, 0.25f, pitchSpread: 0.05f);

    static readonly SoundClip ShotHit = Cue.Once(
        "shot-hit",
        0.7f,
        -16,
        () => Blast(0.55f, 75) + Zap(0.16f, 1500, 200) * 0.35f,
        0.25f,
        Flurry
    );

    static readonly SoundClip Clash = Cue.Loop("beam-clash", 2.5f, -16, BeamClash);

    static readonly SoundClip Ready = Cue.Jingle("ready", 2.3f, -14, CallToArms);

    static readonly SoundClip Knockout = Cue.Jingle("knockout", 2.4f, -12, FinalBlow);

    static readonly SoundClip Win = Cue.Jingle("win", 3.2f, -13, Fanfare);

    static readonly SoundClip Loss = Cue.Jingle("loss", 3.4f, -15, Lament);

    /// <summary>Builds up for so many seconds, and bursts as the new form appears.</summary>
    public static SoundClip Transformation(float swapAfter) =>
        Transformations.GetOrAdd(
            swapAfter,
            static burst => Cue.Once("transformation", burst + 2, -13, () => Ascension(burst), room: 0.4f)
        );

    /// <summary>Gives a battle scene, of any generation, its sound controller.</summary>
    public static GPSoundCtrl AddTo(SceneObject scene) =>
        scene
            .Child("Sound")
            .Add(
                new GPSoundCtrl
                {
                    gpMusic = new(BattleTheme.Clip),
                    btnSound = new(MenuSounds.Click),
                    attackSounds = GPSound.Slots(Swishes),
                    comboSounds = GPSound.Slots(Combo),
                    hitHeroSound = new(Hit),
                    flashSound = new(Flash),
                    buffSounds = GPSound.Slots(Charges),
                    blockSound = new(Block),
                    skill1Sounds = GPSound.Slots(Shot),
                    hitSkill1Sound = new(ShotHit),
                    kameLoopSound = new(Clash),
                    readySound = new(Ready),
                    koSound = new(Knockout),
                    winSound = new(Win),
                    lossSound = new(Loss),
                }
            );

    static Signal Deflection() =>
        Thump(0.1f, 130) * 0.7f
        + Smack(0.04f, 3200) * 0.6f
        + Fm(0.3f, 660, 1.47f, Settle(3, 0.6f, 0.04f)).Struck() * 0.55f
        + Ping(0.25f, 1975) * 0.3f;

    /// <summary>A punch with the slap of a body in it, where small speakers are at their best.</summary>
    static Signal Wallop(float seconds, float hertz) =>
        (
            Punch(seconds, hertz)
            + Knock(0.55f * seconds, 3.6f * hertz) * 0.9f
            + Smack(0.5f * seconds, 6 * hertz) * 0.5f
        ).Drive(1.8f);

    /// <summary>The air claps shut behind the fighter, and tears along the way.</summary>
    static Signal Dash() =>
        Thump(0.14f, 95) * 0.55f
        + Swish(0.16f, 1200, 4600) * 0.55f
        + Swish(0.34f, 220, 950)
        + Fm(0.22f, Sweep(260, 1500, 0.16f), 0.5f, 1.5f).Held(0.02f, 0.14f) * Wobble(55, 0.6f) * 0.25f;

    static Signal KiShot() => Zap(0.32f, 2300, 260) + Swish(0.35f, 600, 2600) * 0.55f + Thump(0.12f, 110) * 0.5f;

    /// <summary>Tones an octave apart climb an octave in each period, fading in below and out above: it rises for ever.</summary>
    static Signal Charge(float seconds, float period, float hertz)
    {
        const int Octaves = 4;
        var sound = Roar(seconds, hertz / 2).LowPass(900) * 0.28f + Crackle(seconds, 24, 3400) * 0.25f;
        for (var octave = -1; octave < Octaves; octave++)
        {
            var start = octave;
            Curve pitch = new(t => hertz * MathF.Pow(2, start + t / period));
            Curve level = new(t =>
                MathF.Pow(MathF.Sin(MathF.PI * Math.Clamp((start + t / period) / Octaves, 0, 1)), 2)
            );
            sound.Add(Saws(seconds, pitch, 0.007f).LowPass(pitch * 3) * level * Wobble(12.5f, 0.3f), level: 0.5f);
        }
        return sound;
    }

    static Signal BeamClash(float seconds) =>
        Roar(seconds, Hertz(28))
        + Roar(seconds, Hertz(47)) * Wobble(8, 0.5f) * 0.5f
        + Fm(seconds, Flutter(14, 0.06f) * 990, 0.51f, 2.5f) * 0.1f
        + Crackle(seconds, 70, 3000) * 0.6f;

    /// <summary>A gong, then war drums that quicken towards the call to fight.</summary>
    static Signal CallToArms() =>
        Gong(1.6f, Hertz(52)) * 0.45f
        + Punch(0.4f, 55) * 0.6f
        + Together(Brass, 0.4f, "E3 B3 E4 B4") * 0.3f
        + Phrase(WarDrum, FightCall / 20, "-:8 E2:4 E2:2 E2:2 B2:1 B2:1 B2:1 B2:1") * 0.45f
        + Riser(0.9f, 400, 5000).Delayed(FightCall - 0.9f) * 0.3f
        + (Wallop(0.45f, 62) + Together(Brass, 0.45f, "E3 E4 B4 E5") * 0.6f + Cymbal(0.8f) * 0.5f).Delayed(FightCall);

    /// <summary>A blow for each letter, and then the ringside bell.</summary>
    static Signal FinalBlow() =>
        Riser(FirstKnock, 600, 4000) * 0.3f
        + Wallop(0.18f, 70).Delayed(FirstKnock) * 1.2f
        + (Wallop(0.3f, 52) + Blast(1.2f, 42) * 0.6f + Gong(1.8f, Hertz(40)) * 0.3f + Cymbal(1.4f) * 0.2f).Delayed(
            SecondKnock
        )
        + Phrase(Bell, 0.09f, "-:7 B5:2 B5:2 B5:2") * 0.5f;

    static Signal Bell(float hertz, float seconds) =>
        Ping(3 * seconds, hertz)
        + Fm(2 * seconds, 2.01f * hertz, 1.19f, 1.2f).Struck() * 0.5f
        + Smack(0.015f, 4200) * 0.6f;

    static Signal Fanfare() =>
        Phrase(Brass, 0.1f, "D4:1 G4:1 B4:1 D5:3 C5:2 E5:2 F#5:2 G5:13")
        + Phrase(Brass, 0.1f, "-:3 B4:3 G4:2 C5:2 D5:2") * 0.55f
        + Phrase(WarDrum, 0.1f, "-:3 G2:3 C3:4 D3:1 D3:1 G2:1") * 0.7f
        + (
            Together(Brass, 1.3f, "G3 D4 B4 D5") * 0.45f + Cymbal(1.8f) * 0.45f + Sparkle(1.5f, 16, 91).Struck() * 0.5f
        ).Delayed(1.2f);

    static Signal Lament() =>
        Phrase(Brass, 0.15f, "B4:2 G4:2 A4:1 G4:1 F#4:2 E4:10").LowPass(1600)
        + Together(Pad, 1.1f, "A2 E3 C4") * 0.35f
        + (Together(Pad, 1.5f, "E2 B2 G3") * 0.45f + Gong(2, Hertz(40)) * 0.4f + Tom(62) * 0.6f).Delayed(1.2f);

    static Signal Ascension(float burst)
    {
        // A breath of silence before the burst makes it the louder.
        var rise = burst - 0.06f;
        var gathering =
            Riser(rise, 300, 5000) * 0.8f
            + (
                Roar(rise, Sweep(48, 165, rise)) * 0.6f + Saws(rise, Sweep(165, 660, rise)).LowPass(2400).Peak(0.4f)
            ).Held(0.05f, 0.05f) * Through((0, 0.45f), (rise, 1))
            + Thump(0.3f, 60) * 0.7f;
        var newForm =
            Blast(1.5f, 48)
            + Roar(1.9f, Sweep(82, 123, 1.2f)).Held(0.1f, 1.3f) * 0.35f
            + Together(Pad, 1.5f, "E4 B4 E5 F#5 B5") * 0.3f
            + Sparkle(2, 22, 91).Held(0.3f, 1.4f) * 0.3f;
        return gathering * 0.55f + newForm.Delayed(burst);
    }

    static Signal WarDrum(float hertz, float seconds) => Tom(hertz).Drive(2);
}
