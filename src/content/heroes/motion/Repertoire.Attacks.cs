/*
 * Builds the attack clips from Strikes, which supply a wind-up and an impact pose and key
 * themselves into a clip. Single blows return to the boxer's stance; a charged skill is split into
 * Gather, Charge and Launch, which meet in the same wind-up pose so that they can follow one
 * another. Rush and Combo both lay a timed list of blows through KeyBlows, but a rush then goes on
 * through Release to a blast that loops, while a combo ends in the stance. Times are seconds from
 * the clip's start, and lists of blows must be in rising order and not empty.
 */
using KiClash.Platform.Animation;
using static KiClash.Content.Heroes.Strike;

namespace KiClash.Content.Heroes;

internal static partial class Repertoire
{
    const float QuickFade = 0.03f;

    /// <summary>A rush puts its hero almost on top of the opponent, so its blows are drawn from this much further back.</summary>
    const float ElbowRoom = 0.9f;

    static Clip[] Blows() =>
        [
            Single(HeroClips.Attack1, Jab),
            Single(HeroClips.Attack2, Cross),
            Single(HeroClips.Attack3, SideKick),
            Single(HeroClips.Attack4, Uppercut),
            Single(HeroClips.Attack5, FlyingKick, length: 0.55f),
        ];

    /// <summary>
    /// An event repeats the time at which its clip's shot lands, so the two numbers must change
    /// together: 0.085 is the blow time in Single, and 0.1 is the shot passed to Launch.
    /// </summary>
    static Clip[] Skills() =>
        [
            Single(HeroClips.Skill11, LeadShot).Event(0.085f, "Skill1"),
            Single(HeroClips.Skill12, RearShot).Event(0.085f, "Skill1"),
            Gather(HeroClips.Skill2Begin, Blast),
            Charge(HeroClips.Skill2Buff, Blast),
            Launch(HeroClips.Skill2Launch, Blast, 0.1f).Event(0.1f, "Skill2"),
            Gather(HeroClips.Skill3Begin, GreatBlast),
            Charge(HeroClips.Skill3Buff, GreatBlast),
            Launch(HeroClips.Skill3Launch, GreatBlast, 0.1f).Event(0.1f, "Skill3"),
            Launch(HeroClips.LatePalm, Blast, 0.4f),
            new Clip(HeroClips.Sustain, 1).Tremble(GreatBlast.Impact),
            Launch(HeroClips.PointBlank, Blast, 0.7f),
        ];

    // The times are those at which the skills deal their blows, counted from the end of the charge.
    static Clip[] Rushes() =>
        [
            Rush(HeroClips.RushOfThree, [(0.4f, Cross), (0.55f, Knee), (0.8f, Uppercut)], shot: 1.8f),
            Rush(HeroClips.QuickRushOfThree, [(0.2f, Cross), (0.35f, Knee), (0.6f, Uppercut)], shot: 1.4f),
            Rush(HeroClips.RushOfSeven, SevenBlows, shot: 2.65f),
            Rush(HeroClips.QuickRushOfSeven, SevenBlows, shot: 2.25f),
            Rush(HeroClips.RushOfEight, EightBlows, shot: 2.995f),
            Rush(HeroClips.QuickRushOfEight, EightBlows, shot: 2.795f),
            Combo(HeroClips.ComboOfThree, [(0.2f, Cross), (0.8f, Uppercut), (1.4f, FlyingKick)]),
            Combo(
                HeroClips.ComboOfFive,
                [(0.2f, Jab), (0.5f, Cross), (0.8f, Knee), (1.1f, Uppercut), (1.6f, FlyingKick)]
            ),
            Combo(HeroClips.Tackle, [(0.1f, Shoulder), (0.4f, Jab), (0.7f, Cross), (1.1f, Uppercut), (1.7f, Shoulder)]),
        ];

    /// <summary>
    /// Shared by the normal and the quick rush, which differ only in when the closing shot is
    /// fired.
    /// </summary>
    static (float Time, Strike Strike)[] SevenBlows =>
        [
            (0.4f, Knee),
            (0.9f, Jab),
            (1.05f, Cross),
            (1.2f, SideKick),
            (1.35f, RearShot),
            (1.5f, Jab),
            (1.65f, Uppercut),
        ];

    static (float Time, Strike Strike)[] EightBlows =>
        [
            (0.4f, Jab),
            (0.65f, Cross),
            (0.9f, Knee),
            (1.3f, SideKick),
            (1.465f, Cross),
            (1.63f, Jab),
            (1.795f, Uppercut),
            (1.995f, FlyingKick),
        ];

    /// <summary>
    /// The blow lands at 0.085 and is done 0.17 before the end, which leaves that time to return to
    /// the stance: by 0.23 in a clip of 0.4.
    /// </summary>
    static Clip Single(string name, Strike strike, float length = 0.4f) =>
        strike.KeyInto(new(name, length) { FadeIn = QuickFade }, 0.085f, length - 0.17f).Pose(length, Stances.Boxer);

    static Clip Gather(string name, Strike strike) =>
        new Clip(name, 0.25f).Pose(0.08f, Uppercut.WindUp).Pose(0.25f, strike.WindUp, Ease.Overshoot);

    static Clip Charge(string name, Strike strike) => new Clip(name, 0.5f) { FadeIn = 0.14f }.Tremble(strike.WindUp);

    static Clip Launch(string name, Strike strike, float shot) => Release(Holding(name, shot), strike, 0, shot);

    /// <summary>
    /// The last blow gets half a second before the blast is wound up, and that must come before the
    /// recoil at shot - 0.06. The quick rush of seven is the tightest: 1.65 + 0.5 = 2.15 against
    /// 2.19.
    /// </summary>
    static Clip Rush(string name, (float Time, Strike Strike)[] blows, float shot) =>
        Release(KeyBlows(Holding(name, shot), blows), GreatBlast, blows[^1].Time + 0.5f, shot).Event(shot, "Skill3");

    static Clip Combo(string name, (float Time, Strike Strike)[] blows)
    {
        var length = blows[^1].Time + 0.5f;
        return KeyBlows(new(name, length) { FadeIn = QuickFade }, blows).Pose(length, Stances.Boxer);
    }

    /// <summary>A clip that ends by holding a blast for as long as it loops.</summary>
    static Clip Holding(string name, float shot) =>
        new(name, shot + 1.15f) { FadeIn = 0.06f, LoopStart = shot + 0.15f };

    /// <summary>
    /// Winds up, draws back a little further just before the shot, overshoots the impact pose at
    /// the shot, then trembles in it from the clip's LoopStart. Needs a shot later than from + 0.06
    /// to keep the keys in order.
    /// </summary>
    static Clip Release(Clip clip, Strike strike, float from, float shot) =>
        clip.Pose(from, strike.WindUp)
            .Pose(shot - 0.06f, strike.WindUp.Nudged(x: -0.2f, lean: -8, arms: 6))
            .Pose(shot, strike.Impact.Nudged(x: 0.25f, lean: 4), Ease.Out)
            .Tremble(strike.Impact);

    static Clip KeyBlows(Clip clip, (float Time, Strike Strike)[] blows)
    {
        foreach (var (i, (time, strike)) in blows.Index())
        {
            // A blow may take 40 per cent of the time to the next one, so that the rest is free
            // for the change of pose: blows at 0.4 and 0.55 end the first at 0.46. The last has no
            // successor and counts on 0.6, which ends it 0.24 after it lands.
            var gap = i + 1 < blows.Length ? blows[i + 1].Time - time : 0.6f;
            strike.SetBack(ElbowRoom).KeyInto(clip, time, time + 0.4f * gap);
        }
        return clip;
    }
}
