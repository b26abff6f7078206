using KiClash.Fight;
using KiClash.Platform.Input;
using KiClash.Platform.UI;

namespace KiClash.Playtest;

/// <summary>Plays a battle at random, by keys and clicks. Each bot has a temper of its own, so that some fights are won.</summary>
sealed class FightBot
{
    static readonly Key[] Directions = [Key.Left, Key.Right, Key.Up, Key.Down, Key.A, Key.D, Key.W, Key.S];
    static readonly Key[] Moves = [Key.X, Key.C, Key.V, Key.G, Key.Space];
    static readonly Key[] AllKeys = [.. Directions, .. Moves, Key.Z, Key.B, Key.N];

    /// <summary>The buttons that lead out of a battle, those nearest the menu first.</summary>
    static readonly string[] WayOut = ["Claim", "Menu", "QuitYes", "Quit", "Close", "Pause"];

    readonly Hands hands;
    readonly Random random;
    readonly Fighter player;
    readonly Fighter enemy;
    readonly Odds<Action> fighting;
    readonly Odds<Action> onPanel;
    readonly int longestRest;
    readonly bool answersBeams;
    int rest;

    public FightBot(Hands hands, Fighter player, Fighter enemy)
    {
        (this.hands, random, this.player, this.enemy) = (hands, hands.Random, player, enemy);
        longestRest = random.Next(4, 24);
        answersBeams = random.OneIn(2);
        fighting =
        [
            (Liking(600), () => hands.Press(Key.Z)),
            (Liking(400), Approach),
            (Liking(150), () => hands.Press(random.OneOf(Directions), random.Next(1, 120))),
            (Liking(300), () => hands.Press(random.OneOf(Moves), random.Next(1, 6))),
            (Liking(60), () => hands.Press(Key.B, random.Next(1, 300))),
            (Liking(40), () => hands.Press(Key.N, random.Next(1, 90))),
            (Liking(20), Mash),
            (Liking(30), ClickControl),
            (Liking(50), () => hands.Press(Key.Escape)),
            // Random keys spend Ki too fast to afford a great skill or a transformation.
            (Liking(80), () => GiveKi(player)),
            (Liking(20), () => GiveKi(enemy)),
            (1, hands.LookAway),
            (1, hands.ResizeWindow),
        ];
        onPanel = [(4, () => hands.Press(Key.Escape)), (4, ClickControl), (2, hands.ClickAgain), (2, Mash)];

        int Liking(int most) => random.Next(most / 10, most) + 1;
    }

    /// <summary>The bot has had enough, and takes the shortest way to the menu.</summary>
    public bool WantsOut { get; set; }

    public void Act()
    {
        // Beams clash only when both are cast within moments of each other.
        if (enemy.Action is StateAI_Skill2 && answersBeams)
        {
            GiveKi(player);
            hands.Press(Key.C);
        }
        if (--rest > 0)
            return;
        rest = random.Next(1, longestRest);
        if (WantsOut)
            Leave();
        else
            (GameTime.Paused || !hands.Game.Battle.CanPause ? onPanel : fighting).Draw(random)();
    }

    static void GiveKi(Fighter fighter) => fighter.Ki = MathF.Max(fighter.Ki, KiCost.Transform);

    void Approach()
    {
        var way = enemy.Body.Position - player.Body.Position;
        if (MathF.Abs(way.X) > 2)
            hands.Press(way.X > 0 ? Key.Right : Key.Left, (int)(3 * MathF.Abs(way.X)));
        if (MathF.Abs(way.Y) > 1)
            hands.Press(way.Y > 0 ? Key.Up : Key.Down, (int)(3 * MathF.Abs(way.Y)));
    }

    void Mash()
    {
        for (var i = 0; i < 4; i++)
            hands.Press(random.OneOf(AllKeys), random.Next(1, 20));
    }

    void ClickControl()
    {
        if (hands.Game.Controls() is not { Count: > 0 } controls)
            return;
        var control = random.OneOf(controls);
        if (control is Joystick)
            hands.Click(control, random.Next(5, 90), drag: 200 * random.Offset());
        else if (control.Obj.Get<ControlButton>() is not null)
            hands.Click(control, random.Next(1, 40));
        // Most fights are to be fought to their end, and to be the only one of their trial.
        else if (control.Obj.Name is not ("QuitYes" or "Rematch" or "DevWin" or "DevLose") || random.OneIn(4))
            hands.Click(control);
    }

    void Leave()
    {
        var controls = hands.Game.Controls();
        var exits = WayOut.SelectMany(name => controls.Where(control => control.Obj.Name == name));
        if (!hands.Game.Battle.IsLeaving && exits.FirstOrDefault() is { } exit)
            hands.Click(exit);
    }
}
