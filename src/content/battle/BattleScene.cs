using KiClash.Content.Effects;
using KiClash.Content.Sound;
using KiClash.Content.Stage;
using KiClash.Fight;
using KiClash.Platform.Audio;

namespace KiClash.Content.Battle;

/// <summary>What the battles of all generations have in common. Each adds its two sides, and then its flow.</summary>
public sealed record BattleScene<TButton>(SceneObject Root, BattleStage Stage, BattleHud<TButton> Hud)
    where TButton : KiButton
{
    /// <param name="swapAfter">Seconds from the start of a transformation to the new form.</param>
    public void AddFlow(BattleFlow flow, float swapAfter = 2, bool transformsInSilence = false)
    {
        (flow.cameraCtrl, flow.secondFollowCamera) = (Stage.CameraCtrl, Stage.SecondCamera);
        (flow.signPlayerSprite, flow.signEnemySprite) = (Markers.Player, Markers.Enemy);
        flow.btnTransform = Hud.BtnTransform;
        flow.transformerEff = CommonEffects.Transformation(Root, swapAfter);
        if (!transformsInSilence)
            flow.transformerEff.Obj.Add(
                new SoundSource { Clip = BattleSounds.Transformation(swapAfter), IgnoresPause = true }
            );
        Root.Child("Battle flow").Add(flow);
    }
}

public static class BattleScene
{
    public static Vector2 PlayerStart => new(-8, BattleStage.StandingY);
    public static Vector2 EnemyStart => new(8, BattleStage.StandingY);

    public static BattleScene<TButton> Build<TButton, TReady>(SceneObject root)
        where TButton : KiButton, new()
        where TReady : CountInPanel, new()
    {
        BattleSounds.AddTo(root);
        return new(root, BattleStage.Build(root), BattleHud.Build<TButton, TReady>(root));
    }
}
