/*
 * Turns the steering input into flight and runs the dash, which is paid for at its launch and ends
 * by telling both stateFlash and the side.
 */
using KiClash.Fight;

namespace KiClash.FightersV2;

public partial class CoreV2Controller
{
    /// <summary>Seconds that the dash takes.</summary>
    public float flashTime;

    public void Movement() => Fly(inputMove);

    /// <summary>
    /// The comparison with zero binds first, so moving left while facing left is forward too.
    /// Without sideways input, rising or resting counts as forward.
    /// </summary>
    public bool CheckMoveForward() => inputMove.X == 0 ? inputMove.Y >= 0 : inputMove.X > 0 == flipRight;

    public void LaunchFlash()
    {
        Payer?.UseKiForFlash();
        Begin(LaunchFlashSequence());
    }

    public void EndFlash()
    {
        stateFlash.endFlash = true;
        animCtrl.EndFlash();
        inputsCtrl.OnEndFlash();
    }

    protected override void Mirror(bool facesLeft) => animCtrl.DoFlip(facesLeft);

    IEnumerable<Wait> LaunchFlashSequence()
    {
        GPSoundCtrl.Instance?.PlayFlashSound();
        var direction = TargetDirection;
        animCtrl.LaunchFlash(direction);
        foreach (var wait in Dash(flashStep * direction, flashTime))
            yield return wait;
        EndFlash();
    }
}
