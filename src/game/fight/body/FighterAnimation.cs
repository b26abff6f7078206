using KiClash.Platform.Animation;
using KiClash.Platform.Drawing;
using KiClash.Platform.Particles;

namespace KiClash.Fight;

/// <summary>Turns what a body does into clips and effects. The template names the clips; every effect is optional.</summary>
public abstract class FighterAnimation : Component
{
    public Skeleton skeletonAnimation = null!;

    public string idle = null!;
    public string idleOnGround = null!;
    public string moveForward = null!;
    public string moveBack = null!;
    public string buff = null!;
    public string defense = null!;
    public string transformer = null!;
    public string fall = null!;
    public string dead = null!;
    public string win = null!;
    public string attack1 = null!;
    public string attack2 = null!;
    public string attack3 = null!;
    public string attack4 = null!;
    public string attack5 = null!;
    public string hit1 = null!;
    public string hit2 = null!;
    public string hit3 = null!;
    public string hit4 = null!;
    public string skill11 = null!;
    public string skill12 = null!;
    public string skill2Buff = null!;
    public string skill2Launch = null!;
    public string skill3Buff = null!;
    public string skill3Launch = null!;

    /// <summary>By combo step.</summary>
    public string[] attackAnims = [];

    /// <summary>By hit type.</summary>
    public string[] hitAnims = [];

    // Seconds that a skill's charge ("buff") and its launch last. The body's sequences keep to them too.
    public float skill2BuffTime;
    public float skill2LaunchTime;
    public float skill3BuffTime;
    public float skill3LaunchTime;

    // Where skill objects and charge effects appear.
    public SceneObject skill1Trans = null!;
    public SceneObject skill2Trans = null!;
    public SceneObject skill3Trans = null!;

    public ParticleEffect? transformedEff;
    public ParticleEffect? effBuffKi;
    public ParticleEffect? effSkill2;
    public ParticleEffect? effSkill3;
    public GhostTrail? effGhost;

    /// <summary>Holds the speed lines, which point along its x axis, to one side or the other.</summary>
    public SceneObject? effFlash;

    public SceneObject? effShieldObj;

    // The skill animations that the driver runs by itself.
    protected Sequence? skill2Tracker;
    protected Sequence? skill3Tracker;

    protected virtual string[] HitClips => [hit1, hit2, hit1, hit3, hit4];

    public static void PlayAt(ParticleEffect? effect, Vector2 position)
    {
        effect?.Obj.Position = position;
        effect?.Play();
    }

    public virtual void LaunchIdle() => Loop(idle);

    public virtual void LaunchIdleOnGround() => Loop(idleOnGround);

    public virtual void LaunchIdleDefense() => Loop(idleOnGround);

    public virtual void LaunchMoveForward() => Loop(moveForward);

    public virtual void LaunchMoveBack() => Loop(moveBack);

    public virtual void LaunchBuffKi()
    {
        Loop(buff);
        effBuffKi?.Play();
    }

    public virtual void EndBuffKi() => effBuffKi?.Stop();

    public virtual void LaunchDefense()
    {
        Loop(defense);
        effShieldObj?.SetActive(true);
    }

    public virtual void EndDefense() => effShieldObj?.SetActive(false);

    public virtual void LaunchHit(int id)
    {
        if (id < 0)
            return;
        Loop(hitAnims[id]);
        effGhost?.Enabled = true;
    }

    public virtual void EndHit() => effGhost?.Enabled = false;

    public virtual void LaunchAttack(int id) => Once(attackAnims[id]);

    public virtual void LaunchSkill1() => Once(Dice.Cosmetic.NextSingle() > 0.5f ? skill11 : skill12);

    public void EndSkill2() => skill2Tracker?.Stop();

    public virtual void StopSkill2()
    {
        effSkill2?.Clear();
        EndSkill2();
    }

    public virtual void StopSkill3()
    {
        effSkill3?.Clear();
        skill3Tracker?.Stop();
    }

    public virtual void LaunchFlash(Vector2 director)
    {
        Once(moveForward);
        if (effFlash is null)
            return;
        // The body leans into the dash already; the lines need only be turned to the dash's side.
        var angle = (effFlash.LocalAngle % 360 + 360) % 360;
        if (director.X >= 0 ? angle >= 100 : angle <= 100)
            effFlash.LocalAngle = (angle + 180) % 360;
        effFlash.SetActive(true);
        effFlash.GetBelow<ParticleEffect>()?.Play();
    }

    public virtual void EndFlash() => effFlash?.SetActive(false);

    public void LaunchWin() => Loop(win);

    public void LaunchFall() => Loop(fall);

    public void LaunchDead() => Once(dead);

    public void LaunchTransform() => Loop(transformer);

    public void LaunchTransformedEff() => transformedEff?.Play();

    public void EndTransformedEff() => transformedEff?.Stop();

    public void LaunchTransformed() => LaunchTransformedEff();

    /// <summary>Mirrors the skeleton, which is drawn facing right: true makes the fighter face left.</summary>
    public void DoFlip(bool faceRight) => skeletonAnimation.Mirrored = faceRight;

    protected override void OnCreate() =>
        (attackAnims, hitAnims) = ([attack1, attack2, attack3, attack4, attack5], HitClips);

    protected void Loop(string clip)
    {
        skeletonAnimation.Order = DrawOrder.Figures;
        skeletonAnimation.Play(clip, loop: true);
    }

    /// <summary>Plays an action, in front of the opponent so that the blow is seen.</summary>
    protected void Once(string clip)
    {
        skeletonAnimation.Order = DrawOrder.Figures + 1;
        skeletonAnimation.Play(clip);
    }

    protected IEnumerable<Wait> ChargeAndLaunch(
        ParticleEffect? effect,
        SceneObject anchor,
        string charge,
        float chargeTime,
        string launch,
        float effectDelay = 0
    )
    {
        Loop(charge);
        if (effectDelay > 0)
            yield return Wait.Seconds(effectDelay);
        PlayAt(effect, anchor.Position);
        yield return Wait.Seconds(chargeTime - effectDelay);
        Once(launch);
    }
}
