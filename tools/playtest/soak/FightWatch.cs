using KiClash.Content.Stage;
using KiClash.Data;
using KiClash.Fight;
using KiClash.Platform.Drawing;

namespace KiClash.Playtest;

/// <summary>What must hold in every frame of a battle. Time that is spent in the pause does not count.</summary>
sealed class FightWatch(BattleFlow battle, Fighter player, Fighter enemy)
{
    const float LongestAction = 20;

    /// <summary>Where the centre of a fighter may be: between the borders, and no lower than it stands.</summary>
    static readonly Area Arena = Area.Between(new(-34, BattleStage.StandingY - 0.01f), new(34, 17));

    readonly Side ours = new("The player", player);
    readonly Side theirs = new("The enemy", enemy);
    readonly Limit frozen = new(5);
    readonly Limit closeUp = new(LongestAction);
    readonly Limit idleCloseUp = new(2);
    readonly Limit littered = new(LongestAction);
    readonly Dictionary<SceneObject, Limit> loans = [];
    readonly SceneObject stage = battle.Obj.Parent!;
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
        if (GameTime.Paused)
            return;
        if (frozen.IsPassed(GameTime.Scale != 1))
            throw new PlayFailure($"The time scale stays at {GameTime.Scale}.");

        var fighting = !battle.IsOver && !ui.readyPanel.Obj.IsActive;
        var focused = battle.cameraCtrl.isFocus;
        var mayIdle = enemy.IsDummy || (enemy.IsFree && battle.gameMode == GameMode.Training);
        ours.Check(mustAct: fighting, mustShow: !focused);
        theirs.Check(fighting && !mayIdle, !focused);
        if (
            closeUp.IsPassed(fighting && focused)
            | idleCloseUp.IsPassed(fighting && focused && player.IsFree && enemy.IsFree)
        )
            throw new PlayFailure("The camera is not given back.");
        if (fighting && !player.IsInvulnerable && MathF.Min(player.Hp, enemy.Hp) <= 0)
            throw new PlayFailure($"The fight goes on with {player.Hp} against {enemy.Hp} HP.");
        CheckPool();
    }

    void CheckPool()
    {
        foreach (var obj in SkillPool.Current!.Spawned)
            if (!loans.ContainsKey(obj))
                loans[obj] = new(LongestAction);
        foreach (var (obj, limit) in loans)
            if (!obj.IsOn || obj.IsDestroyed)
                loans.Remove(obj);
            else if (limit.IsPassed(true))
                throw new PlayFailure($"The pool does not get \"{obj}\" back.");
        if (littered.IsPassed(battle.IsOver && !IsStageClear))
            throw new PlayFailure(
                $"\"{loans.Keys.FirstOrDefault() ?? stage.Children[^1]}\" is left on stage after the fight."
            );
    }

    sealed class Side(string name, Fighter fighter)
    {
        readonly Limit held = new(LongestAction);
        readonly Limit unseen = new(3);
        object? action;

        public void Check(bool mustAct, bool mustShow)
        {
            var position = fighter.Body.Position;
            if (!float.IsFinite(fighter.Hp + fighter.Ki))
                throw new PlayFailure($"{name} has {fighter.Hp} HP and {fighter.Ki} Ki.");
            if (!Arena.Contains(position))
                throw new PlayFailure($"{name} is outside the arena, at {position}.");
            if (held.IsPassed(mustAct && Equals(fighter.Action, action)))
                throw new PlayFailure($"{name} is held in {action} for over {held.Seconds} s.");
            action = fighter.Action;
            var pixel = Vector2.Transform(position, Viewport.WorldToScreen);
            var inView = fighter.Body.IsActive && Area.Between(Vector2.Zero, Viewport.Size).Contains(pixel);
            if (unseen.IsPassed(mustShow && !inView))
                throw new PlayFailure($"{name} is out of view for over {unseen.Seconds} s.");
        }
    }
}
