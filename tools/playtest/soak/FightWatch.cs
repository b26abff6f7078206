/*
 * Holds the running battle to its rules and throws a PlayFailure at the first one broken. Bout
 * calls Check once before each frame. It tests the stage as a whole, passes each side to its own
 * FighterWatch, and ends with the objects lent by the skill pool. Most rules allow a grace time: a
 * Limit counts consecutive frames, so Check has to run once a frame for the seconds to be right.
 * IsStageClear also tells a lingering bot when it may act again.
 */
using KiClash.Data;
using KiClash.Fight;
using KiClash.Platform.Audio;

namespace KiClash.Playtest;

/// <summary>What must hold in every frame of a battle. Time that is spent in the pause does not count.</summary>
sealed class FightWatch(BattleFlow battle, Fighter player, Fighter enemy)
{
    public const float LongestAction = 20;

    readonly FighterWatch ours = new("The player", player, battle);
    readonly FighterWatch theirs = new("The enemy", enemy, battle);
    readonly Limit frozen = new(5);
    readonly Limit closeUp = new(LongestAction);
    readonly Limit idleCloseUp = new(2);
    readonly Limit handsTied = new(8);
    readonly Limit droning = new(3);
    readonly Limit littered = new(LongestAction);
    readonly Dictionary<SceneObject, Limit> loans = [];
    /// <summary>
    /// Taken once at the start: a battle that begins without on-screen controls is never blamed for
    /// lacking them.
    /// </summary>
    readonly bool hadControls = GPUICtrl.Instance!.btnsObj.IsOn;
    readonly SceneObject stage = battle.Obj.Parent!;
    /// <summary>
    /// The measure for IsStageClear, so the watch must be made before skills add anything to the
    /// stage.
    /// </summary>
    readonly int objectsAtFirst = battle.Obj.Parent!.Children.Count;

    /// <summary>Nothing that a skill or a hit has put on stage is left there.</summary>
    public bool IsStageClear => loans.Count == 0 && stage.Children.Count <= objectsAtFirst;

    public void Check()
    {
        var ui = GPUICtrl.Instance!;
        if (battle.IsLeaving)
            return;
        if (GameTime.Paused != ui.panelPause.IsActive)
            throw new PlayFailure("The pause and its panel disagree.");
        // Returning here leaves every count as it stands: a pause neither adds to a limit nor
        // resets it.
        if (GameTime.Paused)
            return;
        if (frozen.IsPassed(GameTime.Scale != 1))
            throw new PlayFailure($"The time scale stays at {GameTime.Scale}.");

        var fighting = !battle.IsOver && !ui.readyPanel.Obj.IsActive;
        var focused = battle.cameraCtrl.isFocus;
        var mayIdle = enemy.IsDummy || (enemy.IsResting && battle.gameMode == GameMode.Training);
        ours.Check(mustAct: fighting);
        theirs.Check(mustAct: fighting && !mayIdle);
        var bothRest = player.IsResting && enemy.IsResting;
        // A close-up may last 20 seconds during an action, but only 2 while both sides rest.
        if (closeUp.IsPassed(fighting && focused) | idleCloseUp.IsPassed(fighting && focused && bothRest))
            throw new PlayFailure("The camera is not given back.");
        if (handsTied.IsPassed(fighting && !ui.btnsObj.IsOn && hadControls))
            throw new PlayFailure("The controls on the screen do not come back.");
        if (droning.IsPassed((battle.IsOver || bothRest) && SoundManager.Playing.Any(IsLoopedEffect)))
            throw new PlayFailure($"The sound \"{SoundManager.Playing.First(IsLoopedEffect).Clip}\" goes on and on.");
        // No grace here: a single frame at zero HP without a result fails.
        if (fighting && !player.IsInvulnerable && MathF.Min(player.Hp, enemy.Hp) <= 0)
            throw new PlayFailure($"The fight goes on with {player.Hp} against {enemy.Hp} HP.");
        CheckPool();
    }

    static bool IsLoopedEffect(SoundPlay play) => play is { Loop: true, Channel: not SoundChannel.Music };

    void CheckPool()
    {
        foreach (var obj in SkillPool.Current!.Spawned)
            if (!loans.ContainsKey(obj))
                loans[obj] = new(LongestAction);
        // Removing entries while enumerating a Dictionary is allowed in modern .NET, adding is
        // not; hence the separate loop above for new objects.
        foreach (var (obj, limit) in loans)
            if (!obj.IsOn || obj.IsDestroyed)
                loans.Remove(obj);
            else if (limit.IsPassed(true))
                throw new PlayFailure($"The pool does not get \"{obj}\" back.");
        // If no loan is left, the stage must have surplus children, so the last child can be
        // named.
        if (littered.IsPassed(battle.IsOver && !IsStageClear))
            throw new PlayFailure(
                $"\"{loans.Keys.FirstOrDefault() ?? stage.Children[^1]}\" is left on stage after the fight."
            );
    }
}
