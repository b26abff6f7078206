/*
 * Writes a hero's stats as texts and bar values, or blanks them all through Clear when there is no
 * known hero to show. Callers may pass the hero's data or just an id, which is looked up first.
 */
using KiClash.Data;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>A hero's four stats, each as a number and a bar.</summary>
public sealed class HeroesListDetailCtrl : Component
{
    public required Label textAtk;
    public required Label textHp;
    public required Label textMp;
    public required Label textCrit;
    public required ProgressBar powerBar;
    public required ProgressBar hpBar;
    public required ProgressBar mpBar;
    public required ProgressBar critBar;

    /// <summary>
    /// Each stat has its own full scale: 100 attack, 900 hp, 400 mp or 50 critical gives a bar
    /// value of 1.
    /// </summary>
    public void SetHeroData(EntityHero hero)
    {
        // A negative id marks the unknown hero, whose stats are not read.
        if (hero.id < 0)
        {
            Clear("?", "?");
            return;
        }
        (textAtk.Text, powerBar.Value) = ($"{hero.atk}", hero.atk / 100);
        (textHp.Text, hpBar.Value) = ($"{hero.hp}", hero.hp / 900);
        (textMp.Text, mpBar.Value) = ($"{hero.mp}", hero.mp / 400);
        (textCrit.Text, critBar.Value) = ($"{hero.critical}%", hero.critical / 50);
    }

    public void SetHeroData(int id)
    {
        if (id == EntityUnlock.Default.id)
            Clear("?", "?%");
        else
            SetHeroData(HeroesData.GetHeroData(id));
    }

    public void SetDefaultHeroData() => Clear("", "");

    void Clear(string text, string critText)
    {
        textAtk.Text = textHp.Text = textMp.Text = text;
        textCrit.Text = critText;
        powerBar.Value = hpBar.Value = mpBar.Value = critBar.Value = 0;
    }
}
