/*
 * Runs random trials in parallel and exits with 1 if any of them failed. Create builds the
 * command; with the hidden switch, which SoakWorker passes to the processes it starts, it serves
 * trials from standard input instead of planning them. Run puts the plan in a queue that the
 * threads of Work drain, each with its own SoakWorker, and they add to one shared total.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace KiClash.Playtest;

static class SoakCommand
{
    public static Command Create()
    {
        var fights = Number("--fights", "How many fights to play.", 200);
        var clicks = Number("--clicks", "How many clicks to make in the menu.", 5000);
        var seed = Number("--seed", "The seed of the first fight and of the first stay in the menu.", 1);
        var serve = new Option<bool>(SoakWorker.Switch) { Hidden = true };
        var command = new Command("soak", "Plays at random on every core, and checks that nothing breaks.")
        {
            fights,
            clicks,
            seed,
            serve,
        };
        command.SetAction(parsed =>
            parsed.GetValue(serve)
                ? SoakWorker.Serve()
                : Run(Trial.Plan(parsed.GetValue(fights), parsed.GetValue(clicks), parsed.GetValue(seed)))
        );
        return command;
    }

    static Option<int> Number(string name, string description, int usually) =>
        new(name) { Description = description, DefaultValueFactory = _ => usually };

    static int Run(IEnumerable<Trial> plan)
    {
        var waiting = new ConcurrentQueue<Trial>(plan);
        var total = new Tally();
        // No more workers than trials: 3 trials on 8 cores start 3, and an empty plan starts none
        // and prints zeros.
        var workers = Enumerable.Range(0, Math.Min(Environment.ProcessorCount, waiting.Count));
        Task.WaitAll(workers.Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning)));
        total.Print(Console.Out);
        return total[Tally.Failures] == 0 ? 0 : 1;

        void Work()
        {
            using var worker = new SoakWorker();
            while (waiting.TryDequeue(out var trial))
            {
                var (tally, failure) = worker.Run(trial);
                // Tally is a plain dictionary, so only one thread may change it at a time; the
                // trial itself runs outside the lock.
                lock (total)
                {
                    total.Add(tally);
                    if (failure is null)
                        continue;
                    total.Note(Tally.Failures);
                    Console.WriteLine($"FAILED with seed {trial.Seed}: {failure}\nTo repeat it: {trial.Command}\n");
                }
            }
        }
    }
}
