/*
 * Defines the fight moves in one table and builds the joystick and the on-screen buttons from it.
 * AddTo places a button for each move, lets Dress paint it, ties it to its key, and gives those
 * with a cost a Ki gate, which it returns in table order. Dress, AddKey and KeyWidth also serve
 * the controls popup and other prompts, so both show the same discs and key caps. The Paint
 * methods draw the skins, which are created once and shared.
 */
using KiClash.Content.UI;
using KiClash.Fight;
using KiClash.Platform.Drawing;
using KiClash.Platform.Input;
using KiClash.Platform.UI;
using SkiaSharp;
using static KiClash.Content.UI.Outlines;

namespace KiClash.Content.Battle;

/// <summary>One of the eight fight buttons. It stands with its centre so far from the bottom right corner.</summary>
sealed record FightMove(string Control, string Title, Key Key, Sprite Icon, Hue Hue, Vector2 FromCorner)
{
    public required string Hint { get; init; }
    /// <summary>
    /// Zero means free: such a move gets no gate, no cost tag and no price in its hint.
    /// </summary>
    public float KiCost { get; init; }
    public float Diameter { get; init; } = 80;
    /// <summary>
    /// Gives the names shown on key caps, such as Z or SPACE.
    /// </summary>
    public string KeyName => Key.ToString().ToUpperInvariant();
}

/// <summary>The joystick and the fight buttons.</summary>
static class FightControls
{
    /// <summary>
    /// The order carries meaning. The first move lends its key to the clash prompt, the first with
    /// a cost is taken as the flash, the last with a cost as the transformation, and the controls
    /// popup splits the list into two columns of four.
    /// </summary>
    public static readonly FightMove[] Moves =
    [
        new("BtnAttack", "Attack", Key.Z, Icons.Attack, Hue.Red, new(78, 82))
        {
            Diameter = 112,
            Hint = "Chain five blows",
        },
        new("BtnDefense", "Guard", Key.N, Icons.Guard, Hue.Slate, new(186, 62)) { Hint = "Hold to block" },
        new("BtnBuff", "Charge", Key.B, Icons.Charge, Hue.Blue, new(62, 196)) { Hint = "Hold to gain Ki" },
        new("BtnFlash", "Flash", Key.Space, Icons.Flash, Hue.Green, new(166, 166))
        {
            KiCost = KiCost.Flash,
            Hint = "Dash",
        },
        new("BtnSkill1", "Skill 1", Key.X, Icons.Skill1, Hue.Violet, new(456, 62))
        {
            KiCost = KiCost.Skill1,
            Hint = "A quick shot",
        },
        new("BtnSkill2", "Skill 2", Key.C, Icons.Skill2, Hue.Violet, new(368, 62))
        {
            KiCost = KiCost.Skill2,
            Hint = "A charged strike",
        },
        new("BtnSkill3", "Skill 3", Key.V, Icons.Skill3, Hue.Violet, new(280, 62))
        {
            KiCost = KiCost.Skill3,
            Hint = "The ultimate move",
        },
        new("BtnTransform", "Transform", Key.G, Icons.Transform, Hue.Gold, new(62, 296))
        {
            KiCost = KiCost.Transform,
            Hint = "Take a higher form",
        },
    ];

    static readonly Skin KeyCap = new("Key cap", PaintKeyCap, overhang: 2);
    static readonly Skin CostTag = new("Ki cost", PaintCostTag, overhang: 2);
    static readonly Skin StickBase = new("Stick base", PaintStickBase, overhang: 2);
    /// <summary>
    /// One skin is made per hue. Distinct is needed because three moves are violet and ToDictionary
    /// throws on a repeated key. The field must stay below Moves, since static fields are
    /// initialised in the order they are written.
    /// </summary>
    static readonly Dictionary<Hue, Skin> Glasses = Moves
        .Select(move => move.Hue)
        .Distinct()
        .ToDictionary(hue => hue, hue => new Skin("Fight button", (canvas, area) => PaintGlass(canvas, area, hue), 2));

    /// <summary>Returns the buttons that cost Ki, the transformation last.</summary>
    public static T[] AddTo<T>(Widget parent)
        where T : KiButton, new()
    {
        var stick = parent
            .Put("Stick spot", Place.BottomLeft(30, 24, 176, 176), new SeeThrough())
            .Put("JoystickMove", Place.Fill(), new Joystick { Skin = StickBase, Reach = 50 });
        // The knob borrows the blue glass, so at least one move has to keep that hue or the lookup
        // throws.
        stick.Knob = stick.AddSurface("Knob", Place.Centre(0, 0, 76, 76), Glasses[Hue.Blue]);

        var gates = new List<T>();
        foreach (var move in Moves)
        {
            // The table gives the button's centre and the place needs its near corner, so half the
            // diameter is taken off: the attack at 78, 82 with a diameter of 112 gets 22, 26.
            var (size, corner) = (move.Diameter, move.FromCorner - new Vector2(move.Diameter / 2));
            var button = parent
                .Put($"{move.Title} spot", Place.BottomRight(corner.X, corner.Y, size, size), new SeeThrough())
                .Put(move.Control, Place.Centre(0, 0, size, size), new Button { IsRound = true, IsSilent = true });
            Dress(button, move);
            button.AddKey(Place.Bottom(0, -12, KeyWidth(move.KeyName, 24), 24), move.KeyName);
            button.Obj.Add(new ControlButton { Key = move.Key });
            // The threshold starts out as the price; a scene may raise it afterwards.
            if (move.KiCost > 0)
                gates.Add(button.Obj.Add(new T { kiThreshold = move.KiCost }));
        }
        return [.. gates];
    }

    /// <summary>Gives a square picture a move's disc, icon and Ki cost.</summary>
    public static void Dress(Picture disc, FightMove move)
    {
        disc.Skin = Glasses[move.Hue];
        // The icon's margin is 17% of the disc's width, taken from its place: 19 for a disc of 112
        // and 13 for one of 78.
        disc.AddIcon(
            "Icon",
            Place.Fill(MathF.Round((disc.Place.To.X - disc.Place.From.X) * 0.17f)),
            move.Icon
        ).Opacity = 0.95f;
        if (move.KiCost > 0)
            disc.AddSurface("Cost", Place.TopRight(-8, -8, 48, 25), CostTag)
                .AddLabel("Ki", Place.Inset(2, 0, 2, 1), $"{move.KiCost}", 17);
    }

    /// <summary>
    /// Any name longer than one character gets the same width, whatever its length: at a height of
    /// 24 a single letter gets 26 and SPACE gets 65.
    /// </summary>
    public static float KeyWidth(string key, float height) => key.Length == 1 ? height + 2 : MathF.Round(height * 2.7f);

    public static Picture AddKey(this Widget parent, Place place, string key)
    {
        var cap = parent.AddSurface("Key", place, KeyCap);
        var size = MathF.Round((place.To.Y - place.From.Y) * 0.58f);
        // The extra 3 at the bottom centres the letter on the white face, which PaintKeyCap makes
        // 3 shorter than the cap.
        cap.Put("Letter", Place.Inset(4, 0, 4, 3), new Label(Lettering.Body(size, Palette.Ink), key));
        return cap;
    }

    static void PaintGlass(SKCanvas canvas, Area area, Hue hue)
    {
        // With the radius drawn in by 3, the ink stroke of 8 reaches 1 beyond the area, within the
        // skin's overhang of 2. A wider stroke needs a smaller radius or more overhang.
        var radius = area.Width / 2 - 3;
        var disc = Circle(0, 0, radius);
        canvas.Fill(disc, new Hue(hue.Bottom.Darker(0.45f), hue.Bottom).Faded(0.55f));
        canvas.Fill(Oval(0, -0.48f * radius, 0.66f * radius, 0.4f * radius), new(Tint.White.Faded(0.3f), Tint.Clear));
        // The narrower coloured ring is drawn over the ink, which leaves a dark line of 2.25 on
        // each side of it.
        canvas.Stroke(disc, Palette.Ink.Faded(0.75f), 8);
        canvas.Stroke(disc, new(hue.Top.Lighter(0.45f), hue.Top), 3.5f);
    }

    static void PaintStickBase(SKCanvas canvas, Area area)
    {
        var radius = area.Width / 2 - 3;
        canvas.Fill(Circle(0, 0, radius), Palette.Ink.Faded(0.3f));
        canvas.Stroke(Circle(0, 0, radius), Palette.Ink.Faded(0.5f), 7);
        canvas.Stroke(Circle(0, 0, radius), Hue.White.Faded(0.7f), 3);
        // Draws one arrowhead at the top and turns the canvas by 90 degrees each time. Four turns
        // make a full circle, so the canvas ends as it began.
        for (var side = 0; side < 4; side++)
        {
            canvas.Fill(
                Polygon(3, new(0, 12 - radius), new(13, 29 - radius), new(-13, 29 - radius)),
                Tint.White.Faded(0.75f)
            );
            canvas.RotateDegrees(90);
        }
    }

    static void PaintKeyCap(SKCanvas canvas, Area area)
    {
        var inside = area.Grown(-1);
        canvas.Stroke(Slanted(inside, 0, 6), Palette.Ink, 4);
        canvas.Fill(Slanted(inside, 0, 6), Hue.Slate.Top.Lighter(0.2f));
        // The white face stops 3 short of the bottom, so the grey beneath shows there as the key's
        // edge.
        canvas.Fill(Slanted(inside with { Height = inside.Height - 3 }, 0, 6), Hue.White);
    }

    static void PaintCostTag(SKCanvas canvas, Area area)
    {
        // Drawn in by 1, the shape leaves room for its stroke, half of which, 2, falls outside: it
        // passes the area by 1, within the overhang.
        var shape = Slanted(area.Grown(-1), 4, 6);
        canvas.Stroke(shape, Palette.Ink, 4);
        canvas.Fill(shape, Hue.Blue);
    }
}
