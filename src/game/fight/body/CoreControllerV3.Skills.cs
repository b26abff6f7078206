using KiClash.Platform.Particles;

namespace KiClash.Fight;

public partial class CoreControllerV3
{
    const float HitEffectTime = 0.6f;

    public Template<SkillV3> skill1Pbs = null!;
    public Template<SkillV3>? skill2Pbs;
    public Template<SkillV3>? skill3Pbs;
    public Template<ParticleEffect> effHitSkill1 = null!;
    public Template<ParticleEffect> effHitSkill2 = null!;
    public Template<ParticleEffect> effHitSkill3 = null!;

    /// <summary>The skill objects of this body that are on stage. Each takes itself off when it goes.</summary>
    public readonly List<SkillV3> activeSkills = [];

    public void LaunchSkill1()
    {
        StopAction();
        animCtrl.LaunchSkill1();
        actionTracker = After(0.025f, StartSkill1);
    }

    public void StartSkill1()
    {
        GPSoundCtrl.Instance?.PlaySkill1Sound(0);
        Cast(Aim(skill1Pbs, animCtrl.skill1Trans));
    }

    public virtual void OnSkill1CollisionTarget(SkillV3 skill1)
    {
        GPSoundCtrl.Instance?.PlayHitSkill1Sound();
        ShowEffect(effHitSkill1, skill1.Obj.Position, HitEffectTime);
        CompleteSkill(skill1);
    }

    public virtual void LaunchSkill2() => BeginSkill(animCtrl.LaunchSkill2Coroutine(), LaunchSkill2Coroutine());

    public virtual void LaunchSkill3() => BeginSkill(animCtrl.LaunchSkill3Coroutine(), LaunchSkill3Coroutine());

    /// <summary>Where a hero lets its skill loose.</summary>
    public virtual void StartSkill2() { }

    /// <inheritdoc cref="StartSkill2"/>
    public virtual void StartSkill3() { }

    /// <summary>A clashing beam has reached the opponent; its impact follows.</summary>
    public virtual void OnSkill2InteractTarget() { }

    public virtual void OnSkill2CollisionTarget(SkillV3 skill2) { }

    public virtual void OnSkill3CollisionTarget(SkillV3 skill3) { }

    public virtual void OnSkill3CollisionSkill() => Log.Info("skill 3 collision on Target");

    /// <summary>Returns a skill object to the pool after its delay, whatever becomes of this body meanwhile.</summary>
    public virtual void CompleteSkill(SkillV3 skill) => skill.Begin(CompleteSkillCoroutine(skill));

    public virtual void CompleteSkill2(SkillV3 skill2) => CompleteSkill(skill2);

    public virtual void CompleteWinSkill2(SkillV3 skill2) => CompleteSkill2(skill2);

    public virtual void CompleteLostSkill2(SkillV3 skill2) { }

    /// <summary>Two beams have spent themselves against each other at this point.</summary>
    public virtual void Explosion(Vector2 pos) => ShowEffect(effHitSkill2, pos, EndHitSkill2Coroutine);

    public void CancelSkill1() => StopAction();

    public void CancelSkill2() => StopAction();

    public void CancelSkill3() => StopAction();

    public void HideAllActiveSkill()
    {
        foreach (var skill in activeSkills.ToArray())
            skill.ForceCompleteSkill();
    }

    /// <summary>Spawns a pooled effect. Its sequence, which must return it, runs on the effect and so outlives this body.</summary>
    protected static void ShowEffect(
        Template<ParticleEffect> template,
        Vector2 position,
        Func<SceneObject, IEnumerable<Wait>> life
    )
    {
        if (SkillPool.Current?.Spawn(template, position) is not { } effect)
            return;
        effect.Play();
        effect.Begin(life(effect.Obj));
    }

    protected static void ShowEffect(Template<ParticleEffect> template, Vector2 position, float seconds) =>
        ShowEffect(template, position, effect => SkillPool.ReturnAfter(effect, seconds));

    /// <summary>Takes a skill object out of the pool, at an anchor, with its x axis pointing at the opponent.</summary>
    protected SkillV3 Aim(Template<SkillV3> template, SceneObject anchor)
    {
        var direction = inputCtrl.inputNormalizedVector;
        // At point-blank range the hands reach past the opponent, and what left them would miss.
        var overshoot = Math.Max(0, Vector2.Dot(anchor.Position - Opponent.Obj.Position, direction));
        return SkillPool.Spawn(template, anchor.Position - direction * overshoot, Flat.Heading(direction));
    }

    /// <summary>Makes a skill object this body's own, and launches it.</summary>
    protected void Cast(SkillV3 skill)
    {
        skill.author = this;
        skill.targetTag = Opponent.Obj.Tag;
        skill.director = inputCtrl.inputNormalizedVector;
        activeSkills.Add(skill);
        skill.Launch();
    }

    protected void Deliver(HitInfo hit) => inputCtrl.targetInputCtrl.inputHit = hit;

    /// <summary>A close-up. Stopping the skill gives the camera back.</summary>
    protected void TakeCamera() => GPV3.Instance?.FocusMe(Obj);

    protected void GiveCameraBack() => GPV3.Instance?.EndFocusMe(Obj);

    protected virtual IEnumerable<Wait> LaunchSkill2Coroutine()
    {
        soundCtrl.PlaySkill2Sound(0);
        return Gesture(animCtrl.skill2BuffTime + 0.1f, animCtrl.skill2LaunchTime, inputCtrl.EndSkill2);
    }

    protected virtual IEnumerable<Wait> LaunchSkill3Coroutine() =>
        Gesture(animCtrl.skill3BuffTime, animCtrl.skill3LaunchTime, inputCtrl.EndSkill3);

    protected virtual IEnumerable<Wait> CompleteSkillCoroutine(SkillV3 skill) =>
        SkillPool.ReturnAfter(skill.Obj, skill.delay);

    protected virtual IEnumerable<Wait> EndHitSkill2Coroutine(SceneObject hitSkillTrans) =>
        SkillPool.ReturnAfter(hitSkillTrans, HitEffectTime);

    protected virtual IEnumerable<Wait> EndHitSkill3Coroutine(SceneObject hitSkillTrans) =>
        SkillPool.ReturnAfter(hitSkillTrans, HitEffectTime);

    /// <summary>All that a body without skills of its own makes of skills 2 and 3.</summary>
    IEnumerable<Wait> Gesture(float chargeTime, float launchTime, Action end)
    {
        TakeCamera();
        yield return Wait.Seconds(chargeTime);
        GiveCameraBack();
        yield return Wait.Seconds(launchTime);
        yield return Wait.Seconds(0.1f);
        end();
    }

    void BeginSkill(IEnumerable<Wait> animation, IEnumerable<Wait> action)
    {
        StopAction();
        animTracker = Begin(animation);
        actionTracker = Begin(action);
    }

    // A skill may be stopped at any step, so all that one can have switched on is switched off here.
    void StopAction()
    {
        actionTracker?.Stop();
        animTracker?.Stop();
        animCtrl.StopSkill2();
        animCtrl.StopSkill3();
        inputCtrl.inputSkillBuff = inputCtrl.targetInputCtrl.inputTargetBuffSkill3 = false;
        GiveCameraBack();
    }
}
