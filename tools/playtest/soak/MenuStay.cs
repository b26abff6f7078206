/*
 * Plays the menu at random until the tally holds enough clicks, then restarts once more. Play
 * draws a deed by weight, and the deed mostly just queues input through Hands; Wait then runs the
 * frames in which it takes effect. Wait is also where the music is checked and where a battle that
 * has appeared is handed to Fight, so any deed or errand may lead into one. The trail of recent
 * deeds is added to the message of a failure.
 */
using KiClash.Data;
using KiClash.Fight;
using KiClash.Menu;
using KiClash.Platform.Audio;
using KiClash.Platform.Input;
using KiClash.Platform.Services;
using KiClash.Platform.UI;

namespace KiClash.Playtest;

/// <summary>Clicks, drags and waits in the menu at random, over several days and launches, and fights what it starts.</summary>
sealed class MenuStay(Hands hands, Tally tally)
{
    const int Second = GameTime.FramesPerSecond;
    /// <summary>
    /// How many deeds the message of a failure lists.
    /// </summary>
    const int Remembered = 12;

    /// <summary>Roads that random clicks seldom follow to their end. A button that is not there is passed over.</summary>
    static readonly string[][] Errands =
    [
        [
            "Play",
            "TabTournament",
            "ContinueTournament",
            "NewTournament",
            "FightTournament",
            .. Enumerable.Repeat("FightRound", 4),
        ],
        ["Play", "TabStory", "EnterStory", "FightStory"],
        ["Play", "TabVersus", "EnterVersus", "Pick", "Fight"],
        ["OpenGift", "ClaimGift"],
        ["OpenWheel", "FreeSpin", "VideoSpin"],
        ["OpenQuests", "TabQuests", "Claim", "TabAchievements", "Claim"],
    ];

    readonly GameDriver game = hands.Game;
    readonly Random random = hands.Random;
    readonly Queue<string> trail = [];
    /// <summary>
    /// Keyed by name without trailing digits, so the cells of a grid share one count.
    /// </summary>
    readonly Dictionary<string, int> timesClicked = [];
    readonly Limit wrongMusic = new(1);

    static bool IsLoading => GM.Instance?.myGraph.Current == GM.loadSceneViewName;
    /// <summary>
    /// The name of the view is not enough: the store button must be open to a tap as well.
    /// </summary>
    bool IsAtMainView => GM.Instance?.myGraph.Current == GM.mainViewName && game.CanTap("OpenStore");

    public void Play(int clicks)
    {
        // The weights add up to 1003, so about seven draws in ten click a control and one in a
        // hundred restarts. Only the first three deeds count as clicks.
        Odds<Action> deeds =
        [
            (700, ClickControl),
            (80, () => Click("click again", hands.ClickAgain)),
            (60, () => Click("click anywhere", () => hands.Click(hands.Anywhere()))),
            (40, () => Do("drag", () => hands.Click(hands.Anywhere(), random.Next(2, 20), 500 * random.Offset()))),
            (40, () => Do("wheel", hands.TurnWheel)),
            (15, () => Do("escape", () => hands.Press(Key.Escape))),
            (30, () => Do("wait", () => Wait(random.Next(7 * Second)))),
            (3, () => Do("resize", hands.ResizeWindow)),
            (3, () => Do("look away", hands.LookAway)),
            (4, () => Do("time passes", () => game.Clock.Advance(Absence()))),
            (1, () => Do("clock put back", () => game.Clock.Now -= Absence())),
            (3, () => Do("advert fault", ChangeAdvertFault)),
            (3, () => Do("windfall", Windfall)),
            (10, () => Do("restart", Restart)),
            (3, () => Do("find the main view", FindMainView)),
            (8, () => Do("errand", RunErrand)),
        ];
        try
        {
            // The count is read from the tally, so clicks noted there before this stay count too.
            while (tally[Tally.Clicks] < clicks)
            {
                deeds.Draw(random)();
                // Often at once, to click on what is just coming or going.
                Wait(random.OneIn(3) ? 1 : random.Next(1, 25));
            }
            // Inside the try, so that a failure in this last check of the saved state gets the
            // trail as well.
            Restart();
        }
        catch (PlayFailure failure)
        {
            throw new PlayFailure(
                $"{failure.Message}\nAt click {tally[Tally.Clicks]}, after: {string.Join(", ", trail)}"
            );
        }
    }

    void Do(string what, Action deed)
    {
        // Noted before it runs, so a deed that fails is in the trail. Deeds can nest: an errand is
        // followed by the buttons it clicks.
        trail.Enqueue(what);
        if (trail.Count > Remembered)
            trail.Dequeue();
        deed();
    }

    void Click(string what, Action click)
    {
        tally.Note(Tally.Clicks);
        Do(what, click);
    }

    // The least worn of three, or a grid's many cells would keep the bot from the one button beside them.
    void ClickControl()
    {
        if (game.Controls() is not { Count: > 0 } controls)
            return;
        // The same control may be picked more than once; on equal counts MinBy takes the first.
        Widget[] picks = [random.OneOf(controls), random.OneOf(controls), random.OneOf(controls)];
        var control = picks.MinBy(pick => timesClicked.GetValueOrDefault(KindOf(pick)))!;
        timesClicked[KindOf(control)] = timesClicked.GetValueOrDefault(KindOf(control)) + 1;
        Click(control.Obj.Name, () => hands.Click(control));

        static string KindOf(Widget control) => control.Obj.Name.TrimEnd("0123456789".ToCharArray());
    }

    void Wait(int frames)
    {
        // Runs on past the asked frames until the pointer is released, because Hands ignores a
        // click while the button is down. After a drag of 15 frames, Wait(1) runs 15.
        for (; frames > 0 || !hands.PointerIsFree; frames--)
        {
            hands.Step();
            var musicPlays = SoundManager.Music is not null;
            // Loading sets the count back to zero, so the music has a full second to follow its
            // switch afterwards.
            if (wrongMusic.IsPassed(musicPlays != Db.Instance.music && !IsLoading))
                throw new PlayFailure("The music does not obey its switch.");
            if (BattleFlow.Current is not null)
                Do($"{Db.Instance.battleInfo.mode} fight", Fight);
        }
    }

    void Fight()
    {
        var (mode, hero) = (Db.Instance.battleInfo.mode, Db.Instance.battleInfo.playerId);
        if (!Db.Instance.player.unlocks[hero].status)
            throw new PlayFailure($"The player fights as hero {hero}, who is locked.");
        tally.Note($"menu: {mode} fights".ToLowerInvariant());
        // Training is always left early, after 0 to 11 seconds; other modes only one time in
        // eight.
        var quits = mode == GameMode.Training || random.OneIn(8);
        // The verdict is never null here: four fights in five are won, the rest lost, just after 4
        // seconds. A bot that quits after 3 seconds is already looking for the exit by then.
        new Bout(hands, tally).Play(quitAfter: quits ? random.Next(12) : 30, verdict: !random.OneIn(5));
        // Bout may stop with the battle still on stage. Without a restart, the next frame of Wait
        // would take it for a new fight.
        if (BattleFlow.Current is not null)
            Do("restart", Restart);
    }

    /// <summary>
    /// Half the time 0 to 89 minutes, otherwise from 12 hours to just under 50, enough to cross one
    /// or more midnights.
    /// </summary>
    TimeSpan Absence() => TimeSpan.FromMinutes(random.OneIn(2) ? random.Next(90) : random.Next(12 * 60, 50 * 60));

    /// <summary>
    /// Without such a network in the scenes nothing is set, and no random number is drawn.
    /// </summary>
    void ChangeAdvertFault() => Scenes.Find<LocalAdvertNetwork>()?.Fault = random.OneOf(Enum.GetValues<AdvertFault>());

    // A bot earns too slowly to see what can be bought.
    void Windfall()
    {
        Db.Instance.AddCoins(random.Next(50_000));
        Db.Instance.AddGems(random.Next(500));
        for (var spins = random.Next(20); spins > 0; spins--)
            Db.Instance.UpdateNSpin();
    }

    void Restart()
    {
        tally.Note("menu: restarts");
        // Fetched first, so that SavedState.Check receives the objects that were in use before the
        // restart.
        var (db, quests) = (Db.Instance, DbQuest.Instance);
        game.Restart(after: random.OneIn(2) ? default : Absence());
        SavedState.Check(db, quests);
    }

    Widget? Reachable(string name) => game.Controls().Find(control => control.Obj.Name == name);

    void RunErrand()
    {
        FindMainView();
        foreach (var name in random.OneOf(Errands))
        {
            // Looked up only now, since the step before may have brought the button.
            if (Reachable(name) is { } button)
                Do(name, () => hands.Click(button));
            Wait(Second / 4);
            // Waits up to ten seconds for loading to end. A fight that starts meanwhile is played
            // to its end inside Wait, and the errand then goes on with its next name; so four
            // times "FightRound" can play four rounds.
            for (var waited = 0; waited < 10 && IsLoading; waited++)
                Wait(Second);
        }
    }

    // Escape alone does not do: a prize must be claimed before its panel goes.
    void FindMainView()
    {
        // A hundred tries of a third of a second give it about 33 seconds, not counting fights.
        for (var attempt = 1; !IsAtMainView; attempt++)
        {
            if (attempt > 100)
                throw new PlayFailure($"The main view cannot be reached from \"{GM.Instance?.myGraph.Current}\".");
            // Each eighth try claims a prize if there is one, and presses Escape if not.
            if (attempt % 8 == 0 && Reachable("Claim") is { } claim)
                hands.Click(claim);
            else
                hands.Press(Key.Escape);
            Wait(Second / 3);
        }
    }
}
