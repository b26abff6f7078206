using KiClash.Content.Heroes;
using KiClash.Content.UI;
using KiClash.Desktop;
using KiClash.Platform.Drawing;
using KiClash.Platform.UI;
using SkiaSharp;

namespace KiClash.Tests.Desktop.Rendering;

public sealed class SideBySideTests
{
    /// <summary>As many as a machine of any size paints with, whatever this one has.</summary>
    const int Painters = 8;

    static readonly Skin Shared = new("Shared", (canvas, _) => canvas.DrawColor(SKColors.White));

    static readonly Sprite[] Plain =
    [
        .. Enumerable.Range(0, 300).Select(i => new Sprite($"Plain {i}", Area.Centred(10, 10), _ => { })),
    ];

    /// <summary>Caches that art reaches as it is painted, with how many keys each is asked for, every one cold.</summary>
    static readonly (string Cache, int Keys, Func<int, object> Reach)[] Caches =
    [
        ("skins of a kind", 300, key => Skins.Button(new(Tint.Hex((uint)key), Tint.Hex((uint)key)))),
        ("a skin's sizes", 300, key => Shared.For(new(key + 1, 40))),
        ("gray copies", Plain.Length, key => Plain[key].Gray),
        ("hero looks", HeroLooks.Count, HeroLooks.Of),
        ("avatars", HeroLooks.Count, key => HeroLooks.Of(key).Avatar),
    ];

    /// <summary>
    /// Has several painters ask each cache for new keys at the same moment, and paint what they got, and prints for
    /// each cache how many keys gave the painters different things, or other things than it keeps, or what failed.
    /// </summary>
    internal static void ReachColdCaches()
    {
        foreach (var (cache, keys, reach) in Caches)
        {
            var got = new object[Painters, keys];
            using var together = new Barrier(Painters);
            var painter = 0;
            PaintedSprite[] pictures =
            [
                .. Enumerable
                    .Range(0, Painters)
                    .Select(_ => new PaintedSprite(
                        new(
                            "Asking",
                            Area.Centred(128, 128),
                            canvas => Ask(canvas, Interlocked.Increment(ref painter) - 1)
                        ),
                        (16, 16)
                    )),
            ];
            var failures = SideBySide
                .Paint(pictures, Painters, bytes: long.MaxValue)
                .Select(picture => picture.Failure?.SourceException.GetType().Name)
                .OfType<string>()
                .ToArray();
            if (failures.Length > 0)
            {
                Console.WriteLine($"{cache}: {failures[0]}");
                continue;
            }
            var differing = Enumerable
                .Range(0, keys)
                .Count(key => Enumerable.Range(0, Painters).Any(i => !ReferenceEquals(got[i, key], reach(key))));
            Console.WriteLine($"{cache}: {differing}");

            // Each round brings as many new keys as there are painters. Each painter starts on a key of its own
            // and goes on to the others', so that the cache is filled with several keys at once, and each key is
            // asked for again just as its first painter is putting it in.
            void Ask(SKCanvas canvas, int i)
            {
                try
                {
                    for (var round = 0; round < keys; round += Painters)
                    {
                        together.SignalAndWait();
                        for (var turn = 0; turn < Painters; turn++)
                            if (round + (i + turn) % Painters is var key && key < keys)
                            {
                                got[i, key] = reach(key);
                                (got[i, key] as Sprite)?.Paint(canvas);
                            }
                    }
                }
                finally
                {
                    together.RemoveParticipant();
                }
            }
        }
    }

    [Fact]
    public void Painters_that_reach_a_cold_cache_at_once_all_get_the_one_thing_that_it_keeps()
    {
        using var child = ChildProcess.Start("KiClash.Tests", [nameof(ReachColdCaches)]);
        var printed = Caches.Select(_ => child.ReadLine()).ToArray();
        Assert.Equal(Caches.Select(cache => $"{cache.Cache}: 0"), printed);
    }

    public static TheoryData<int[], long> Budgets =>
        new()
        {
            // Sides of square pictures, and the bytes that they may hold at once.
            { [.. Enumerable.Repeat(100, 40)], 5 * Bytes(100) },
            { [60, 60, 60, 300, 60, 60, 60, 60, 60, 60, 60, 60], 4 * Bytes(60) },
            { [.. Enumerable.Repeat(80, 12)], Bytes(80) / 2 },
        };

    [Theory]
    [MemberData(nameof(Budgets))]
    public void The_pictures_held_at_once_take_no_more_than_the_budget_but_for_one_that_is_larger_alone(
        int[] sides,
        long budget
    )
    {
        long held = 0;
        var (overdrawn, handedOver) = (0, 0);
        PaintedSprite[] pictures =
        [
            .. sides.Select(side => new PaintedSprite(
                new(
                    $"{side}",
                    Area.Centred(side, side),
                    _ =>
                    {
                        var now = Interlocked.Add(ref held, Bytes(side));
                        if (now > budget && now > Bytes(side))
                            Interlocked.Increment(ref overdrawn);
                    }
                ),
                (side, side)
            )),
        ];
        foreach (var picture in SideBySide.Paint(pictures, Painters, budget))
        {
            // A slow caller, so that the painters would run ahead if they could.
            Thread.Sleep(2);
            Interlocked.Add(ref held, -picture.Bytes);
            handedOver++;
        }
        Assert.Equal((sides.Length, 0), (handedOver, overdrawn));
    }

    static long Bytes(int side) => (side + 2L) * (side + 2) * sizeof(uint);
}
