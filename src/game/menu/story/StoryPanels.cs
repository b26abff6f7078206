/*
 * Fills the story map's three panels: the locked chapter's name, a level's enemy with its reward,
 * and a chapter's reward. The first two are given their data by a caller, while the reward panel
 * looks up its own whenever it is enabled.
 */
using KiClash.Data;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>Names the chapter that is locked.</summary>
public sealed class PanelLockCtrl : Component
{
    public required Label stateName;

    public void SetState(int stateId) => stateName.Text = StoryLvlsData.StatesName[stateId];
}

/// <summary>A level's enemy and its reward.</summary>
public sealed class PanelReadyCtrl : Component
{
    public required Label titleTxt;
    public required Picture enemyImg;
    public required Label nameTxt;
    public required Label hpTxt;
    public required Label powerTxt;
    public required Label mpTxt;
    public required Label critTxt;
    public required Label coinTxt;
    public required Label gemTxt;

    /// <summary>
    /// The level counts from 0 and the title from 1, so level 0 reads "LEVEL 1".
    /// </summary>
    public void Show(int level, EntityStoryLvl row, Sprite enemy)
    {
        (titleTxt.Text, nameTxt.Text, enemyImg.Sprite) = ($"LEVEL {level + 1}", row.name, enemy);
        hpTxt.Set(row.hp);
        powerTxt.Set(row.atk);
        mpTxt.Set(row.mp);
        critTxt.Set(row.critical);
        coinTxt.Set(row.rewardCoin);
        gemTxt.Set(row.rewardGem);
    }

    public void HidePanel() => Obj.SetActive(false);
}

/// <summary>The reward of the chapter that is shown.</summary>
public sealed class PanelRewardCtrl : Component
{
    public required Label txtCoin;
    public required Label txtGem;

    public void HidePane() => Obj.SetActive(false);

    protected override void OnEnabled()
    {
        // StoryCtrl must exist and have its chapter set before this panel is enabled, since the
        // amounts are read only here and don't follow a later change of chapter.
        var reward = StoryLvlsData.DefaultsStateRewards[StoryCtrl.Instance!.displayState];
        txtCoin.Set(reward.coin);
        txtGem.Set(reward.gem);
    }
}
