using KiClash.Platform.Input;
using KiClash.Platform.UI;

namespace KiClash.Fight;

public sealed partial class InputPlayerCtrlV3
{
    public Key AttackKey = Key.Z;
    public Key Skill1Key = Key.X;
    public Key Skill2Key = Key.C;
    public Key Skill3Key = Key.V;
    public Key BuffKiKey = Key.B;
    public Key DefenseKey = Key.N;
    public Key TransformerKey = Key.G;
    public string FlashBtn = "Jump";
    public string XAxis = "Horizontal";
    public string YAxis = "Vertical";

    // Pressed in this frame.
    public bool inputAttack;
    public bool inputFlash;
    public bool inputSkill1;
    public bool inputSkill2;
    public bool inputSkill3;

    // Held.
    public bool inputBuffKi;
    public bool inputDefense;
    public bool inputTransformer;

    protected override void Sense()
    {
        base.Sense();
        inputAttack = Pressed("BtnAttack", AttackKey);
        inputFlash = Pressed("BtnFlash", Keyboard.Button(FlashBtn));
        inputSkill1 = Pressed("BtnSkill1", Skill1Key);
        inputSkill2 = Pressed("BtnSkill2", Skill2Key);
        inputSkill3 = Pressed("BtnSkill3", Skill3Key);
        inputBuffKi = Held("BtnBuff", BuffKiKey);
        inputDefense = Held("BtnDefense", DefenseKey);
        inputTransformer = Held("BtnTransform", TransformerKey);
        var stick = OnScreen.Stick("JoystickMove");
        inputMove = new(stick.X != 0 ? stick.X : Keyboard.Axis(XAxis), stick.Y != 0 ? stick.Y : Keyboard.Axis(YAxis));
    }

    static bool Pressed(string button, Key key) => OnScreen.Pressed(button) || Keyboard.Pressed(key);

    static bool Held(string button, Key key) => OnScreen.Held(button) || Keyboard.Held(key);
}
