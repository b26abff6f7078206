namespace KiClash.Platform.Drawing;

/// <summary>Shows a sprite at its object's pose in the world.</summary>
public sealed class SpriteView : Drawable
{
    public Sprite? Sprite { get; set; }
    public Tint Tint { get; set; } = Tint.White;
    public Blend Blend { get; set; }

    public override void Draw(DrawList list)
    {
        if (Sprite is not null)
            list.AddInWorld(Sprite, Obj.ToWorld, Tint, Blend);
    }
}
