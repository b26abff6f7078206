using KiClash.Content.Heroes;
using KiClash.Content.Stage;
using KiClash.Fight;
using KiClash.Platform.Drawing;
using KiClash.Platform.Particles;

namespace KiClash.Playtest;

/// <summary>What must hold for one fighter in every frame that is not paused.</summary>
sealed class FighterWatch(string name, Fighter fighter, BattleFlow battle)
{
    /// <summary>Where the centre of a fighter may be: between the borders, and no lower than it stands.</summary>
    static readonly Area Arena = Area.Between(new(-34, BattleStage.StandingY - 0.01f), new(34, 17));

    static readonly string[] RestingClips =
    [
        HeroClips.Idle,
        HeroClips.IdleOnGround,
        HeroClips.MoveForward,
        HeroClips.MoveBack,
    ];
    static readonly string[] FinalClips = [HeroClips.Win, HeroClips.Fall, HeroClips.Dead];

    readonly Limit held = new(FightWatch.LongestAction);
    readonly Limit unseen = new(3);
    readonly Limit untidy = new(0.5f);
    object? action;

    public void Check(bool mustAct)
    {
        var body = fighter.Body;
        if (!float.IsFinite(fighter.Hp + fighter.Ki))
            throw new PlayFailure($"{name} has {fighter.Hp} HP and {fighter.Ki} Ki.");
        if (body.IsActive && !Arena.Contains(body.Position))
            throw new PlayFailure($"{name} is outside the arena, at {body.Position}.");
        if (held.IsPassed(mustAct && Equals(fighter.Action, action)))
            throw new PlayFailure($"{name} is held in {action} for over {held.Seconds} s.");
        action = fighter.Action;

        var pixel = Vector2.Transform(body.Position, Viewport.WorldToScreen);
        var inView = body.IsActive && Area.Between(Vector2.Zero, Viewport.Size).Contains(pixel);
        if (unseen.IsPassed(!inView && !battle.cameraCtrl.isFocus))
            throw new PlayFailure($"{name} is out of view for over {unseen.Seconds} s.");

        // Behind the loading view of a rematch, new bodies stand in a fight that still counts as over.
        var leftover =
            GPUICtrl.Instance!.loadSceneCtrl.Obj.IsOn ? null
            : battle.IsOver ? Leftover(FinalClips)
            : fighter.IsResting && GameTime.Scale > 0 ? Leftover(RestingClips)
            : null;
        if (untidy.IsPassed(leftover is not null))
            throw new PlayFailure($"{name} still shows {leftover} in {action}.");
    }

    /// <summary>What an action has switched on and not off again.</summary>
    string? Leftover(string[] fittingClips)
    {
        var looks = fighter.Body.GetBelow<FighterAnimation>() ?? throw new PlayFailure($"{name} has no figure.");
        return looks switch
        {
            { skeletonAnimation.ClipName: { } clip } when !fittingClips.Contains(clip) => clip,
            { effBuffKi.IsEmitting: true } => "the aura",
            { effFlash: { IsOn: true } dash } when dash.GetBelow<ParticleEffect>()!.IsEmitting => "the speed lines",
            { effGhost.Enabled: true } when !battle.IsOver => "after-images",
            { effShieldObj.IsOn: true } => "the shield",
            _ => null,
        };
    }
}
