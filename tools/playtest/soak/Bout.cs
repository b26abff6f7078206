using KiClash.Fight;

namespace KiClash.Playtest;

/// <summary>The battle on stage, played by a bot and watched frame by frame until the menu is back.</summary>
sealed class Bout(Hands hands, Tally tally)
{
    const int Second = GameTime.FramesPerSecond;

    readonly BattleFlow battle = hands.Game.Battle;

    /// <param name="quitAfter">Seconds after which the bot leaves, however the fight stands.</param>
    /// <param name="verdict">Cuts the fight short as soon as it has begun: true wins it, false loses it.</param>
    public void Play(int quitAfter, bool? verdict = null)
    {
        var (bot, watch, outcome) = (new FightBot(hands), new FightWatch(battle), new OutcomeWatch(battle, tally));
        // Leaving would sweep the stage, and hide what was stuck on it.
        var lingers = verdict is null && hands.Random.OneIn(2);
        var frame = 0;
        for (; !battle.IsDestroyed; hands.Step(), frame++)
        {
            try
            {
                watch.Check();
                outcome.Check();
                if (frame % 23 == 0)
                    Numbers.CheckPicture(hands.Game.Engine);
                if (frame % (5 * Second) == 0)
                    Numbers.CheckScene();
                if (frame > (quitAfter + 40) * Second)
                    throw new PlayFailure("There is no way back to the menu.");
            }
            catch (PlayFailure failure)
            {
                throw new PlayFailure($"{failure.Message} ({frame} frames into the battle)");
            }
            if (verdict is { } win && frame > 4 * Second && !battle.IsOver && !GameTime.Paused)
            {
                battle.EndgameTest(win);
                verdict = null;
            }
            bot.WantsOut = frame >= quitAfter * Second;
            if (!lingers || battle.CanPause || watch.IsStageClear)
                bot.Act();
        }
        tally.Note("seconds in battle", frame / Second);
        if (!battle.IsOver)
            tally.Note("battles quit");
        if (Scenes.CurrentIndex != 0 || GameTime.Scale != 1)
            throw new PlayFailure($"The battle has led to scene {Scenes.CurrentIndex} at time scale {GameTime.Scale}.");
    }
}
