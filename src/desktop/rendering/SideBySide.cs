using System.Collections.Concurrent;

namespace KiClash.Desktop;

/// <summary>Paints pictures on several threads at once, and hands each one over as soon as it is done.</summary>
static class SideBySide
{
    /// <summary>
    /// The painters take the pictures in order; a slow one holds up none of the others. No more than twice as many
    /// pictures as painters are held at once. Each is disposed of once the caller has had it.
    /// </summary>
    public static IEnumerable<PaintedSprite> Paint(PaintedSprite[] pictures, int painters)
    {
        var next = -1;
        using var room = new SemaphoreSlim(2 * painters);
        using var done = new BlockingCollection<PaintedSprite>();
        var threads = Enumerable
            .Range(0, painters)
            .Select(_ => new Thread(PaintInTurn) { IsBackground = true, Name = "Painter" })
            .ToArray();
        Array.ForEach(threads, thread => thread.Start());
        var handedOver = 0;
        try
        {
            for (; handedOver < pictures.Length; handedOver++)
            {
                var picture = done.Take();
                try
                {
                    yield return picture;
                }
                finally
                {
                    picture.Dispose();
                    room.Release();
                }
            }
        }
        finally
        {
            if (handedOver < pictures.Length)
            {
                Interlocked.Exchange(ref next, pictures.Length);
                room.Release(painters);
            }
            Array.ForEach(threads, thread => thread.Join());
            Array.ForEach(pictures, picture => picture.Dispose());
        }

        void PaintInTurn()
        {
            while (true)
            {
                room.Wait();
                var i = Interlocked.Increment(ref next);
                if (i >= pictures.Length)
                    return;
                pictures[i].Paint();
                done.Add(pictures[i]);
            }
        }
    }
}
