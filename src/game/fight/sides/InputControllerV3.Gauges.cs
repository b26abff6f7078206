namespace KiClash.Fight;

public delegate void OnHpChangeV3(float hp, float maxHp);

public delegate void OnKiChangeV3(float currentKi, float maxKi);

/// <summary>What the actions cost in normal play.</summary>
public static class KiCost
{
    public const float Flash = 40;
    public const float Skill1 = 20;
    public const float Skill2 = 100;
    public const float Skill3 = 180;
    public const float Transform = 200;
}

public abstract partial class InputControllerV3
{
    public float maxHp;
    public float maxKi;
    public bool inputMaxKi;

    /// <summary>Seconds for each point of Ki while idling or flying.</summary>
    public float idleKiTime = 0.3f;

    /// <summary>Seconds for each point of Ki while charging.</summary>
    public float buffKiTime = 0.02f;

    public float kiTime = 0.5f;

    float kiTimer;
    float _currentKi;

    public event OnHpChangeV3? onHpChange;
    public event OnKiChangeV3? onKiChange;

    public float hp
    {
        get;
        set
        {
            field = value;
            onHpChange?.Invoke(value, maxHp);
        }
    }

    /// <summary>Not clamped: the AI may cast a skill that it cannot afford, and then owes the rest.</summary>
    public float currentKi
    {
        get => _currentKi;
        set => SetKi(value, maxKi);
    }

    static bool KiIsPaid => GPV3.Instance?.gameDevMode == GameplayMode.Normal;

    /// <summary>Changes the HP, which is not clamped, and ends the fight when none is left.</summary>
    public void AddHp(float amount)
    {
        hp += amount;
        if (hp <= 0 && loss == 0)
            OnKnockedOut();
    }

    /// <summary>One frame of regeneration: at most one point, and the time beyond it is dropped.</summary>
    public void BuffKi()
    {
        if (!CheckBuffKi())
            return;
        kiTimer += GameTime.Delta;
        if (kiTimer <= kiTime)
            return;
        kiTimer = 0;
        currentKi++;
    }

    public void SetIdleKiTime() => kiTime = idleKiTime;

    public void SetBuffKiTime() => kiTime = buffKiTime;

    public bool CheckBuffKi() => currentKi < maxKi;

    public bool CheckFlash() => CanPay(KiCost.Flash);

    public bool CheckSkill1() => CanPay(KiCost.Skill1);

    public bool CheckSkill2() => CanPay(KiCost.Skill2);

    public bool CheckSkill3() => CanPay(KiCost.Skill3);

    public bool CheckTransformer() => CanPay(KiCost.Transform);

    public void UseFlashKi() => Pay(KiCost.Flash);

    public void UseSkill1Ki() => Pay(KiCost.Skill1);

    public void UseSkill2Ki() => Pay(KiCost.Skill2);

    public void UseSkill3Ki() => Pay(KiCost.Skill3);

    public void UseTransformKi() => Pay(KiCost.Transform);

    protected abstract void OnKnockedOut();

    bool CanPay(float cost) => !KiIsPaid || currentKi >= cost;

    void Pay(float cost)
    {
        if (KiIsPaid)
            currentKi -= cost;
    }

    void SetKi(float ki, float max)
    {
        (_currentKi, maxKi) = (ki, max);
        onKiChange?.Invoke(ki, max);
    }
}
