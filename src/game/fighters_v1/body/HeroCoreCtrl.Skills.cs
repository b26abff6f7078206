using KiClash.Fight;
using KiClash.FightersV2;
using KiClash.Platform.Particles;

namespace KiClash.FightersV1;

public abstract partial class HeroCoreCtrl
{
    /// <summary>Seconds from the end of a preparation to the projectile.</summary>
    protected const float CastTime = 0.4f;

    // Seconds from the press: to the end of a preparation, and to the end of the whole action.
    public float skill1Time = 0.5f;
    public float skill2PrepareTime = 1.1f;
    public float skill2Time = 2.1f;
    public float skill3PrepareTime = 1.2f;
    public float skill3Time = 2.2f;

    public Template<Skill> skill1Prefab = null!;

    // A skill that is all close combat has none.
    public Template<Skill>? skill2Prefab;
    public Template<Skill>? skill3Prefab;

    public Template<ParticleEffect> skill1HitEff = null!;
    public Template<ParticleEffect> skill2HitEff = null!;
    public Template<ParticleEffect> skill3HitEff = null!;

    /// <summary>The preparation of skill 2 or 3. Once that is over, no hit stops the skill.</summary>
    Sequence? skillTracker;

    /// <summary>Hit effects and aimed projectiles are borrowed rather than made anew.</summary>
    protected virtual bool UsesPool => true;

    public void DoSkill1()
    {
        if (!playerCtrl.CanLaunchSkill1())
        {
            Refuse();
            return;
        }
        animCtrl.LaunchSkill1();
        LaunchSkill1();
        EndActionAfter(skill1Time);
    }

    public void DoSkill2()
    {
        if (playerCtrl.CheckKiForSkill2())
            Prepare(animCtrl.LaunchSkill2, skill2PrepareTime, HeroAnimState.Skill2, LaunchSkill2, skill2Time);
        else
            Refuse();
    }

    public void DoSkill3()
    {
        if (playerCtrl.CheckKiForSkill3())
            Prepare(animCtrl.LaunchSkill3, skill3PrepareTime, HeroAnimState.Skill3, LaunchSkill3, skill3Time);
        else
            Refuse();
    }

    public void LaunchSkill1() =>
        FireAfter(0.1f, new(skill1Prefab, animCtrl.skill1Trans) { Pooled = !playerCtrl.demo });

    /// <summary>The preparation is over. It has required Ki but taken none: a price is the hero's own business.</summary>
    public abstract void LaunchSkill2();

    /// <inheritdoc cref="LaunchSkill2"/>
    public abstract void LaunchSkill3();

    public void OnSkill1Collision()
    {
        ShowImpact(skill1HitEff);
        GPSoundCtrl.Instance?.PlayHitSkill1Sound();
    }

    public void OnSkill2Collision()
    {
        ShowImpact(skill2HitEff);
        animCtrl.voice.PlayHitSkill2Sound(1);
    }

    public void OnSkill3Collision()
    {
        ShowImpact(skill3HitEff);
        animCtrl.voice.PlayHitSkill3Sound(0);
    }

    public void OnSkill1Complete(Skill skill) => SkillPool.Return(skill.Obj);

    public void OnSkill2Complete(Skill skill) => SkillPool.Return(skill.Obj);

    public void OnSkill3Complete(Skill skill) => SkillPool.Return(skill.Obj);

    /// <summary>Run it on the effect, which may outlast this body.</summary>
    public static IEnumerable<Wait> OnHitEffectComplete(ParticleEffect hitEffObj) =>
        SkillPool.ReturnAfter(hitEffObj.Obj, 1);

    protected void FireAfter(float seconds, Shot shot) => Later(seconds, () => Fire(shot));

    protected void Fire(Shot shot)
    {
        var (aim, from, target) = (TargetDirection, shot.Mount.Position, targetObj!);
        var angle = shot.KeepsBodyAngle ? Obj.Angle + (aim.X < 0 ? 180 : 0) : Flat.Heading(aim);
        var skill = Summon(shot.Template, from, angle, shot.Pooled && UsesPool);
        (skill.author, skill.targetTag) = (this, target.Tag);
        skill.director = shot.AimsFromMount ? (target.Position - from).Unit() : aim;
        if (shot.LogsTarget)
            LogTarget();
        skill.Launch(target, shot.HasSidePower ? playerCtrl.power : power);
    }

    protected void LogTarget() => Log.Info(targetObj!.Tag);

    static T Summon<T>(Template<T> template, Vector2 position, float angle, bool pooled)
        where T : Component => pooled ? SkillPool.Spawn(template, position, angle) : template.Create(position, angle);

    void Prepare(Action show, float prepareTime, HeroAnimState launchedState, Action launch, float actionTime)
    {
        show();
        skillTracker = Later(
            prepareTime,
            () =>
            {
                animCtrl.currentAnimState = launchedState;
                launch();
            }
        );
        EndActionAfter(actionTime);
    }

    void ShowImpact(Template<ParticleEffect> template)
    {
        var effect = Summon(template, targetObj!.Position, angle: 0, UsesPool);
        effect.Play();
        effect.Begin(OnHitEffectComplete(effect));
    }
}
