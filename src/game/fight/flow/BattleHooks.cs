using KiClash.Platform.Drawing;

namespace KiClash.Fight;

/// <summary>The outcome of the rewarded video that triples a reward.</summary>
public delegate void ClaimX3Reward(bool status);

/// <summary>Whoever shows the video for a tripled reward. It answers a request at most once.</summary>
public interface IX3Relay
{
    event ClaimX3Reward? claimX3;

    void X3Reward();
}

/// <summary>What a battle needs of the rest of the game. The content fills these at launch.</summary>
public sealed class BattleHooks
{
    public static BattleHooks Current => PerRun<BattleHooks>.Value;

    /// <summary>The portrait of a hero, by id.</summary>
    public Func<int, Sprite?> AvatarOf { get; set; } = _ => null;

    /// <summary>Starts loading the menu scene.</summary>
    public Action LoadGameMenu { get; set; } = () => Scenes.Load(0, activationDelay: 2);

    /// <summary>Without a relay, the button for the tripled reward pays the single one.</summary>
    public Func<IX3Relay?> X3Relay { get; set; } = () => null;
}
