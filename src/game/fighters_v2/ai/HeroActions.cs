namespace KiClash.FightersV2;

/// <summary>The full chain of five blows.</summary>
public sealed class HeroActionAttack : HeroAction
{
    public void LaunchAttack() => inputsCtrl.LaunchAttack();

    protected override void Launch() => LaunchAttack();
}

/// <summary>Four blows and a shot.</summary>
public sealed class HeroActionAttack2 : HeroAction
{
    public void LaunchAttack2() => inputsCtrl.LaunchAttackV2();

    protected override void Launch() => LaunchAttack2();
}

/// <summary>Charges until there is Ki enough to transform.</summary>
public sealed class HeroActionBuffKi : HeroAction
{
    public void LaunchBuffKi() => inputsCtrl.LaunchBuffKiTransform();

    protected override void Launch() => LaunchBuffKi();
}

/// <summary>Charges if the Ki does not suffice for the skill; so do the next two.</summary>
public sealed class HeroActionCheckKiSkill1 : HeroAction
{
    public void CheckKiForSkill1() => inputsCtrl.CheckKiForSkill1();

    protected override void Launch() => CheckKiForSkill1();
}

public sealed class HeroActionCheckKiSkill2 : HeroAction
{
    public void CheckKiForSkill2() => inputsCtrl.CheckKiForSkill2();

    protected override void Launch() => CheckKiForSkill2();
}

public sealed class HeroActionCheckKiSkill3 : HeroAction
{
    public void CheckKiForSkill3() => inputsCtrl.CheckKiForSkill3();

    protected override void Launch() => CheckKiForSkill3();
}

public sealed class HeroActionSkill1 : HeroAction
{
    public void LaunchSkill1() => inputsCtrl.LaunchSkill1();

    protected override void Launch() => LaunchSkill1();
}

public sealed class HeroActionSkill2 : HeroAction
{
    public void LaunchSkill2() => inputsCtrl.LaunchSkill2();

    protected override void Launch() => LaunchSkill2();
}

public sealed class HeroActionSkill3 : HeroAction
{
    public void LaunchSkill3() => inputsCtrl.LaunchSkill3();

    protected override void Launch() => LaunchSkill3();
}

public sealed class HeroActionDefense : HeroAction
{
    public void LaunchDefense() => inputsCtrl.LaunchDefense();

    protected override void Launch() => LaunchDefense();
}

public sealed class HeroActionFlash : HeroAction
{
    public void LaunchFlash() => inputsCtrl.LaunchFlash();

    protected override void Launch() => LaunchFlash();
}

public sealed class HeroActionIdle : HeroAction
{
    public float idleTime = 0.5f;

    public void LaunchIdle() => SucceedAfter(idleTime);

    protected override void Launch() => LaunchIdle();
}

public sealed class HeroActionMove : HeroAction
{
    /// <summary>The approach is given up after so many seconds.</summary>
    public float moveTime = 10;

    public void LaunchMove() => inputsCtrl.LaunchMove(moveTime);

    protected override void Launch() => LaunchMove();
}

/// <summary>Succeeds after its time even if the side has refused.</summary>
public sealed class HeroActionTransform : HeroAction
{
    public void LaunchTransform()
    {
        inputsCtrl.LaunchTransform();
        SucceedAfter(2);
    }

    protected override void Launch() => LaunchTransform();
}

/// <summary>Whether the AI has a mind to transform.</summary>
public sealed class HeroActionCheckTransform : HeroAction
{
    public void CheckTransformAbility() => Answer(inputsCtrl.CheckTransformAbility());

    protected override void Launch() => CheckTransformAbility();
}

/// <summary>Succeeds while the AI has <em>not</em> transformed.</summary>
public sealed class HeroActionCheckIsTransformed : HeroAction
{
    protected override void Launch() => Answer(!inputsCtrl.transformed);
}

/// <summary>Never ends by itself: for use where something else ends it.</summary>
public sealed class HeroActionCheckTransformKi : HeroAction;
