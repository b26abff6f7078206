namespace KiClash.Content.Heroes;

/// <summary>The names of the clips that every hero has.</summary>
public static class HeroClips
{
    public const string Idle = "idle";
    public const string IdleOnGround = "idleOnGround";
    public const string MoveForward = "moveForward";
    public const string MoveBack = "moveBack";

    public const string Attack1 = "attack1";
    public const string Attack2 = "attack2";
    public const string Attack3 = "attack3";
    public const string Attack4 = "attack4";
    public const string Attack5 = "attack5";

    public const string Hit1 = "hit1";
    public const string Hit2 = "hit2";
    public const string Hit3 = "hit3";
    public const string Hit4 = "hit4";

    public const string Defense = "defense";
    public const string Buff = "buff";
    public const string Transform = "transform";
    public const string Fall = "fall";
    public const string Dead = "dead";
    public const string Win = "win";

    public const string Skill11 = "skill11";
    public const string Skill12 = "skill12";
    public const string Skill2Begin = "skill2Begin";
    public const string Skill2Buff = "skill2Buff";
    public const string Skill2Launch = "skill2Launch";
    public const string Skill3Begin = "skill3Begin";
    public const string Skill3Buff = "skill3Buff";
    public const string Skill3Launch = "skill3Launch";

    /// <summary>A one-handed launch that draws back first, and thrusts 0.4 s in.</summary>
    public const string LatePalm = "latePalm";

    /// <summary>Keeps up a blast that is already out.</summary>
    public const string Sustain = "sustain";

    /// <summary>The rushes are launches of so many blows and then a shot, timed to the skills that use them.</summary>
    public const string RushOfThree = "rushOfThree";
    public const string RushOfSeven = "rushOfSeven";
    public const string RushOfEight = "rushOfEight";

    /// <summary>The same rushes as the second generation times them: the shot comes sooner.</summary>
    public const string QuickRushOfThree = "quickRushOfThree";
    public const string QuickRushOfSeven = "quickRushOfSeven";
    public const string QuickRushOfEight = "quickRushOfEight";

    /// <summary>The combos are launches of blows alone, the last a finisher.</summary>
    public const string ComboOfThree = "comboOfThree";
    public const string ComboOfFive = "comboOfFive";

    /// <summary>A launch: a shoulder charge, three more blows and a finisher.</summary>
    public const string Tackle = "tackle";

    /// <summary>A launch: both arms thrown up, for power that bursts from the body or falls from the sky.</summary>
    public const string Summon = "summon";

    /// <summary>A launch: a long wind-up at arm's length, and the blast 0.7 s in.</summary>
    public const string PointBlank = "pointBlank";

    /// <summary>Launches timed to the first generation's skills, which take longer over their opening.</summary>
    public const string LateBlast = "lateBlast";
    public const string LateRushOfThree = "lateRushOfThree";
    public const string LateRushOfEight = "lateRushOfEight";
    public const string LateFlurry = "lateFlurry";
    public const string LateComboOfThree = "lateComboOfThree";
    public const string LateComboOfFour = "lateComboOfFour";
    public const string LateComboOfFive = "lateComboOfFive";
    public const string LateComboOfNine = "lateComboOfNine";
}
