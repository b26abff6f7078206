/*
 * Holds further AI actions, built from the same small sequences as the rest of the class. The
 * launch methods for attack and movement only log lines picked by difficulty, and several
 * sequences just wait and log. ComboAttackMultiSequence and ComboAttacksAdvanceSequence do press
 * inputs, but neither touches stateLaunching.
 */
using KiClash.Data;

namespace KiClash.FightersV1;

// The actions that no state starts. Most of them only tell the log what they would do.
public sealed partial class AICtrl
{
    /// <summary>
    /// The numbers in a list are rising upper bounds, not separate chances. For Normal, a roll of
    /// 0.5 is below 0.65 and takes the first line, while 0.7 takes the second, which gives 65 and
    /// 35 percent. The last bound must stay 1 so that a roll always finds a line.
    /// </summary>
    static readonly Dictionary<LevelOfDifficult, Tactics> TacticsByLevel = new()
    {
        [LevelOfDifficult.Easy] = new(
            "do kho easy, thoi gian di chuyen thap hon, ti le flash cung thap",
            "do kho la easy, tan cong 1 com bo, co ti le nay ra 2 combo",
            [(0.85f, "tan cong 1 combo"), (1, "tan con 2 combo")]
        ),
        [LevelOfDifficult.Normal] = new(
            "do kho normal thoi gian di chuyen dai hoen, ti le flash ko doi",
            "do kho la normal, tan con 1 combo, co ti le ra 2 combo cao hon",
            [(0.65f, "tan con 1 combo"), (1, "tan cong 2 combo")]
        ),
        [LevelOfDifficult.Hard] = new(
            "do kho har, thoi gian di chuyen dai hon nua, ti le flahs cung ko doi",
            "do kho la hard, tan con 1 combo, 2 combo hoac 3 combo",
            [(0.4f, "tan cong 1 combo"), (0.8f, "tan con 2 combo"), (1, "tan cong 3 combo")]
        ),
        [LevelOfDifficult.Extreme] = new(
            "do kho extreme, thong minh hon, nhanh hon",
            "do kho cao nhat, ti le ra 1 combo thap, 2 combos, 3 combos bt, cao nhat la tan con toi het ki",
            [
                (0.25f, "tan con 1 combo"),
                (0.55f, "tan cong 2 combo"),
                (0.85f, "tan cong 3 combo"),
                (1, "tan cong cho toi khi het ki"),
            ]
        ),
    };

    /// <summary>
    /// A level missing from the table is treated as Extreme.
    /// </summary>
    Tactics OwnTactics => TacticsByLevel.GetValueOrDefault(aiDifficult, TacticsByLevel[LevelOfDifficult.Extreme]);

    public void LaunchAttack()
    {
        Log.Info("sinh ra mot ti le ngau nhien, tu do quyet dinh he thong");
        // Rolled once and kept, because a new roll for each comparison would distort the chances.
        var roll = Dice.Value;
        Log.Info(OwnTactics.Attack);
        Log.Info(OwnTactics.Choices.First(choice => roll < choice.Below).Line);
    }

    public void LaunchMove() => Log.Info(OwnTactics.Move);

    // These three count as running until the body is hit.
    public void ComboSkill1() => Run(ComboSkill1Sequence());

    public void ComboSkill2() => Run(ComboSkill2Sequence());

    public void ComboSkill3() => stateLaunching = true;

    public static IEnumerable<Wait> ComboSkill1Sequence() => SayAfter(1, "tung ra combo skill");

    public static IEnumerable<Wait> ComboSkill2Sequence() => SayAfter(0.1f, "ra skill2");

    public static IEnumerable<Wait> ComboSkill3Sequence() => SayAfter(0.1f, "ra skill 3");

    public static IEnumerable<Wait> Combo2AttacksSequence() => SayAfter(1, "tan con 2 combo lien tiep");

    /// <summary>
    /// The count only changes the logged text, where 0 means attacking until the mana is gone; no
    /// input is pressed.
    /// </summary>
    public static IEnumerable<Wait> ComboAttackSequence(int nCombo) =>
        Say(nCombo == 0 ? "tan con hero cho toi khi het mana" : $"tan cong hero voi: {nCombo} combo")
            .Append(Wait.Seconds(0.1f));

    /// <summary>
    /// With nCombo at 2 this makes eight attack taps and two presses of skill 1. Range throws on a
    /// negative count, so that is raised to 0, which leaves only the final wait.
    /// </summary>
    public IEnumerable<Wait> ComboAttackMultiSequence(int nCombo) =>
        Enumerable
            .Range(1, Math.Max(nCombo, 0))
            .SelectMany(round =>
                Say($"tan cong lan thu: {round}").Concat(Taps(4)).Concat(Say("skill 1")).Concat(PressSkill1(rest: 0.1f))
            )
            .Append(Wait.Seconds(0.1f));

    public IEnumerable<Wait> ComboAttacksAdvanceSequence()
    {
        const float Rest = 0.15f;
        foreach (var wait in Approach(StrikingDistance, limit: maxMoveTimer))
            yield return wait;
        // Only describes the blows. Nothing is logged or pressed until the loop below walks
        // through them.
        var blows = Enumerable
            .Range(1, 4)
            .SelectMany(blow => Say($"attack {blow}").Concat(PressAttack(Click, Rest)))
            .Concat(Say("skill 1"))
            .Concat(PressSkill1(Rest));
        // The distance is measured after the approach, which may have run out of time. If the
        // target is still too far, the AI just rests for 0.15 seconds.
        foreach (var wait in ctrl.GetDistanceToTarget() < StrikingDistance ? blows : [Wait.Seconds(Rest)])
            yield return wait;
    }

    /// <summary>
    /// The wait is put in front, so the line is logged after the delay.
    /// </summary>
    static IEnumerable<Wait> SayAfter(float seconds, string line) => Say(line).Prepend(Wait.Seconds(seconds));

    sealed record Tactics(string Move, string Attack, (float Below, string Line)[] Choices);
}
