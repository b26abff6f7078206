namespace KiClash.FightersV1;

/// <summary>The first hero. Its projectiles aim themselves, and a demo keeps all that it makes out of the pool.</summary>
public sealed class Hero00RutoCtrl : HeroCoreCtrl
{
    protected override bool UsesPool => !playerCtrl.demo;

    public override void LaunchSkill2() => FireAfter(1, new(skill2Prefab!, animCtrl.skill2Trans));

    public override void LaunchSkill3() =>
        FireAfter(
            CastTime,
            new(skill3Prefab!, animCtrl.skill3Trans) { KeepsBodyAngle = true, HasSidePower = playerCtrl.demo }
        );

    public void Test() => Log.Info(FormattableString.Invariant($"{Obj.Position}"));

    protected override void OnFirstFrame()
    {
        Test();
        After(2, Test);
    }
}
