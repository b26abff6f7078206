/*
 * Runs a batch of kills in parallel and turns the outcome into an exit code. Create declares the
 * options and hands their values to Run, which queues one KillCase per seed and starts workers
 * that empty the queue. Each worker adds its case's tally to one shared total, which Run prints
 * once they have all ended.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace KiClash.Playtest;

static class KillsCommand
{
    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How many kills.", DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed")
        {
            Description = "The seed of the first kill.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command(
            "kills",
            "Kills the game in the middle of each way of earning, on every core, and checks what the next launch keeps."
        )
        {
            count,
            seed,
        };
        command.SetAction(parsed => Run(parsed.GetValue(count), parsed.GetValue(seed)));
        return command;
    }

    static int Run(int count, int seed)
    {
        // Consecutive seeds, one a case: --count 3 --seed 7 plays 7, 8 and 9.
        var waiting = new ConcurrentQueue<KillCase>(Enumerable.Range(seed, count).Select(s => new KillCase(s)));
        var total = new Tally(Tally.Kills, Tally.Failures);
        var workers = Enumerable.Range(0, Math.Min(Environment.ProcessorCount, Math.Max(1, count)));
        // A case blocks while it waits for the game's processes, so each worker asks for a thread
        // of its own.
        Task.WaitAll(workers.Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning)));
        total.Print(Console.Out);
        return total[Tally.Failures] == 0 ? 0 : 1;

        void Work()
        {
            while (waiting.TryDequeue(out var kill))
            {
                var (tally, failure) = kill.Run();
                // The kill itself runs outside the lock, or the workers would go one at a time.
                lock (total)
                {
                    total.Add(tally);
                    if (failure is not null)
                        Console.WriteLine($"FAILED with seed {kill.Seed}: {failure}\nTo repeat it: {kill.Command}\n");
                }
            }
        }
    }
}
