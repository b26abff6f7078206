using KiClash.Platform.Input;
using KiClash.Platform.UI;

namespace KiClash.Fight;

/// <summary>What the player asks for in this frame, on the screen or, failing that, on the keyboard.</summary>
public sealed class PlayerControls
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

    /// <summary>Scales the joystick, but not the keys.</summary>
    public float moveSpeed = 1;

    public bool Attack => Pressed("BtnAttack", AttackKey);
    public bool Flash => Pressed("BtnFlash", Keyboard.Button(FlashBtn));
    public bool Skill1 => Pressed("BtnSkill1", Skill1Key);
    public bool Skill2 => Pressed("BtnSkill2", Skill2Key);
    public bool Skill3 => Pressed("BtnSkill3", Skill3Key);
    public bool BuffKi => Held("BtnBuff", BuffKiKey);
    public bool Defense => Held("BtnDefense", DefenseKey);
    public bool TransformPressed => Pressed("BtnTransform", TransformerKey);
    public bool TransformHeld => Held("BtnTransform", TransformerKey);

    public Vector2 Move
    {
        get
        {
            var (stick, keys) = (moveSpeed * OnScreen.Stick("JoystickMove"), Keys);
            return new(stick.X != 0 ? stick.X : keys.X, stick.Y != 0 ? stick.Y : keys.Y);
        }
    }

    /// <summary>At most 1 long, as the joystick's lean is, so that two keys fly no faster than one.</summary>
    Vector2 Keys
    {
        get
        {
            Vector2 keys = new(Keyboard.Axis(XAxis), Keyboard.Axis(YAxis));
            return keys.LengthSquared() > 1 ? Vector2.Normalize(keys) : keys;
        }
    }

    static bool Pressed(string button, Key key) => OnScreen.Pressed(button) || Keyboard.Pressed(key);

    static bool Held(string button, Key key) => OnScreen.Held(button) || Keyboard.Held(key);
}
