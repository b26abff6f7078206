/*
 * Runs an action several times in a row, or not at all when the count is zero or negative.
 */
namespace KiClash.Playtest;

public static class Loops
{
    public static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
            action();
    }
}
