/*
 * Follows the result of a battle and compares the quest counters and the purse with their values
 * at the start, so it must be made before the fight can change them. On each Check, Record notes
 * an ending when the battle turns over and Rematch clears it when the battle goes on; the three
 * checks then judge by that ending and by the number of knock-outs.
 */
using KiClash.Data;
using KiClash.Fight;

namespace KiClash.Playtest;

/// <summary>Sees that a knock-out ends its fight once: one result that stays, counted once, and paid at most once.</summary>
sealed class OutcomeWatch(BattleFlow battle, Fighter player, Fighter enemy, Tally tally)
{
    readonly EntityBattleInfo request = Db.Instance.battleInfo;
    readonly (int Coins, int Gems) purseAtFirst = Purse;
    readonly int countedAtFirst = Counted;
    readonly Limit unanswered = new(10);
    int knockOuts;
    Ending? ending;

    static (int Coins, int Gems) Purse => (Db.Instance.player.coins, Db.Instance.player.gems);
    static int Counted => DbQuest.Instance.nDailyVersus + DbQuest.Instance.nDailyTournament;

    public void Check()
    {
        if (battle.IsOver && ending is null)
            Record();
        else if (!battle.IsOver && ending is not null)
            Rematch();
        // Leaving ends only this check; count and pay are still compared.
        if (ending is not null && !battle.IsLeaving)
            CheckEnding(ending, battle.playerWin ? enemy : player);
        CheckCount();
        CheckPay();
    }

    void Record()
    {
        var loser = battle.playerWin ? enemy : player;
        // The result must be set by the first frame seen as over: 1 for a win, -1 for a loss.
        if (loser.Hp > 0 || request.result != (battle.playerWin ? 1 : -1))
            throw new PlayFailure($"The result is {request.result} with {player.Hp} against {enemy.Hp} HP.");
        ending = new(request.result, loser.Body, loser.Action);
        knockOuts++;
        tally.Note(battle.playerWin ? "knock-outs won" : "knock-outs lost");
    }

    void Rematch()
    {
        // Only a lost fight may start again, and only once every knock-out so far has been
        // counted.
        if (ending!.Result != -1 || Counted - countedAtFirst != knockOuts)
            throw new PlayFailure("A fight that was over goes on.");
        ending = null;
        tally.Note("rematches");
    }

    void CheckEnding(Ending recorded, Fighter loser)
    {
        if (request.result != recorded.Result)
            throw new PlayFailure("The result has changed after the knock-out.");
        // A rematch brings new bodies a little before it starts.
        if (loser.Body == recorded.Loser && !Equals(loser.Action, recorded.Fall))
            throw new PlayFailure($"The loser gets up again, into {loser.Action}.");
    }

    void CheckCount()
    {
        var due = request.mode is GameMode.Versus or GameMode.Tournament ? knockOuts : 0;
        var counted = Counted - countedAtFirst;
        // One count too many fails at once, one too few after ten seconds. A pause holds that
        // time, and leaving resets it.
        if (counted > due || (!GameTime.Paused && unanswered.IsPassed(counted < due && !battle.IsLeaving)))
            throw new PlayFailure($"{knockOuts} knock-outs have been counted as {counted} fights.");
    }

    void CheckPay()
    {
        var paid = (Purse.Coins - purseAtFirst.Coins, Purse.Gems - purseAtFirst.Gems);
        if (paid == (0, 0))
            return;
        var (coins, gems) = (
            Db.Instance.GetVersusCoinReward(request.difficult),
            Db.Instance.GetVersusGemReward(request.difficult)
        );
        // Any change of the purse needs a recorded win and must be the whole reward, once or
        // threefold. For 100 coins and 2 gems, (300, 6) passes but (300, 2) fails.
        if (ending?.Result != 1 || (paid != (coins, gems) && paid != (3 * coins, 3 * gems)))
            throw new PlayFailure($"The fight has paid {paid} in coins and gems.");
    }

    sealed record Ending(int Result, SceneObject Loser, object? Fall);
}
