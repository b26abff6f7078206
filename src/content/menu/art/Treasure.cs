/*
 * Paints and caches one sprite for each pairing of loot and hoard. Of looks the pair up in a
 * shared dictionary, and on a miss hands a brush and a seeded Whim to a new Painter. Paint then
 * works from back to front: shadow, props and piles, sparkles. Later shapes cover earlier ones, so
 * the order of calls decides what seems to lie inside a sack, crate or chest. A Painter serves one
 * sprite, since it counts the pieces it has piled up.
 */
using System.Collections.Concurrent;
using KiClash.Content.Painting;
using KiClash.Content.UI;
using KiClash.Data;
using KiClash.Platform.Drawing;
using static KiClash.Content.UI.Outlines;

namespace KiClash.Content.Menu;

/// <summary>
/// With Both, mounds mix coins and gems, stacks stay coins and the showpiece is a gem.
/// </summary>
public enum Loot
{
    Coins,
    Gems,
    Both,
}

/// <summary>
/// The numeric values matter: they set the seed, the width of the shadow and the number and spread
/// of the sparkles. Reordering the members would change the pictures.
/// </summary>
public enum Hoard
{
    Handful,
    Heap,
    Sack,
    Crate,
    Chest,
    Trove,
}

/// <summary>Pictures of riches, from a handful to a trove. Each stands on y = 0.</summary>
public static class Treasure
{
    const float Line = 3;

    /// <summary>The colours of the cards that coins and gems stand out on.</summary>
    public static readonly Hue CoinGround = Hue.Of(0x3F8CF0, 0x1C3596);
    public static readonly Hue GemGround = Hue.Of(0x5A35B8, 0x1F1058);

    // Reached from the painting of other art as well, which may happen on several threads at once.
    static readonly ConcurrentDictionary<(Loot, Hoard), Sprite> Made = [];
    static readonly Tint Ink = Palette.Ink;
    static readonly Tint[] Gilt = [Tint.Hex(0xFFF09A), Tint.Hex(0xFFC526), Tint.Hex(0xE8860F)];

    /// <summary>
    /// Two threads that miss on the same pair may both paint it, but GetOrAdd keeps one result and
    /// returns that to both. The seed comes from the hoard only, 7 * 2 + 3 = 17 for a Sack,
    /// whatever the loot.
    /// </summary>
    public static Sprite Of(Loot loot, Hoard hoard) =>
        Made.GetOrAdd(
            (loot, hoard),
            static kind =>
                Brush.Sprite(
                    $"{kind.Item2} of {kind.Item1}",
                    new(-135, -166, 270, 180),
                    1.2f,
                    brush => new Painter(brush, kind.Item1, new(7 * (int)kind.Item2 + 3)).Paint(kind.Item2)
                )
        );

    public static Sprite Of(RewardType type, Hoard hoard) => Of(type == RewardType.Gem ? Loot.Gems : Loot.Coins, hoard);

    sealed class Painter(Brush brush, Loot loot, Whim whim)
    {
        /// <summary>
        /// Runs on across the mounds of one picture, so the mix of Both doesn't restart with each
        /// pile.
        /// </summary>
        int pieces;

        /// <summary>
        /// The scale set here lasts until the method returns, so it enlarges the shadow and the
        /// sparkles too.
        /// </summary>
        public void Paint(Hoard hoard)
        {
            // The small ones are shown from closer by, to fill the picture.
            using var _ = brush.At(
                default,
                hoard switch
                {
                    Hoard.Handful => 1.4f,
                    Hoard.Heap => 1.25f,
                    _ => 1,
                }
            );
            brush.Oval(new(0, -2), new(68 + 10 * (int)hoard, 7), Wash.Soft(Ink.Faded(0.55f), 3));
            switch (hoard)
            {
                case Hoard.Handful:
                    Stack(-36, -6, 5);
                    Stack(38, -6, 3);
                    Showpiece(new(4, -36), 74, 10);
                    break;
                case Hoard.Heap:
                    Stack(-44, -22, 8);
                    Stack(50, -16, 6);
                    Mound(0, -12, 76, 76);
                    Showpiece(new(52, -24), 58, 14);
                    break;
                case Hoard.Sack:
                    Sack();
                    Stack(-78, -4, 4);
                    Mound(66, -8, 30, 24);
                    break;
                // The pile reaches from -84 up to -130 and the crate's top rail starts at -86, so
                // painting the crate second hides the pile's foot and makes the crate look filled.
                case Hoard.Crate:
                    Mound(0, -88, 58, 42);
                    Crate();
                    Stack(88, -2, 5);
                    Mound(-78, -8, 24, 16);
                    break;
                case Hoard.Chest:
                    Chest(Tint.Hex(0xC97B3A), Tint.Hex(0x7A3A1A), 0.92f);
                    Mound(-84, -8, 24, 16);
                    Showpiece(new(84, -20), 48, 14);
                    break;
                default:
                    Stack(-102, -16, 9);
                    Stack(104, -14, 7);
                    Chest(Tint.Hex(0xF0435C), Tint.Hex(0x8E1240), 1.04f);
                    Mound(-76, -7, 38, 32);
                    Mound(78, -7, 36, 24);
                    break;
            }
            for (var i = 0; i < 2 + (int)hoard; i++)
            {
                var x = (i % 2 == 0 ? -1 : 1) * whim.In(30, 62 + 8 * (int)hoard);
                brush.Fill(Spikes(x, -whim.In(60, 96 + 10 * (int)hoard), 4, whim.In(8, 14), 2.4f), Tint.White);
            }
        }

        /// <summary>
        /// Counts only for Both, where pieces 3, 6, 9 and so on are gems; the short circuit leaves
        /// the counter alone otherwise.
        /// </summary>
        bool NextIsGem() => loot == Loot.Gems || (loot == Loot.Both && ++pieces % 3 == 0);

        void Showpiece(Vector2 centre, float size, float angle) =>
            brush.Stamp(loot == Loot.Coins ? Icons.Coin : Icons.Gem, centre, size, angle);

        /// <summary>A coin as it lies, seen from a little above.</summary>
        void Coin(Vector2 centre, float radius, float angle)
        {
            using var _ = brush.At(centre, radius / 20, angle);
            brush.Outlined(
                "M-20 0A20 9 0 0 1 20 0V6A20 9 0 0 1 -20 6z",
                Wash.Across(-20, 20, Gilt[1], Gilt[2].Darker(0.2f)),
                Ink,
                1.8f
            );
            brush.Oval(default, new(20, 9), Wash.Across(-20, 20, Gilt[0], Gilt[1]));
            brush.Oval(default, new(13, 5.4f), Gilt[2].Lighter(0.25f));
            brush.Fill("M4 -4L-8 1H-1L-4 4L8 -1H1z", Gilt[0]);
        }

        /// <summary>Coins on top of each other. Gems grow as a crystal instead.</summary>
        void Stack(float x, float y, int count)
        {
            // A count of 5 becomes a crystal 24 + 9 * 5 = 69 high. Its tilt grows with the
            // distance from the middle: x = -36 gives -4 degrees.
            if (loot == Loot.Gems)
            {
                Crystal(new(x, y + 4), 24 + 9 * count, x / 9);
                return;
            }
            // From the bottom up, so that each coin covers the one below. The step of 9.5 is a
            // little more than the depth of a coin's edge at this size, 6 * 27 / 20 = 8.1.
            for (var i = 0; i < count; i++)
                Coin(new(x + whim.About(2), y - 8 - 9.5f * i), 27, 0);
        }

        void Crystal(Vector2 foot, float height, float angle)
        {
            using var _ = brush.At(foot, new Vector2(1, height / 80), angle);
            brush.Outlined(
                "M-12 0L-18 -58L0 -80L18 -58L12 0z",
                Wash.Down(-80, 0, Tint.Hex(0xF08CFF), Tint.Hex(0x8A2BE8)),
                Ink,
                2.5f
            );
            brush.Fill("M-12 0L-18 -58L0 -80L-6 -55L-4 0z", Tint.White.Faded(0.5f));
            brush.Fill("M12 0L18 -58L0 -80L7 -55L5 0z", Tint.Hex(0x5A14B0, 0.5f));
        }

        /// <summary>A pile, built from its tip down so that each layer lies in front of the one above.</summary>
        void Mound(float x, float y, float halfWidth, float height)
        {
            Vector2[] body = [new(x - halfWidth, y + 4), new(x, y - height), new(x + halfWidth, y + 4)];
            // A dark backing, so that gaps between the pieces don't show what is behind the pile.
            brush.Fill(body, loot == Loot.Gems ? Tint.Hex(0x641BC0) : Gilt[2].Darker(0.25f));
            var step = loot == Loot.Gems ? 14 : 10;
            // Starting at the remainder makes the last layer land exactly on the base: a height of
            // 76 with a step of 10 gives 6, 16 and on to 76. Whole heights keep these sums exact,
            // and the height must be above zero, as it is a divisor below.
            for (var down = height % step; down <= height; down += step)
            {
                // The power below 1 rounds the flanks outward. With 76 for both measures, the
                // layer at 6 reaches about 10 to each side, where a straight slope would give 6.
                var reach = halfWidth * MathF.Pow(down / height, 0.8f);
                // A reach of 10 gives one piece, a reach of 76 gives 1 + 6 = 7.
                var count = 1 + (int)(2 * reach / 23);
                for (var i = 0; i < count; i++)
                {
                    // Spreads the row evenly from -1 to 1. A single piece sits in the middle,
                    // which also avoids dividing by zero.
                    var across = count == 1 ? 0 : 2f * i / (count - 1) - 1;
                    Vector2 at = new(x + across * reach + whim.About(3), y - height + down + whim.About(2));
                    // Coins on the slopes tilt by up to 22 degrees with their distance from the
                    // middle, those in the base layer by only 6, plus a random part.
                    if (NextIsGem())
                        brush.Stamp(Icons.Gem, at - new Vector2(0, 3), whim.In(31, 39), whim.About(40));
                    else
                        Coin(at, 17, (down < height ? 22 : 6) * across + whim.About(12));
                }
            }
        }

        void Sack()
        {
            const string Body = "M-30 -96C-78 -70 -84 -2 -44 -2H44C84 -2 78 -70 30 -96z";
            var cloth = loot == Loot.Gems ? Tint.Hex(0x3FA8F5) : Tint.Hex(0xE0A462);
            // The dark mouth comes first, then the pile in it; the body and collar painted
            // afterwards hide the pile's foot.
            brush.Outlined(Oval(0, -120, 48, 12), cloth.Darker(0.5f), Ink, Line);
            Mound(0, -120, 28, 22);
            brush.Outlined(
                Body,
                Wash.Round(new(-22, -62), 100, cloth.Lighter(0.25f), cloth, cloth.Darker(0.4f)),
                Ink,
                Line
            );
            brush.Outlined(
                "M-50 -120Q-36 -106 -24 -114Q-10 -104 2 -113Q16 -104 26 -114Q38 -106 50 -120L30 -94H-30z",
                Wash.Down(-120, -94, cloth.Lighter(0.3f), cloth.Darker(0.15f)),
                Ink,
                Line
            );
            brush.Line("M-24 -86q-14 10 -20 24M26 -86q12 8 18 22M-54 -16q14 8 30 6", cloth.Darker(0.35f), 3);
            brush.Outlined(Box(-35, -99, 70, 10, 5), Wash.Down(-99, -89, Hue.Red.Top, Hue.Red.Bottom), Ink, 2.4f);
            Showpiece(new(0, -46), 56, -6);
        }

        void Crate()
        {
            var (light, dark) = (Tint.Hex(0xE2A45C), Tint.Hex(0x96501F));
            brush.Outlined(
                Box(-72, -84, 144, 82, 4),
                Wash.Down(-84, 0, dark.Darker(0.2f), dark.Lighter(0.15f)),
                Ink,
                Line
            );
            brush.Line("M-70 -56H70M-70 -32H70", Ink.Faded(0.5f), 2);
            brush.Outlined("M-60 -14V-28L60 -72V-58z", light.Darker(0.12f), Ink, 2);
            // The uprights come before the two rails, which cover their ends. All four share one
            // gradient in the crate's coordinates, so the shading runs on from plank to plank.
            foreach (
                var plank in new[]
                {
                    Box(-72, -84, 16, 82, 2),
                    Box(56, -84, 16, 82, 2),
                    Box(-76, -86, 152, 17, 3),
                    Box(-76, -18, 152, 17, 3),
                }
            )
                brush.Outlined(plank, Wash.Down(-90, 30, light.Lighter(0.2f), dark), Ink, 2.2f);
            brush.Line("M-64 -77v.1M64 -77v.1M-64 -9v.1M64 -9v.1", Ink.Faded(0.8f), 5);
            Showpiece(new(0, -43), 50, 0);
        }

        void Chest(Tint light, Tint dark, float scale)
        {
            const string Lid = "M-68 -70L-76 -128Q-76 -150 -48 -150H48Q76 -150 76 -128L68 -70z";
            const string Body = "M-76 -66H76L69 -2H-69z";
            using var _ = brush.At(default, scale);
            brush.Outlined(Lid, Wash.Down(-150, -70, Gilt), Ink, Line);
            brush.Outlined(
                "M-58 -70L-65 -126Q-65 -139 -46 -139H46Q65 -139 65 -126L58 -70z",
                dark.Darker(0.35f),
                Ink,
                1.6f
            );
            // The glow is a disc of radius 80, wider than the lid, so it is clipped to the lid's
            // outline.
            using (brush.Inside(Lid))
                brush.Disc(new(0, -84), 80, Wash.Round(new(0, -84), 80, Glow, Glow.Faded(0)));
            Mound(0, -70, 56, 44);
            // Covers the foot of the pile, which ends at -66, where the body starts.
            brush.Outlined(Body, Wash.Down(-66, 0, light, dark), Ink, Line);
            brush.Line("M-72 -42H72M-70 -24H70", Ink.Faded(0.35f), 2);
            foreach (
                var band in new[]
                {
                    "M-76 -66H-58L-53 -2H-69z",
                    "M76 -66H58L53 -2H69z",
                    Box(-72, -13, 144, 12, 3),
                    Box(-80, -70, 160, 15, 4),
                }
            )
                brush.Outlined(band, Wash.Down(-76, 6, Gilt), Ink, 2.2f);
            brush.Outlined("M-16 -64H16V-40L0 -26L-16 -40z", Wash.Down(-64, -26, Gilt), Ink, 2.4f);
            brush.Fill(Circle(0, -51, 5), Ink);
            brush.Line("M0 -50V-40M-67 -62v.1M67 -62v.1", Ink, 4);
        }

        Tint Glow => loot == Loot.Gems ? Tint.Hex(0xF6A0FF) : Gilt[0];
    }
}
