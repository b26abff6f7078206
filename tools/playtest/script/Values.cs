/*
 * Converts between the game's values and the words of a script. Print writes a value for output
 * and for comparison through Match, and Parse reads a word as the type that a member, parameter or
 * verb asks for. Text that does not fit becomes a PlayFailure, which MemberPath.Call relies on to
 * try the next overload.
 */
using System.Collections;
using System.Globalization;

namespace KiClash.Playtest;

/// <summary>Values as scripts write them: in the invariant culture, and a vector as x,y.</summary>
public static class Values
{
    /// <summary>
    /// The first matching case wins. A vector prints as 1.5,2 and a list as [1, 2], each part
    /// through Print again; an object of no listed kind prints only its type's name.
    /// </summary>
    public static string Print(object? value) =>
        value switch
        {
            null or IPerishable { IsDestroyed: true } => "null",
            string text => text.ReplaceLineEndings("\\n"),
            bool flag => flag.ToString(),
            Vector2 vector => $"{Print(vector.X)},{Print(vector.Y)}",
            IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
            ICollection items => $"[{string.Join(", ", items.Cast<object?>().Select(Print))}]",
            _ => value.GetType().Name,
        };

    public static T Parse<T>(string text) => (T)Parse(text, typeof(T))!;

    /// <summary>
    /// The comparison also refuses NaN, and 1,5 does not parse, as the style allows no group
    /// separators.
    /// </summary>
    public static float Seconds(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0
            ? seconds
            : throw new PlayFailure($"\"{text}\" is no number of seconds.");

    public static object? Parse(string text, Type type)
    {
        var plain = Nullable.GetUnderlyingType(type) ?? type;
        // Only a reference type or a nullable takes null; for a plain int the word falls through
        // and fails below.
        if (text == "null" && (plain != type || !type.IsValueType))
            return null;
        if (plain == typeof(Vector2) && text.Split(',') is [var x, var y])
            return new Vector2(Parse<float>(x), Parse<float>(y));
        try
        {
            return plain.IsEnum ? Choice(text, plain) : Convert.ChangeType(text, plain, CultureInfo.InvariantCulture);
        }
        catch (Exception error)
            when (error is FormatException or ArgumentException or InvalidCastException or OverflowException)
        {
            throw new PlayFailure($"\"{text}\" is no {plain.Name}.");
        }
    }

    /// <summary>Whether a printed value is the one a script asks for. True and false may be written in either case.</summary>
    public static bool Match(string printed, string wanted) =>
        printed == wanted || (bool.TryParse(wanted, out var flag) && printed == flag.ToString());

    /// <summary>
    /// Enum.Parse also takes numbers and comma lists, so an undefined 99 and a combination such as
    /// A,B are refused here. Parse turns the FormatException into a PlayFailure.
    /// </summary>
    static object Choice(string text, Type type) =>
        Enum.Parse(type, text, ignoreCase: true) is var value && Enum.IsDefined(type, value) && !text.Contains(',')
            ? value
            : throw new FormatException();
}
