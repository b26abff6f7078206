namespace KiClash.FightersV2;

/// <summary>Whoever launched a skill object. It hears of the hit, and puts the object away once it is done.</summary>
public interface ISkillAuthor : IPerishable
{
    SceneObject Obj { get; }

    void OnSkill1Collision();
    void OnSkill2Collision();
    void OnSkill3Collision();
    void OnSkill1Complete(Skill skill);
    void OnSkill2Complete(Skill skill);
    void OnSkill3Complete(Skill skill);
}

/// <summary>A first-generation fighter. It takes a hit at once, where a later one finds it in its pending slot.</summary>
public interface ISkillVictim
{
    void LaunchBeHit(float damage, Vector2 director, float magnitude, float duration, int hitType, float delay);
}

/// <summary>Which of its author's three pairs of hooks a skill object calls.</summary>
public enum SkillSlot
{
    Skill1,
    Skill2,
    Skill3,
}
