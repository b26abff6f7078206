/*
 * Gives the bot and the watches one view of a battle's two sides, whichever controller classes it
 * uses. Both picks the adapter, V1, V2 or V3, by the type of the battle and the controllers it
 * holds. The adapters keep no copies: every read and write goes straight to the controller, so a
 * change of Hp or Ki acts on the fight itself.
 */
using KiClash.Fight;
using KiClash.FightersV1;
using KiClash.FightersV2;

namespace KiClash.Playtest;

/// <summary>A side of a battle, in terms that fit every generation.</summary>
abstract class Fighter
{
    /// <summary>
    /// Read it afresh each time, since a rematch brings new bodies.
    /// </summary>
    public abstract SceneObject Body { get; }
    public abstract float Hp { get; set; }
    public abstract float Ki { get; set; }

    /// <summary>The state that it is in; null before it has one.</summary>
    public abstract object? Action { get; }

    /// <summary>It idles or flies, and is not transforming: the freeze of a transformation keeps its close-up.</summary>
    public abstract bool IsResting { get; }

    /// <summary>It is there for show, and cannot be knocked out.</summary>
    public virtual bool IsInvulnerable => false;

    /// <summary>It only stands there, to be hit.</summary>
    public virtual bool IsDummy => false;

    /// <summary>
    /// The order of the arms matters. A GameplayCtrl counts as V2 only if both input controllers
    /// are set; with either one null it falls through to V1, and fails if its controllers are not
    /// PlayerControllers either.
    /// </summary>
    public static (Fighter Player, Fighter Enemy) Both(BattleFlow battle) =>
        battle switch
        {
            GPV3 { inputPlayerCtrl: var player, inputEnemyCtrl: var enemy } => (
                new V3(player, player.stateMachine),
                new V3(enemy, enemy.stateMachineAIV3)
            ),
            GameplayCtrl { inputPlayerCtrl: { } player, inputEnemyCtrl: { } enemy } => (new V2(player), new V2(enemy)),
            GameplayCtrl { playerCtrl: PlayerController player, enemyCtrl: PlayerController enemy } => (
                new V1(player),
                new V1(enemy)
            ),
            GPDemoCtrl demo => (new V1(demo.playerCtrl), new V1(demo.enemyCtrl)),
            _ => throw new PlayFailure("The battle has no sides."),
        };

    /// <summary>
    /// The machine is passed in because the two sides keep theirs under different names,
    /// stateMachine and stateMachineAIV3.
    /// </summary>
    sealed class V3(InputControllerV3 side, ActionMachine machine) : Fighter
    {
        public override SceneObject Body => side.coreCtrl.Obj;
        public override float Hp
        {
            get => side.hp;
            set => side.hp = value;
        }
        public override float Ki
        {
            get => side.currentKi;
            set => side.currentKi = value;
        }
        public override object? Action => machine.CurrentState;
        /// <summary>
        /// One class serves both sides, so the player's states and the AI's are listed together.
        /// </summary>
        public override bool IsResting => Action is StateIdle or StateMovement or StateAI_Idle or StateAI_Move;
    }

    sealed class V2(InputV2Controller side) : Fighter
    {
        public override SceneObject Body => side.coreCtrl.Obj;
        public override float Hp
        {
            get => side.hp;
            set => side.hp = value;
        }
        public override float Ki
        {
            get => side.ki;
            set => side.ki = value;
        }
        public override object? Action => side.coreCtrl.stateMachine.CurrentState;
        /// <summary>
        /// The pattern's "or" binds tighter than &amp;&amp;, so a transformation rules out both
        /// states, not just the second.
        /// </summary>
        public override bool IsResting => Action is HeroStateIdle or HeroStateMove && !side.transforming;
    }

    sealed class V1(PlayerController side) : Fighter
    {
        public override SceneObject Body => side.ctrl.Obj;
        public override float Hp
        {
            get => side.hp;
            set => side.hp = value;
        }
        public override float Ki
        {
            get => side.ki;
            set => side.ki = value;
        }
        /// <summary>
        /// Watches compare actions with Equals, so a state that is boxed anew on each read still
        /// matches.
        /// </summary>
        public override object? Action => side.ctrl.launched ? side.currentAnimState : null;
        public override bool IsResting => side.ctrl.IsIdle() && !side.transforming;
        /// <summary>
        /// FightWatch then lets the fight go on at zero HP.
        /// </summary>
        public override bool IsInvulnerable => side.demo;
        /// <summary>
        /// FightWatch then does not demand that this side ever changes its action.
        /// </summary>
        public override bool IsDummy => side is EnemyAICtrl;
    }
}
