using KiClash.Data;

namespace KiClash.Fight;

public abstract partial class BattleFlow
{
    public bool playerWin;

    bool followUpShown;
    bool resultsShown;
    bool rewardPaid;
    IX3Relay? awaitedVideo;

    /// <summary>A fighter is down.</summary>
    public bool IsOver { get; private set; }

    bool HasWonVersus => IsOver && playerWin && gameMode == GameMode.Versus;

    /// <summary>What follows the knock-out, by the mode. Story and Training stay as they are until the player quits.</summary>
    public void ShowNextEndGame()
    {
        if (followUpShown || IsLeaving)
            return;
        followUpShown = true;
        ShowInterstitial();
        if (gameMode == GameMode.Tournament)
            LoadGameMenu();
        else if (gameMode == GameMode.Versus)
            ShowRewards(playerWin);
    }

    public void ShowRewards(bool battleResult)
    {
        resultsShown = true;
        Begin(Show());

        IEnumerable<Wait> Show()
        {
            yield return Wait.Seconds(0.5f);
            if (battleResult)
                GPUICtrl.Instance?.ShowPanelVersusWin(Db.Instance.battleInfo.difficult);
            else
                GPUICtrl.Instance?.ShowPanelVersusLoss();
        }
    }

    /// <summary>Pays the reward that is due from the win.</summary>
    public void ReceiveVersusRewards(bool x3)
    {
        if (TryTakeReward(delay: 0.2f))
            Db.Instance.versusPrize.Pay(times: x3 ? 3 : 1);
    }

    /// <summary>Pays so much in place of the reward that is due from the win.</summary>
    public void UpdateVersusRewards(int coins, int gems)
    {
        if (!TryTakeReward(delay: 1))
            return;
        Db.Instance.versusPrize.PayInstead(() =>
        {
            Db.Instance.AddCoins(coins);
            Db.Instance.AddGems(gems);
        });
    }

    /// <summary>Asks for the video that triples the reward. If it is not watched, the single reward is still to be had.</summary>
    public void ReceiveVersusRewardX3()
    {
        if (rewardPaid)
            return;
        StopWaitingForVideo();
        if (BattleHooks.Current.X3Relay() is not { } relay)
        {
            ReceiveVersusRewards(x3: false);
            return;
        }
        awaitedVideo = relay;
        relay.claimX3 += X3VersusReward;
        relay.X3Reward();
    }

    public void X3VersusReward(bool status)
    {
        StopWaitingForVideo();
        if (status)
            ReceiveVersusRewards(x3: true);
    }

    /// <summary>Records the result and shows the KO. False if the fight had ended before, or is being left.</summary>
    protected bool TryEndFight(bool isWin)
    {
        if (IsOver || IsLeaving)
            return false;
        (IsOver, playerWin) = (true, isWin);
        Db.Instance.battleInfo.result = isWin ? 1 : -1;
        CountOutcome(isWin);
        GPUICtrl.Instance?.HideBtns();
        GPUICtrl.Instance?.ShowKOPanel(isWin);
        return true;
    }

    // All that the fight earns is saved in the frame of the knock-out, whatever ends the game before the reward is
    // claimed or the bracket is shown again.
    void CountOutcome(bool isWin)
    {
        var db = Db.Instance;
        if (gameMode == GameMode.Tournament)
        {
            db.gmView = GMView.TournamentView;
            db.RecordTournamentFight(isWin);
        }
        else if (gameMode == GameMode.Versus)
        {
            if (isWin)
                db.versusPrize.Save((int)db.battleInfo.difficult);
            DbQuest.Instance.AddDailyVersus();
            DbQuest.Instance.AddVersusAchievement();
        }
    }

    /// <summary>False if a reward has been taken already. Otherwise the menu follows after the delay.</summary>
    bool TryTakeReward(float delay)
    {
        if (rewardPaid)
            return false;
        rewardPaid = true;
        After(delay, LoadGameMenu);
        return true;
    }

    // The relay outlives the scene, and a video that is never shown is never answered.
    void StopWaitingForVideo()
    {
        awaitedVideo?.claimX3 -= X3VersusReward;
        awaitedVideo = null;
    }
}
