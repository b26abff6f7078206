/*
 * Gives the running build's version and decides, for the update dialog, whether a released one is
 * newer.
 */
using System.Globalization;
using KiClash.Platform.Services;

namespace KiClash.Services;

public static class VersionInfo
{
    public static int GetVersionCode() => AppInfo.VersionCode;

    public static string GetVersionName() => AppInfo.Version;

    /// <summary>Compares number by number, a missing one being 0. A text that is no version is never newer.</summary>
    public static bool IsNewer(string version, string than)
    {
        if (Numbers(version) is not { } newer || Numbers(than) is not { } older)
            return false;
        // The first differing number decides: 1.10 beats 1.9.3 because 10 > 9. For 1.2 against
        // 1.2.0 no number differs, the default 0 comes out, and the answer is false.
        return Enumerable
                .Range(0, Math.Max(newer.Count, older.Count))
                .Select(i => newer.ElementAtOrDefault(i).CompareTo(older.ElementAtOrDefault(i)))
                .FirstOrDefault(order => order != 0) > 0;
    }

    static List<int>? Numbers(string version)
    {
        var numbers = new List<int>();
        foreach (var piece in version.Trim().Split('.'))
        {
            // Signs, inner spaces, letters, empty pieces and numbers too large for an int all make
            // the whole text no version.
            if (!int.TryParse(piece, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
                return null;
            numbers.Add(number);
        }
        return numbers;
    }
}
