namespace KiClash.Platform.Drawing;

/// <summary>The surface that the game is shown on. A run without a window keeps the reference size.</summary>
public static class Viewport
{
    /// <summary>The size that screens are laid out for.</summary>
    public static Vector2 Reference => new(1280, 720);

    /// <summary>In pixels.</summary>
    public static Vector2 Size
    {
        get => Run.Size;
        set => Run.Size = Vector2.Max(value, Vector2.One);
    }

    public static float Aspect => Size.X / Size.Y;

    /// <summary>Pixels for each interface unit: the most at which the whole reference size still fits.</summary>
    public static float Scale => MathF.Min(Size.X / Reference.X, Size.Y / Reference.Y);

    /// <summary>From world units (y up) to pixels (y down). The main camera sets it.</summary>
    public static Matrix3x2 WorldToScreen
    {
        get => Run.WorldToScreen;
        set => Run.WorldToScreen = value;
    }

    /// <summary>Bakes a sprite ahead of its first use. The renderer sets it.</summary>
    public static Action<Sprite>? Baker
    {
        get => Run.Baker;
        set => Run.Baker = value;
    }

    static State Run => PerRun<State>.Value;

    /// <summary>The <see cref="WorldToScreen"/> that centres on a point and shows so many units above and below it.</summary>
    public static Matrix3x2 LookAt(Vector2 centre, float halfHeight)
    {
        var zoom = Size.Y / (2 * halfHeight);
        return new(zoom, 0, 0, -zoom, Size.X / 2 - centre.X * zoom, Size.Y / 2 + centre.Y * zoom);
    }

    sealed class State
    {
        public Vector2 Size = Reference;
        public Matrix3x2 WorldToScreen = new(36, 0, 0, -36, Reference.X / 2, Reference.Y / 2);
        public Action<Sprite>? Baker;
    }
}
