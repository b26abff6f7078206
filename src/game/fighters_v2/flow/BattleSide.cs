using KiClash.Fight;

namespace KiClash.FightersV2;

/// <summary>
/// One side of a fight under <see cref="GameplayCtrl"/>, of either older generation. It owns all that outlives a
/// body: a transformation or a rematch gives it a new one.
/// </summary>
public abstract class BattleSide : Component
{
    /// <summary>Takes part in the fight.</summary>
    public bool ready;

    public bool pause;

    /// <summary>Knocked out.</summary>
    public bool loss;

    /// <summary>The opponent's body.</summary>
    public SceneObject? targetObj;

    public Layers targetLayer;
    public Vector2 startPos;
    public BarController? heroBarCtrl;
    public string heroName = "";
    public float power;
    public float crit;
    public float maxKi;

    /// <summary>The HP that the side started with, which a transformation does not change.</summary>
    public float maxHp;

    public bool hasTransform;
    public bool transformed;

    /// <summary>From the launch of the transformation to the end of its freeze.</summary>
    public bool transforming;

    public float transformMax = 2.5f;

    protected float kiTimer;
    float transformDetalTime;
    float transformTimer;

    /// <summary>Null until the side has spawned.</summary>
    public abstract SceneObject? BodyObj { get; }

    /// <summary>Points two sides that have spawned at each other.</summary>
    public static void Wire(BattleSide player, BattleSide enemy)
    {
        (player.targetObj, enemy.targetObj) = (enemy.BodyObj, player.BodyObj);
        player.LoadData();
        enemy.LoadData();
    }

    /// <summary>Hands the body its side and <see cref="targetObj"/>, once both fighters are on stage.</summary>
    public abstract void LoadData();

    public abstract void ReadyToPlay();

    /// <summary>Sets <see cref="loss"/> and calls <see cref="GameplayCtrl.EndGame"/> when no HP is left.</summary>
    public abstract void AddHp(float amount);

    public abstract void LaunchWin();

    /// <summary>The fall must end in <see cref="BattleFlow.ShowNextEndGame"/>.</summary>
    public abstract void LaunchLoss();

    /// <summary>Forgets the last fight, spawns the same hero anew and reports to the controller as at first.</summary>
    public abstract void ResetForVersus();

    /// <summary>The player has quit: nothing more is to happen.</summary>
    public virtual void QuitGame()
    {
        ready = false;
        StopSequences();
    }

    /// <summary>Puts this side's marker over its fighter.</summary>
    public virtual void SetSign() { }

    /// <summary>Brings the Ki-gated buttons into line with the Ki and the developer mode.</summary>
    public virtual void RefreshButtons() { }

    /// <summary>The new form takes over, in the first frame of the freeze.</summary>
    protected virtual void EndTransform() { }

    /// <summary>Stops time for everyone, until <see cref="StepFreeze"/> has counted <see cref="transformMax"/>.</summary>
    protected void BeginFreeze()
    {
        (transforming, transformTimer, transformDetalTime) = (true, 0, GameTime.UnscaledDelta);
        GameTime.Scale = 0;
    }

    protected void StepFreeze()
    {
        if (!transforming || GameTime.Scale != 0 || GameTime.Paused)
            return;
        if (!transformed)
        {
            EndTransform();
            transformed = true;
        }
        if (transformTimer > transformMax)
            EndFreeze();
        transformTimer += transformDetalTime;
    }

    protected virtual void EndFreeze()
    {
        transforming = false;
        GameTime.Scale = 1;
        BattleFlow.Current?.EndFocusMe(BodyObj!);
    }

    /// <summary>One frame of regeneration. True when a point of Ki is due; what was gathered beyond it is dropped.</summary>
    protected bool GatherKi(float secondsPerPoint)
    {
        kiTimer += GameTime.Delta;
        if (kiTimer <= secondsPerPoint)
            return false;
        kiTimer = 0;
        return true;
    }
}
