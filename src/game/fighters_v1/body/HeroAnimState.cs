/*
 * Lists the states among which a body's control code chooses and which its animation controller
 * keeps as current and previous.
 */
namespace KiClash.FightersV1;

/// <summary>What a first-generation body is doing.</summary>
public enum HeroAnimState
{
    Attack,
    Buff,
    Transformer,
    Dead,
    Defense,
    Hit,
    Idle,
    IdleOnGround,
    MoveForward,
    MoveBackward,
    Flash,
    Fall,
    Skill1,
    Skill2Pre,
    Skill2,
    Skill3Pre,
    Skill3,
    Win,
}

public enum HeroType
{
    Hero,
    Boss,
}
