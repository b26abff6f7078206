using KiClash.Platform.UI;

namespace KiClash.Fight;

/// <summary>Shows the prompt to push while two beams clash, with a gauge of who is winning.</summary>
public sealed class ClashPrompt : Component
{
    /// <summary>The lead, in presses, that fills or empties the gauge.</summary>
    const float FullLead = 12;

    public required Skill2Type2CollisionCtrl referee;
    public required SceneObject prompt;
    public required ProgressBar balance;

    protected override void OnAnimate()
    {
        balance.Value = 0.5f + (referee.playerPower - referee.enemyPower) / (2 * FullLead);
        prompt.SetActive(referee.kameCollsion);
    }
}
