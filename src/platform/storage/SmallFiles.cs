namespace KiClash.Platform.Storage;

/// <summary>Reads the small files that the game keeps, never more of one than it may hold.</summary>
public static class SmallFiles
{
    const int Chunk = 64 * 1024;

    /// <summary>
    /// The file's bytes, or null where it holds more than <paramref name="most"/>: a file grown past any that the game
    /// writes, or one that never ends, such as a device. Only that much and one byte more is ever read.
    /// </summary>
    public static byte[]? Read(string file, int most)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        if (stream.CanSeek && stream.Length > most)
            return null;
        using var bytes = new MemoryStream();
        var buffer = new byte[Math.Min(Chunk, most + 1)];
        while (stream.Read(buffer, 0, (int)Math.Min(buffer.Length, most + 1 - bytes.Length)) is var read and > 0)
        {
            bytes.Write(buffer, 0, read);
            if (bytes.Length > most)
                return null;
        }
        return bytes.ToArray();
    }
}
