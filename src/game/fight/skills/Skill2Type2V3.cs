using KiClash.Platform.Particles;

namespace KiClash.Fight;

/// <summary>
/// A beam that grows along its own x axis, and can clash with another of its kind. Its length is its x scale and its
/// thickness its y scale. The damage is its author's to deal, once the impact has been reported.
/// </summary>
public sealed class Skill2Type2V3 : SkillV3
{
    public const string Tag = "Kame";

    /// <summary>Seconds that the beam bores into its target before the impact.</summary>
    const float collisionCooldown = 0.5f;

    const float LosingLength = 0.15f;

    /// <summary>Seconds for which the beam swells, and then for which it thins.</summary>
    const float scaleCooldown = 0.075f;

    /// <summary>Played when the opposing beam loses.</summary>
    public ParticleEffect? collisionEff;

    public bool playerKame = true;
    public bool launched;

    /// <summary>The beam is in a clash.</summary>
    public bool kameCollision;

    /// <summary>The referee's push: positive lengthens the beam, negative shortens it.</summary>
    public int collisionDirector;

    Skill2Type2CollisionCtrl? referee;
    Skill2Type2V3? skillTarget;
    Vector2 startPos;
    Vector2 endPos;
    float totalScale;
    bool collisionImpact;
    float collisionTimer;
    bool autoScaleY;
    float scaleTimer;
    float scaleDelta = 0.3f;

    public static Vector2 RestingScale => new(0.2f, 0.8f);

    /// <summary>Where the beam meets its rival in a clash.</summary>
    public Vector2 MeetingPoint => Vector2.Lerp(startPos, endPos, Length / totalScale);

    float Length
    {
        get => Obj.LocalScale.X;
        set => Obj.LocalScale = Obj.LocalScale with { X = value };
    }

    public override void Launch()
    {
        collisionTimer = 0;
        collisionImpact = collision = kameCollision = false;
        launched = true;
        Appear();
    }

    /// <summary>A launch after which the beam waits for two seconds before it grows.</summary>
    public void LaunchSkill2()
    {
        Begin(LaunchSkill2Coroutine());
        Appear();
    }

    public void Explosion() => author.Live()?.Explosion(MeetingPoint);

    public void AutoReset()
    {
        Obj.LocalScale = RestingScale;
        autoScaleY = launched = kameCollision = false;
    }

    public void PairCollision() => TellAuthor(static (caster, beam) => caster.CompleteSkill2(beam));

    public void LaunchWinEff() => collisionEff?.Play();

    /// <summary>Its rival is gone: the beam grows on, and has a lifetime again in case it misses.</summary>
    public void LeaveClash()
    {
        kameCollision = false;
        if (!collision)
            StartLifetime();
    }

    protected override void OnFrame()
    {
        if (launched)
            Control(GameTime.Delta);
        if (autoScaleY)
            AutoScaleY(GameTime.Delta);
    }

    protected override void OnContact(SceneObject other)
    {
        Log.Info(other.Name);
        if (AcceptContact(other) is { } victim)
        {
            Log.Info("va cham voi target");
            StopLifetime();
            author.Live()?.OnSkill2InteractTarget();
            victim.inputHit = new(damage: 0, director, hitType: 1, magnitude: 4, duration: 1);
        }
        if (other.Tag == Tag && other.Get<Skill2Type2V3>() is { } rival && rival.playerKame != playerKame)
            EnterClash(rival);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        AutoReset();
        referee.Live()?.Withdraw(this);
    }

    protected override IEnumerable<Wait> CompleteLifetimeSkillCoroutine()
    {
        yield return Wait.Seconds(lifeTime);
        Log.Info("het gio ban nhau");
        collision = false;
        PairCollision();
    }

    IEnumerable<Wait> LaunchSkill2Coroutine()
    {
        yield return Wait.Seconds(2);
        launched = true;
    }

    void Appear()
    {
        (startPos, scaleTimer, autoScaleY) = (Obj.Position, 0, true);
        StartLifetime();
    }

    void EnterClash(Skill2Type2V3 rival)
    {
        // Beams that cross at an edge touch anew as their thickness swells and thins. Starting the same clash again
        // at every touch would hold it at its first push for good, and both casters with it.
        if (kameCollision && rival == skillTarget)
            return;
        referee = Scenes.Find<Skill2Type2CollisionCtrl>();
        if (referee is null)
            return;
        Log.Info("va cham");
        Log.Info("co coroutine - stop it");
        StopLifetime();
        (endPos, skillTarget) = (rival.Obj.Position, rival);
        ComputeSkillPower();
        (kameCollision, collisionDirector) = (true, 0);
        if (playerKame)
            referee.SetPlayerKame(this);
        else
            referee.SetEnemyKame(this);
    }

    void ComputeSkillPower() => totalScale = Length + skillTarget!.Length;

    void Control(float seconds)
    {
        if (collision)
            BoreIn(seconds);
        else if (kameCollision)
            Push(seconds);
        else
            Length += speed * seconds;
    }

    void BoreIn(float seconds)
    {
        collisionTimer += seconds;
        if (collisionTimer < collisionCooldown)
            Length += seconds;
        if (collisionImpact || collisionTimer <= collisionCooldown)
            return;
        collisionImpact = true;
        TellAuthor(static (caster, beam) => caster.OnSkill2CollisionTarget(beam));
    }

    void Push(float seconds)
    {
        Length += speed * seconds * collisionDirector / 100;
        if (Length >= LosingLength)
            return;
        launched = false;
        referee?.LostKameCollision(playerKame);
        TellAuthor(static (caster, beam) => caster.CompleteLostSkill2(beam));
    }

    void AutoScaleY(float seconds)
    {
        scaleTimer += seconds;
        if (scaleTimer < scaleCooldown)
            Obj.LocalScale += new Vector2(0, seconds * scaleDelta);
        else
            (scaleTimer, scaleDelta) = (0, -scaleDelta);
    }
}
