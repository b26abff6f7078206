using KiClash.Fight;

namespace KiClash.FightersV2;

/// <summary>The quick shot that every hero has. It aims itself.</summary>
public sealed class Skill1() : Skill(SkillSlot.Skill1)
{
    /// <summary>The share of its power that a second-generation fighter takes.</summary>
    const float DamageShare = 0.05f;

    protected override float Lingering => 0.15f;

    public override void Launch(SceneObject target, float heroPower)
    {
        Arm(heroPower);
        targetTag = target.Tag;
        AimAt(target);
        Fly();
    }

    protected override HitInfo HitFor(Vector2 direction) =>
        new(power * DamageShare, direction, Dice.Range(0, 3), magnitude, duration, delay);
}
