/*
 * Logs the skills of a trial hero, runs a repeating countdown and declares a row of components
 * without any behaviour. On its first frame TestHeroCtrl looks for a TestRuto on its own object
 * and launches its first skill, which only writes a log line. GhostCtrl is independent of that
 * pair and keeps its own timer.
 */
namespace KiClash.FightersV1;

// What is left of the first generation's early trials. None of it takes part in a fight.

public abstract class TestHero : Component
{
    public abstract void LaunchSkill1();

    public virtual void LaunchSkill2() => Log.Info("Launch Skill 2");

    public abstract void LaunchSkill3();

    public abstract void Attack();

    public abstract void Flash();
}

public sealed class TestRuto : TestHero
{
    public override void LaunchSkill1() => Log.Info("ruto lauch skill 1");

    public override void LaunchSkill3() => Log.Info("ruto lauch skill 3");

    public override void Attack() => Log.Info("ruto lauch Attack");

    public override void Flash() => Log.Info("ruto lauch Flash");
}

public sealed class TestHeroCtrl : Component
{
    public TestHero? hero;

    protected override void OnFirstFrame()
    {
        // With no TestRuto on the object the field becomes null, and the launch below is skipped.
        hero = Obj.Get<TestRuto>();
        hero?.LaunchSkill1();
    }
}

/// <summary>Counts down <see cref="delay"/> over and over.</summary>
public sealed class GhostCtrl : Component
{
    public float delay = 1;
    public float delta;
    public HeroBasicCtrl? heroCtrl;

    public void CreateGhost() { }

    protected override void OnFirstFrame() => heroCtrl = Obj.Get<HeroBasicCtrl>();

    /// <summary>
    /// A reload takes a frame of its own and drops any overshoot: with delay 1, delta goes from 0
    /// to 1, falls by each frame's time to 0 or just under, and returns to 1 on the next frame.
    /// </summary>
    protected override void OnFrame() => delta = delta > 0 ? delta - GameTime.Delta : delay;
}

public abstract class HeroAbstract
{
    public abstract void CanAttack();
}

public sealed class TestCompression : Component;

public sealed class Hero : Component;

public sealed class Player : Component;

public sealed class Enemy : Component;

public sealed class AIFSM : Component;

public sealed class AILevelData : Component;

public sealed class EntityAILevel : Component;

public sealed class Skill2Hero37 : Component;

public sealed class Skill3Hero16 : Component;

public sealed class Skill3Hero31 : Component;
