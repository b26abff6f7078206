namespace KiClash.FightersV2;

/// <summary>A side and its body, at hand for whatever else sits on the side's object.</summary>
public class AI_CoreCtrl : Component
{
    public bool ready;
    public InputV2Controller? inputsCtrl;
    public CoreV2Controller? coreCtrl;
}

/// <summary>Looks them up for itself.</summary>
public sealed class AI_inputsCtrl : AI_CoreCtrl
{
    protected override void OnFirstFrame()
    {
        inputsCtrl = Obj.Get<InputV2Controller>();
        (coreCtrl, ready) = (inputsCtrl?.coreCtrl, true);
    }
}
