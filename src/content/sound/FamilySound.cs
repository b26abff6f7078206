/*
 * Turns one family's element, throat and weight into the clips that its skills play. Each public
 * property makes its clip through Make when first read and keeps it in its backing field, so later
 * reads return the same object. The recipes mix Foley's noises, tuned by multiples of weight, with
 * the throat's voice and the element. The element enters only through Power, which Burst,
 * Gathering and Beam bend and shape.
 */
using KiClash.Platform.Audio;
using static KiClash.Content.Sound.Curve;
using static KiClash.Content.Sound.Foley;

namespace KiClash.Content.Sound;

/// <summary>The skill cues of one family: the same gestures for all, in its own voice and its own element.</summary>
/// <param name="weight">The pitch of its blows and beams, in hertz: the lower, the heavier.</param>
internal sealed class FamilySound(string name, Element element, Throat throat, float weight)
{
    /// <summary>
    /// Gathering's longest layer runs 0.2 seconds past the length asked for, here to 1.35, which
    /// fits inside the clip's 1.6.
    /// </summary>
    public SoundClip Gather => field ??= Make("gather", 1.6f, -17, () => Gathering(1.15f, climb: 1.15f));

    public SoundClip Summon =>
        field ??= Make("summon", 2, -16, () => Gathering(1.5f, climb: 1.4f) + Drums.Gong(1.4f, 2 * weight) * 0.5f);

    public SoundClip Launch => field ??= Make("launch", 1.6f, -17, () => Beam(1.4f));

    public SoundClip Release =>
        field ??= Make("release", 1.7f, -16, () => throat.Shout(0.5f) * 0.8f + Beam(1.5f) * 0.6f);

    public SoundClip Finisher =>
        field ??= Make(
            "finisher",
            1.5f,
            -15,
            () => throat.Shout(0.75f) * 0.65f + Blast(0.9f, weight) * 0.6f + Burst(1.2f) * 0.7f
        );

    /// <summary>A beam boring into its target.</summary>
    public SoundClip Grind =>
        field ??= Make(
            "grind",
            1.1f,
            -17,
            () => (Roar(0.95f, 1.5f * weight) * Wobble(16, 0.6f) + Power(0.95f, 1.4f)).Held(0.01f, 0.4f)
        );

    /// <summary>One blow of a rush, short enough to follow itself seven times a second.</summary>
    public SoundClip Strike =>
        field ??= Make(
            "strike",
            0.4f,
            -17,
            () => Punch(0.2f, 1.3f * weight) + throat.Shout(0.15f) * 0.5f + Burst(0.25f) * 0.5f,
            0.06f
        );

    public SoundClip Hit => field ??= Make("hit", 0.65f, -16, () => Punch(0.28f, 1.15f * weight) + Burst(0.55f), 0.06f);

    public SoundClip Explosion =>
        field ??= Make("explosion", 1.2f, -15, () => Blast(1, weight) + Burst(1) * 0.9f, 0.04f);

    /// <summary>
    /// The blast lies a quarter below that of Explosion: for a weight of 46 it settles at 34.5
    /// hertz.
    /// </summary>
    public SoundClip Cataclysm =>
        field ??= Make(
            "cataclysm",
            1.9f,
            -14,
            () => Blast(1.7f, 0.75f * weight) + Punch(0.3f, weight) * 0.5f + Burst(1.6f),
            0.05f
        );

    /// <summary>
    /// The clip's name joins family and cue, as in "golem-hit", so a cue must be unique within this
    /// class. Blows pass a pitch spread; the other cues leave it at 0.
    /// </summary>
    SoundClip Make(string cue, float seconds, float decibels, Func<Signal> recipe, float pitchSpread = 0) =>
        Cue.Once($"{name}-{cue}", seconds, decibels, recipe, room: 0.28f, pitchSpread, forScenesThatUseIt: true);

    Signal Power(float seconds, Curve pitch) => element(seconds, pitch).Drive(1.5f);

    /// <summary>
    /// The element starts high and drops as it fades: a burst of 0.6 seconds falls from 1.8 times
    /// its natural pitch towards 0.7, with a settling time of 0.2.
    /// </summary>
    Signal Burst(float seconds) => Power(seconds, Settle(1.8f, 0.7f, seconds / 3)).Struck(0.004f);

    /// <summary>
    /// All three layers swell, but the element outlasts the cry by 0.2 seconds, so power still
    /// hangs in the air when the voice stops. With a weight of 66 the roar climbs from about 53 to
    /// 132 hertz.
    /// </summary>
    Signal Gathering(float seconds, float climb) =>
        throat.Cry(seconds, climb) * 0.75f
        + Power(seconds + 0.2f, Sweep(0.5f, 1.7f, seconds)).Held(0.6f * seconds, 0.3f) * 0.7f
        + Roar(seconds, Sweep(0.8f * weight, 2 * weight, seconds)).Held(0.5f * seconds, 0.2f) * 0.25f;

    /// <summary>
    /// Thump and zap mark the launch, and the roar and element carry on after them. The fade takes
    /// 70% of the length: a beam of 1.4 seconds starts to die away after about 0.42.
    /// </summary>
    Signal Beam(float seconds) =>
        Thump(0.3f, weight) * 0.8f
        + Zap(0.3f, 30 * weight, 3 * weight) * 0.4f
        + (
            Roar(seconds, Settle(2 * weight, weight, 0.15f)) * Settle(0.75f, 0.28f, 0.2f)
            + Power(seconds, Settle(1.7f, 1, 0.25f)) * 1.2f
        ).Held(0.02f, 0.7f * seconds);
}
