namespace KiClash.Platform.UI;

/// <summary>
/// A wheel of equal slots under a pointer at its top. Slot 0 is at the top of the unturned disc, and the others follow
/// clockwise. A wheel that is hidden during a round ends it at once, so every spin is reported.
/// </summary>
public sealed class PrizeWheel : Widget
{
    const int Turns = 5;
    const float SpinSeconds = 4;
    const float CollectDelay = 0.9f;
    const float NewRoundDelay = 0.2f;
    const float PointerKick = 24;
    const float PointerReturn = 0.82f;

    /// <summary>The share of a slot's width, about its middle, in which the pointer may come to rest.</summary>
    const float RestingShare = 0.7f;

    Stage stage;
    int slot;
    float restingAngle;

    enum Stage
    {
        Ready,
        Spinning,
        Stopped,
        Collected,
    }

    /// <summary>Each slot's chance, relative to the others'.</summary>
    public required float[] Weights { get; init; }

    public SceneObject Disc { get; set; } = null!;

    /// <summary>Knocked aside, about its own centre, by the knot between each two slots.</summary>
    public SceneObject Pointer { get; set; } = null!;

    public event Action? KnotPassed;
    public event Action<int>? Stopped;
    public event Action<int>? Collected;
    public event Action? ReadyForNextRound;

    /// <summary>From the start of a spin until the wheel is ready for the next.</summary>
    public bool IsBusy => stage != Stage.Ready;

    /// <summary>Where the round under way comes to rest, drawn as it starts; or where the last one did.</summary>
    public int Slot => slot;

    public int SlotAtPointer => (int)MathF.Floor(Disc.LocalAngle / SlotAngle + 0.5f + Weights.Length) % Weights.Length;

    float SlotAngle => 360f / Weights.Length;

    /// <summary>False if it is hidden or busy.</summary>
    public bool Spin()
    {
        if (IsBusy || !IsRunning)
            return false;
        (stage, slot) = (Stage.Spinning, DrawSlot());
        restingAngle = (slot + (Dice.Cosmetic.NextSingle() - 0.5f) * RestingShare) * SlotAngle - 360 * Turns;
        Begin(Round());
        return true;
    }

    protected override void OnAnimate() => Pointer.LocalAngle *= Pointer.LocalAngle > 0.1f ? PointerReturn : 0;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopSequences();
        while (IsBusy)
            NextStage();
    }

    int DrawSlot()
    {
        var lot = Dice.Value * Weights.Sum();
        var drawn = Array.FindIndex(Weights, weight => (lot -= weight) < 0);
        return drawn >= 0 ? drawn : Array.FindLastIndex(Weights, weight => weight > 0);
    }

    IEnumerable<Wait> Round()
    {
        var from = Disc.LocalAngle;
        for (var time = 0f; time < SpinSeconds; time += GameTime.Delta)
        {
            var before = SlotAtPointer;
            TurnTo(float.Lerp(from, restingAngle, RunOut(time / SpinSeconds)));
            if (SlotAtPointer != before)
            {
                Pointer.LocalAngle = PointerKick;
                KnotPassed?.Invoke();
            }
            yield return Wait.Frame;
        }
        NextStage();
        yield return Wait.Seconds(CollectDelay);
        NextStage();
        yield return Wait.Seconds(NewRoundDelay);
        NextStage();
    }

    // The stage moves on before it is announced, since a listener may hide the wheel and so end the round.
    void NextStage()
    {
        switch (stage)
        {
            case Stage.Spinning:
                stage = Stage.Stopped;
                TurnTo(restingAngle);
                Stopped?.Invoke(slot);
                break;
            case Stage.Stopped:
                stage = Stage.Collected;
                Collected?.Invoke(slot);
                break;
            case Stage.Collected:
                stage = Stage.Ready;
                ReadyForNextRound?.Invoke();
                break;
        }
    }

    void TurnTo(float angle) => Disc.LocalAngle = (angle % 360 + 360) % 360;

    /// <summary>A short push, then a long glide.</summary>
    static float RunOut(float t) => 1 - MathF.Pow(1 - MathF.Pow(t, 1.3f), 3);
}
