using System.Runtime.InteropServices;

namespace KiClash.Tests;

/// <summary>
/// One of the superuser's powers, set aside by the calling thread until the using ends. It is that thread's alone: the
/// others keep theirs, and a thread that it starts meanwhile is born without it and never has it back. Where the
/// thread lacks the power, setting it aside does nothing.
/// </summary>
public sealed class ThreadPower : IDisposable
{
    /// <summary>To read and write whatever the files' modes say.</summary>
    public const int OverrideFileModes = 1;

    /// <summary>To read whatever the files' modes say, which the power above includes.</summary>
    public const int ReadAnything = 2;

    /// <summary>To signal the processes of other users.</summary>
    public const int SignalAnyone = 5;

    // The header of the kernel's third layout, for the calling thread; then two triples of sets of 32 bits, the
    // effective set first, of which the powers above are in the first.
    const uint Layout = 0x20080522;

    readonly int power;
    readonly bool setAside;
    readonly int thread = CurrentThread();

    ThreadPower(int power)
    {
        this.power = power;
        setAside = Set(power, held: false);
    }

    public static ThreadPower SetAside(int power) => new(power);

    public static bool Holds(int power) => (Sets()[0] & (1u << power)) != 0;

    /// <summary>Given back on any other thread, it would leave this one without it.</summary>
    public void Dispose()
    {
        if (CurrentThread() != thread)
            throw new InvalidOperationException($"Power {power} was set aside on thread {thread}, not this one.");
        if (setAside)
            Set(power, held: true);
    }

    /// <summary>Returns whether the thread had the power.</summary>
    static bool Set(int power, bool held)
    {
        var had = Holds(power);
        var sets = Sets();
        sets[0] = held ? sets[0] | (1u << power) : sets[0] & ~(1u << power);
        Assert.Equal(0, SetCapabilities([Layout, 0], sets));
        return had;
    }

    static uint[] Sets()
    {
        var sets = new uint[6];
        Assert.Equal(0, GetCapabilities([Layout, 0], sets));
        return sets;
    }

    [DllImport("libc", EntryPoint = "gettid")]
    static extern int CurrentThread();

    [DllImport("libc", EntryPoint = "capget")]
    static extern int GetCapabilities(uint[] header, uint[] sets);

    [DllImport("libc", EntryPoint = "capset")]
    static extern int SetCapabilities(uint[] header, uint[] sets);
}
