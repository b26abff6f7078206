namespace KiClash.FightersV2;

/// <summary>The full chain of five blows.</summary>
public sealed class HeroActionAttack : HeroAction
{
    public override void Launch() => inputsCtrl.LaunchAttack();
}

/// <summary>Four blows and a shot.</summary>
public sealed class HeroActionAttack2 : HeroAction
{
    public override void Launch() => inputsCtrl.LaunchAttackV2();
}

/// <summary>Charges until there is Ki enough to transform.</summary>
public sealed class HeroActionBuffKi : HeroAction
{
    public override void Launch() => inputsCtrl.LaunchBuffKiTransform();
}

/// <summary>Charges if the Ki does not suffice for the skill; so do the next two.</summary>
public sealed class HeroActionCheckKiSkill1 : HeroAction
{
    public override void Launch() => inputsCtrl.CheckKiForSkill1();
}

public sealed class HeroActionCheckKiSkill2 : HeroAction
{
    public override void Launch() => inputsCtrl.CheckKiForSkill2();
}

public sealed class HeroActionCheckKiSkill3 : HeroAction
{
    public override void Launch() => inputsCtrl.CheckKiForSkill3();
}

public sealed class HeroActionSkill1 : HeroAction
{
    public override void Launch() => inputsCtrl.LaunchSkill1();
}

public sealed class HeroActionSkill2 : HeroAction
{
    public override void Launch() => inputsCtrl.LaunchSkill2();
}

public sealed class HeroActionSkill3 : HeroAction
{
    public override void Launch() => inputsCtrl.LaunchSkill3();
}

public sealed class HeroActionDefense : HeroAction
{
    public override void Launch() => inputsCtrl.LaunchDefense();
}

public sealed class HeroActionFlash : HeroAction
{
    public override void Launch() => inputsCtrl.LaunchFlash();
}

public sealed class HeroActionIdle : HeroAction
{
    public float idleTime = 0.5f;

    public override void Launch() => SucceedAfter(idleTime);
}

public sealed class HeroActionMove : HeroAction
{
    /// <summary>The approach is given up after so many seconds.</summary>
    public float moveTime = 10;

    public override void Launch() => inputsCtrl.LaunchMove(moveTime);
}

/// <summary>Succeeds after its time even if the side has refused.</summary>
public sealed class HeroActionTransform : HeroAction
{
    public override void Launch()
    {
        inputsCtrl.LaunchTransform();
        SucceedAfter(2);
    }
}

/// <summary>Whether the AI has a mind to transform.</summary>
public sealed class HeroActionCheckTransform : HeroAction
{
    public override void Launch() => Answer(inputsCtrl.CheckTransformAbility());
}

/// <summary>Succeeds while the AI has <em>not</em> transformed.</summary>
public sealed class HeroActionCheckIsTransformed : HeroAction
{
    public override void Launch() => Answer(!inputsCtrl.transformed);
}

/// <summary>Never ends by itself: for use where something else ends it.</summary>
public sealed class HeroActionCheckTransformKi : HeroAction;
