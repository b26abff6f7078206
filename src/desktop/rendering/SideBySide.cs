using System.Collections.Concurrent;

namespace KiClash.Desktop;

/// <summary>Paints pictures on several threads at once, and hands each one over as soon as it is done.</summary>
public static class SideBySide
{
    /// <summary>
    /// The painters take the pictures in order; a slow one holds up none of the others. The pictures being painted
    /// and those waiting to be handed over are no more than twice as many as the painters, and hold no more than
    /// <paramref name="bytes"/> at once, but for a picture that is larger by itself, which is painted alone. Each is
    /// disposed of once the caller has had it.
    /// </summary>
    public static IEnumerable<PaintedSprite> Paint(PaintedSprite[] pictures, int painters, long bytes)
    {
        var room = new Room(pictures, 2 * painters, bytes);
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
                    room.Free(picture);
                }
            }
        }
        finally
        {
            if (handedOver < pictures.Length)
                room.Close();
            Array.ForEach(threads, thread => thread.Join());
            Array.ForEach(pictures, picture => picture.Dispose());
        }

        void PaintInTurn()
        {
            while (room.Next() is { } picture)
            {
                picture.Paint();
                done.Add(picture);
            }
        }
    }

    /// <summary>Hands the pictures out in order, each once there is room for one more and for the bytes it will hold.</summary>
    sealed class Room(PaintedSprite[] pictures, int most, long bytes)
    {
        int next;
        int count;
        long held;
        bool closed;

        /// <summary>Null once every picture has been handed out, or the caller has stopped.</summary>
        public PaintedSprite? Next()
        {
            lock (this)
            {
                while (
                    !closed
                    && next < pictures.Length
                    && (count == most || (held > 0 && held + pictures[next].Bytes > bytes))
                )
                    Monitor.Wait(this);
                if (closed || next == pictures.Length)
                    return null;
                (count, held) = (count + 1, held + pictures[next].Bytes);
                return pictures[next++];
            }
        }

        public void Free(PaintedSprite picture)
        {
            lock (this)
            {
                (count, held) = (count - 1, held - picture.Bytes);
                Monitor.PulseAll(this);
            }
        }

        public void Close()
        {
            lock (this)
            {
                closed = true;
                Monitor.PulseAll(this);
            }
        }
    }
}
