using System.Globalization;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Fight;

/// <summary>A fighter's portrait, name, health and Ki at the top of the screen.</summary>
public abstract class BarController : Component
{
    public Picture heroImg = null!;
    public Label nameTxt = null!;
    public Label mpTxt = null!;
    public ProgressBar hpBar = null!;
    public ProgressBar hpRedBar = null!;
    public ProgressBar mpBar = null!;

    public abstract void SetHeroImg(Sprite? sprite, bool flip);

    public void SetHeroName(string name) => nameTxt.Text = name;

    public void SetHpBar(float ratio) => hpBar.Value = hpRedBar.Value = ratio;

    public void SetKiBar(float ratio) => mpBar.Value = ratio;

    public void SetMpBar(float currentMp, float maxKi)
    {
        SetKiBar(currentMp / maxKi);
        // Ki changes every frame, so its text is put together without a string. The AI may owe Ki, which is not
        // shown: the text reads 0 until the debt is paid.
        Span<char> text = stackalloc char[24];
        ((int)MathF.Max(currentMp, 0)).TryFormat(text, out var slash, provider: CultureInfo.InvariantCulture);
        text[slash] = '/';
        ((int)maxKi).TryFormat(text[(slash + 1)..], out var rest, provider: CultureInfo.InvariantCulture);
        mpTxt.Set(text[..(slash + 1 + rest)]);
    }

    public void OnHpChange(float hp, float maxHp) => SetHpBar(hp / maxHp);

    public void OnKiChange(float currentKi, float maxKi) => SetMpBar(currentKi, maxKi);

    /// <summary>Nothing is left to do: the red bar rises with the health by itself.</summary>
    public void SetFullHpRedBar() { }

    protected override void OnFirstFrame()
    {
        SetMpBar(100, 200);
        SetHpBar(1);
    }
}

public sealed class HeroBarCtrl : BarController
{
    public override void SetHeroImg(Sprite? sprite, bool flip) => heroImg.Sprite = sprite;
}

public sealed class EnemyBarCtrl : BarController
{
    public override void SetHeroImg(Sprite? sprite, bool flip)
    {
        heroImg.Sprite = sprite;
        if (flip)
            heroImg.Obj.LocalScale = new(-1, 1);
    }
}
