using KiClash.Fight;
using KiClash.Services;

namespace KiClash.Playtest;

/// <summary>
/// The battle on stage, played by a bot and watched frame by frame until the menu is back. Now and then
/// it is left on stage at some moment before that, for the window to be closed on it.
/// </summary>
sealed class Bout
{
    const int Second = GameTime.FramesPerSecond;
    const int SecondsToLeave = 40;

    readonly Hands hands;
    readonly Tally tally;
    readonly BattleFlow battle;
    readonly FightBot bot;
    readonly FightWatch watch;
    readonly OutcomeWatch outcome;
    int frame;

    public Bout(Hands hands, Tally tally)
    {
        (this.hands, this.tally, battle) = (hands, tally, hands.Game.Battle);
        var (player, enemy) = Fighter.Both(battle);
        (bot, watch, outcome) = (
            new(hands, player, enemy),
            new(battle, player, enemy),
            new(battle, player, enemy, tally)
        );
        // An interstitial is otherwise due only every few minutes.
        if (hands.Random.OneIn(4))
            QN_Interface.Current!.StepTimeAds = 0;
        if (hands.Random.OneIn(4))
            return;
        // Most fights start wounded: more of them are won, and more endings are seen in the same time.
        player.Hp *= float.Lerp(0.1f, 0.7f, hands.Random.NextSingle());
        enemy.Hp *= float.Lerp(0.02f, 0.3f, hands.Random.NextSingle());
    }

    /// <param name="quitAfter">Seconds after which the bot leaves, however the fight stands.</param>
    /// <param name="verdict">Cuts the fight short as soon as it has begun: true wins it, false loses it.</param>
    public void Play(int quitAfter, bool? verdict = null)
    {
        try
        {
            PlayOut(quitAfter, verdict);
        }
        catch (PlayFailure failure)
        {
            throw new PlayFailure($"{frame} frames into the battle: {failure.Message}");
        }
        tally.Note("seconds in battle", frame / Second);
        if (!battle.IsOver)
            tally.Note("battles left undecided");
        if (battle.IsDestroyed && (Scenes.CurrentIndex != 0 || GameTime.Scale != 1))
            throw new PlayFailure($"The battle has led to scene {Scenes.CurrentIndex} at time scale {GameTime.Scale}.");
    }

    void PlayOut(int quitAfter, bool? verdict)
    {
        // Leaving at once would hide what is stuck on stage.
        var lingers = verdict is null && hands.Random.OneIn(2);
        var lastFrame = hands.Random.OneIn(15) ? hands.Random.Next(30 * Second) : int.MaxValue;
        for (; !battle.IsDestroyed && frame < lastFrame; hands.Step(), frame++)
        {
            watch.Check();
            outcome.Check();
            if (frame > (quitAfter + SecondsToLeave) * Second)
                throw new PlayFailure("There is no way back to the menu.");
            if (verdict is { } win && frame > 4 * Second && !GameTime.Paused)
            {
                battle.EndgameTest(win);
                verdict = null;
            }
            bot.WantsOut = frame >= quitAfter * Second;
            if (!lingers || battle.CanPause || watch.IsStageClear)
                bot.Act();
        }
    }
}
