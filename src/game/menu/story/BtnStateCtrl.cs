/*
 * Draws the level buttons of the story map and opens a level's ready panel on a tap. SetStoryLvl
 * compares the chapter on show and the button's id with the saved progress, then sets the grey
 * shade, and for the current or a later chapter also whether the button can be pressed. Subclasses
 * differ in the pictures that turn grey with the button, and the boss also takes a new face for
 * each chapter.
 */
using KiClash.Data;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>A level on the story map. Its object also carries its button.</summary>
public abstract class BtnStateCtrl : Component
{
    public int id;
    public Picture iconImg = null!;
    public SceneObject startsObj = null!;
    public StarCtrl[] starts = [];

    /// <summary>
    /// SetGray reads this on each call, so a subclass with more pictures overrides it to have them
    /// shaded too.
    /// </summary>
    protected virtual Widget[] Pictures => [iconImg];

    public void OnTouched()
    {
        Log.Info($"select button: {id} - state: {Db.Instance.GetCurrentStoryState()}");
        Log.Info("Open panel ready");
        StoryCtrl.Instance?.ShowPanelReady(id);
    }

    /// <summary>Takes the look that the player's progress gives this level of the chapter that is shown.</summary>
    public void SetStoryLvl()
    {
        var (chapter, level) = (Db.Instance.GetCurrentStoryState(), Db.Instance.GetCurrentStoryLvl());
        var shown = StoryCtrl.Instance!.displayState;
        // Tuples compare the chapter first, then the level. With progress at chapter 1, level 4,
        // level 3 of chapter 1 is in colour, level 4 is grey, and so is all of chapter 2.
        SetGray((shown, id).CompareTo((chapter, level)) >= 0);
        if (shown < chapter)
            return;
        // The level to be fought next is included: it is still grey, but it can be pressed.
        if (shown == chapter && id <= level)
        {
            BtnActive();
            return;
        }
        HideStars();
        BtnDeactive();
    }

    public void DisplayStars(int amount)
    {
        // An amount of 2 lights the first two stars and puts out the rest. Zero lights none, and
        // an amount beyond the array lights them all.
        foreach (var star in starts.Take(amount))
            star.SetOn();
        foreach (var star in starts.Skip(amount))
            star.SetOff();
        startsObj.SetActive(true);
    }

    public void HideStars() => startsObj.SetActive(false);

    public void BtnActive() => Obj.Get<Button>()!.Enabled = true;

    public void BtnDeactive() => Obj.Get<Button>()!.Enabled = false;

    public void SetGrayScale() => SetGray(true);

    public void UnSetGrayScale() => SetGray(false);

    void SetGray(bool gray) => Array.ForEach(Pictures, picture => picture.Gray = gray ? 1 : 0);
}

public sealed class BtnStateCreepCtrl : BtnStateCtrl;

public sealed class BtnStateLeaderCtrl : BtnStateCtrl
{
    public required Picture labelImg;

    protected override Widget[] Pictures => [iconImg, labelImg];
}

public sealed class BtnStateBossCtrl : BtnStateCtrl
{
    public required Picture bossImg;
    public required Picture labelImg;

    protected override Widget[] Pictures => [iconImg, bossImg, labelImg];

    public void SetBoss(Sprite bossSprite) => bossImg.Sprite = bossSprite;
}

/// <summary>Its object also carries the star's picture.</summary>
public sealed class StarCtrl : Component
{
    public required Sprite onSprite;
    public required Sprite offSprite;

    public void SetOn() => Obj.Get<Picture>()!.Sprite = onSprite;

    public void SetOff() => Obj.Get<Picture>()!.Sprite = offSprite;
}
