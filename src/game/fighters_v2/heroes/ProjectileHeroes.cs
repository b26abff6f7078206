/*
 * Ties the charge sequences of the big skills to the objects they fire. The launch methods play a
 * cry and return the inherited casting sequence, StartSkill2 and StartSkill3 release the object
 * from the animation's anchor, and the collision methods show the hit and start its sounds. Heroes
 * vary the release time, the aim and the sounds by overriding single members.
 */
namespace KiClash.FightersV2;

/// <summary>A hero who charges in a close-up and then lets a skill object loose at the opponent.</summary>
public abstract class ProjectileHeroCtrl : CoreV2Controller
{
    protected const float QuickRelease = 0.1f;

    protected virtual float Skill2Release => UsualRelease;

    public override void StartSkill2() => ReleaseAimed(skill2Pbs, animCtrl.skill2Trans);

    public override void StartSkill3() => ReleaseAimed(skill3Pbs, animCtrl.skill3Trans);

    // Never written for these heroes, whose skill objects leave from the skill sequences themselves.
    public override IEnumerable<Wait> StartSkill2Sequence() => throw new NotImplementedException();

    public override IEnumerable<Wait> StartSkill3Sequence() => throw new NotImplementedException();

    public override void OnSkill2Collision()
    {
        ShowOnOpponent(effHitSkill2);
        Begin(OnSkill2CollisionSequence());
    }

    public override void OnSkill3Collision()
    {
        ShowOnOpponent(effHitSkill3);
        PlaySkill3Impact();
    }

    protected override IEnumerable<Wait> LaunchSkill2Sequence()
    {
        // This method is no iterator: the sound plays at the call itself, not when the returned
        // sequence takes its first step.
        soundCtrl?.PlaySkill2Sound(0);
        return CastSkill2(Skill2Release);
    }

    protected override IEnumerable<Wait> LaunchSkill3Sequence()
    {
        PlaySkill3Cry();
        return base.LaunchSkill3Sequence();
    }

    protected virtual void PlaySkill3Cry() => soundCtrl?.PlaySkill2Sound(0);

    /// <summary>
    /// Skill 3 borrows the impact sounds of skill 2 unless a hero overrides this.
    /// </summary>
    protected virtual void PlaySkill3Impact() => Begin(OnSkill2CollisionSequence());

    /// <summary>
    /// TargetDirection keeps a length even when both bodies share a spot, so the object is given a
    /// direction there too.
    /// </summary>
    void ReleaseAimed(Template<Skill>? template, SceneObject anchor) =>
        Release(template, anchor, Flat.Heading(TargetDirection), TargetDirection);

    /// <summary>
    /// The waits add up, so the sounds fall at 0, 0.1 and 0.4 s.
    /// </summary>
    IEnumerable<Wait> OnSkill2CollisionSequence()
    {
        soundCtrl?.PlayHitSkill2Sound(0);
        yield return Wait.Seconds(0.1f);
        soundCtrl?.PlayHitSkill2Sound(0);
        yield return Wait.Seconds(0.3f);
        soundCtrl?.PlayHitSkill2Sound(1);
    }
}

public sealed class Hero06_CoreCtrl : ProjectileHeroCtrl;

public sealed class Hero10_CoreCtrl : ProjectileHeroCtrl;

public sealed class Hero14_CoreCtrl : ProjectileHeroCtrl
{
    protected override float Skill2Release => QuickRelease;

    // The object aims itself, so it is only turned to the opponent's side.
    public override void StartSkill3()
    {
        soundCtrl?.PlaySkill3Sound(1);
        // Only the rotation is cut down to two values; the full direction is still passed on.
        // Straight above or below, X is 0 and the rotation 0.
        Release(skill3Pbs, animCtrl.skill3Trans, TargetDirection.X < 0 ? 180 : 0, TargetDirection);
    }

    protected override void PlaySkill3Cry() => soundCtrl?.PlaySkill3Sound(0);

    protected override void PlaySkill3Impact() => soundCtrl?.PlayHitSkill3Sound(0);
}
