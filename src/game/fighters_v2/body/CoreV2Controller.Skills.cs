using KiClash.Fight;
using KiClash.Platform.Particles;

namespace KiClash.FightersV2;

public partial class CoreV2Controller
{
    /// <summary>Seconds into the launch animation at which a skill object leaves the hands.</summary>
    protected const float UsualRelease = 0.2f;

    /// <summary>Seconds until a shot leaves, and as many again until the next may be ordered.</summary>
    const float ShotStep = 0.075f;

    public Template<Skill> skill1Pbs = null!;
    public Template<Skill>? skill2Pbs;
    public Template<Skill>? skill3Pbs;
    public Template<ParticleEffect>? effHitSkill1;
    public Template<ParticleEffect>? effHitSkill2;
    public Template<ParticleEffect>? effHitSkill3;

    Sequence? skill1Tracker;
    Sequence? skill2Tracker;
    Sequence? skill3Tracker;

    public virtual void LaunchSkill1()
    {
        Payer?.UseKiForSkill1();
        animCtrl.LaunchSkill1();
        inputsCtrl.OnStartSkill1();
        skill1Tracker = Begin(LaunchSkill1Sequence());
    }

    public virtual void LaunchSkill2()
    {
        Payer?.UseKiForSkill2();
        animCtrl.LaunchSkill2();
        skill2Tracker = Begin(LaunchSkill2Sequence());
    }

    public virtual void LaunchSkill3()
    {
        Payer?.UseKiForSkill3();
        animCtrl.LaunchSkill3();
        skill3Tracker = Begin(LaunchSkill3Sequence());
    }

    public void StartSkill1() => Release(skill1Pbs, animCtrl.skill1Trans, angle: 0, TargetDirection);

    /// <summary>Where a hero lets its skill loose.</summary>
    public virtual void StartSkill2() { }

    /// <inheritdoc cref="StartSkill2"/>
    public virtual void StartSkill3() { }

    /// <summary>A step for the heroes to fill in: as it stands it only lasts a frame, and nothing starts it.</summary>
    public virtual IEnumerable<Wait> StartSkill2Sequence()
    {
        yield return Wait.Frame;
    }

    /// <inheritdoc cref="StartSkill2Sequence"/>
    public virtual IEnumerable<Wait> StartSkill3Sequence()
    {
        yield return Wait.Frame;
    }

    public void StopSkill1Tracker() => skill1Tracker?.Stop();

    public void StopSkill2()
    {
        GiveCameraBack();
        stateSkill2.endSkill = true;
        animCtrl.StopSkill2();
        skill2Tracker?.Stop();
    }

    public virtual void StopSkill3()
    {
        GiveCameraBack();
        animCtrl.StopSkill3();
        skill3Tracker?.Stop();
    }

    public virtual void OnEndSkill1() => inputsCtrl.OnEndSkill1();

    public virtual void OnEndSkill2() => inputsCtrl.OnEndSkill2();

    public virtual void OnEndSkill3() => inputsCtrl.OnEndSkill3();

    public virtual void OnSkill1Collision()
    {
        GPSoundCtrl.Instance?.PlayHitSkill1Sound();
        ShowOnOpponent(effHitSkill1);
    }

    public virtual void OnSkill2Collision() { }

    public virtual void OnSkill3Collision() { }

    public virtual void OnSkill1Complete(Skill skill) => SkillPool.Return(skill.Obj);

    /// <summary>Also the end of any skill object that has missed.</summary>
    public virtual void OnSkill2Complete(Skill skill) => SkillPool.Return(skill.Obj);

    public virtual void OnSkill3Complete(Skill skill) => SkillPool.Return(skill.Obj);

    /// <summary>For developers: hits this body just before the charge of its skill 2 would be over.</summary>
    public IEnumerable<Wait> TestSkill2()
    {
        yield return Wait.Seconds(animCtrl.skill2BuffTime - 0.2f);
        inputHit = new(damage: 5, -Vector2.UnitY, hitType: 2, magnitude: 1, duration: 1);
    }

    protected virtual IEnumerable<Wait> LaunchSkill2Sequence() => CastSkill2(UsualRelease);

    protected virtual IEnumerable<Wait> LaunchSkill3Sequence() =>
        Cast(stateSkill3, animCtrl.skill3BuffTime, UsualRelease, StartSkill3, animCtrl.skill3LaunchTime);

    protected virtual IEnumerable<Wait> OnHitEffectComplete(ParticleEffect effect) =>
        SkillPool.ReturnAfter(effect.Obj, 1);

    protected IEnumerable<Wait> CastSkill2(float release) =>
        Cast(stateSkill2, animCtrl.skill2BuffTime, release, StartSkill2, animCtrl.skill2LaunchTime);

    protected void TakeCamera() => GameplayCtrl.Instance?.FocusMe(Obj);

    protected void GiveCameraBack() => GameplayCtrl.Instance?.EndFocusMe(Obj);

    /// <summary>Spawns a skill object at an anchor and launches it at the opponent.</summary>
    protected void Release(Template<Skill>? template, SceneObject anchor, float angle, Vector2 director)
    {
        if (template is null)
            return;
        var skill = SkillPool.Spawn(template, anchor.Position, angle);
        (skill.authorV2, skill.director, skill.targetTag) = (this, director, targetObj!.Tag);
        skill.Launch(targetObj, power);
    }

    // The effect runs its own return, which therefore comes whatever happens to this body meanwhile.
    protected void ShowOnOpponent(Template<ParticleEffect>? template)
    {
        if (template is null)
            return;
        var effect = SkillPool.Spawn(template, targetObj!.Position);
        effect.Play();
        effect.Begin(OnHitEffectComplete(effect));
    }

    IEnumerable<Wait> LaunchSkill1Sequence()
    {
        yield return Wait.Seconds(ShotStep);
        StartSkill1();
        GPSoundCtrl.Instance?.PlaySkill1Sound(0);
        yield return Wait.Seconds(ShotStep);
        stateSkill1.allowNextSkill = true;
        yield return Wait.Seconds(animCtrl.skill11Time - 2 * ShotStep);
        stateSkill1.endSkill1 = true;
    }

    IEnumerable<Wait> Cast(HeroStateBigSkill state, float chargeTime, float release, Action start, float launchTime)
    {
        TakeCamera();
        yield return Wait.Seconds(chargeTime);
        state.canCancel = false;
        GiveCameraBack();
        yield return Wait.Seconds(release);
        start();
        yield return Wait.Seconds(launchTime - release);
        state.endSkill = true;
    }
}
