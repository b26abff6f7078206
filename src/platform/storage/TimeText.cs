using System.Globalization;

namespace KiClash.Platform.Storage;

/// <summary>
/// Times and days as they are saved: in one fixed form, which reads the same whatever the system's region format.
/// Older saves hold the region format's own text, which is read in the format of the moment; <see cref="Prefs"/>
/// writes it in the fixed form as soon as it has read it.
/// </summary>
public static class TimeText
{
    // To the second, as the older text was, so that a wait lasts what it did.
    const string MomentForm = "s";
    const string DayForm = "yyyy-MM-dd";
    static readonly string[] Forms = [MomentForm, DayForm];

    public static string Moment(DateTime moment) => moment.ToString(MomentForm, CultureInfo.InvariantCulture);

    public static string Day(DateTime day) => day.ToString(DayForm, CultureInfo.InvariantCulture);

    public static bool TryRead(string text, out DateTime time) => TryRead(text, out time, out _);

    /// <param name="regional">Whether the text was the region format's own rather than the fixed form.</param>
    internal static bool TryRead(string text, out DateTime time, out bool regional)
    {
        regional = false;
        if (DateTime.TryParseExact(text, Forms, CultureInfo.InvariantCulture, DateTimeStyles.None, out time))
            return true;
        return regional = DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out time);
    }
}
