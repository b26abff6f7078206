namespace KiClash.Fight;

public abstract partial class InputControllerV3
{
    public Vector2 inputMove;
    public Vector2 flashDirector;

    /// <summary>The fighter is guarding; an attacker does not follow through.</summary>
    public bool inputIsDefense;

    /// <summary>Skill 2 is charging, and a hit would break it.</summary>
    public bool inputSkillBuff;

    /// <summary>The opponent is charging skill 3. The AI holds still to watch.</summary>
    public bool inputTargetBuffSkill3;

    /// <summary>Each side has a charging loop of its own, so that one cannot silence the other's.</summary>
    protected abstract int BuffSoundId { get; }

    public void LaunchIdle() => coreCtrl.LaunchIdle();

    public void LaunchMovement() => coreCtrl.LaunchMovement(inputMove);

    public void EndMovement()
    {
        inputMove = Vector2.Zero;
        coreCtrl.EndMovement();
    }

    public virtual void LaunchAttack(int attackId) => coreCtrl.LaunchAttack(attackId);

    public abstract void EndAttack();

    public virtual void LaunchBuffKi()
    {
        GPSoundCtrl.Instance?.PlayBuffSound(BuffSoundId);
        coreCtrl.LaunchBuffKi();
    }

    public virtual void EndBuffKi()
    {
        GPSoundCtrl.Instance?.StopBuffSound(BuffSoundId);
        coreCtrl.EndBuffKi();
    }

    public void LaunchFlash()
    {
        UseFlashKi();
        flashDirector = inputVectorDistance;
        coreCtrl.LaunchFlash();
    }

    /// <summary>The dash has run its length or met a border.</summary>
    public abstract void EndFlash();

    public void EndFlashEff() => coreCtrl.EndFlash();

    public void CancelFlash() => coreCtrl.CancelFlash();

    public bool CheckCollisionBorder() => RunsIntoWall(flashDirector) || RunsIntoFloorOrCeiling(flashDirector);

    public void LaunchDefense()
    {
        inputIsDefense = true;
        coreCtrl.LaunchDefense();
    }

    public void EndDefense()
    {
        inputIsDefense = false;
        coreCtrl.EndDefense();
    }

    public virtual void LaunchSkill1()
    {
        UseSkill1Ki();
        coreCtrl.LaunchSkill1();
    }

    public virtual void LaunchSkill2()
    {
        UseSkill2Ki();
        coreCtrl.LaunchSkill2();
    }

    public virtual void LaunchSkill3()
    {
        UseSkill3Ki();
        coreCtrl.LaunchSkill3();
    }

    /// <summary>Called by the skill when it is over. Does nothing if the fighter has already left it.</summary>
    public abstract void EndSkill2();

    /// <inheritdoc cref="EndSkill2"/>
    public abstract void EndSkill3();

    public void CancelSkill1() => coreCtrl.CancelSkill1();

    public void CancelSkill2() => coreCtrl.CancelSkill2();

    public void CancelSkill3() => coreCtrl.CancelSkill3();

    /// <summary>The fighter's beam has lost a clash: it reels on the spot, unhurt.</summary>
    public void LaunchSkill2Loss()
    {
        inputHit = new(damage: 0, -inputNormalizedVector, hitType: 4, magnitude: 0, duration: 1);
        Machine.ChangeState(HitState);
    }

    public bool RunsIntoWall(Vector2 direction) =>
        (inputBorderLeft && direction.X < 0) || (inputBorderRight && direction.X > 0);

    public bool RunsIntoFloorOrCeiling(Vector2 direction) =>
        (inputBorderBot && direction.Y < 0) || (inputBorderTop && direction.Y > 0);
}
