/*
 * Splits a number of random inputs into short runs and plays them in worker processes. Without
 * --worker the command leads: Lead passes its own command name, seed and inputs to WorkerShares,
 * gathers a RunResult for each run and prints the summary. With --worker it is one of those
 * processes, and Work plays its share. Workers get the same seed and inputs, so a run's index
 * alone fixes its seed and length.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Corvane.Dev.Monkey;

/// <summary>./dev monkey: random input in short runs, shared out among worker processes.</summary>
internal static class MonkeyCommand
{
    /// <summary>Between the seeds of successive runs; a prime, so that they go round every save and frame rate.</summary>
    private const int SeedStride = 10_007;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var inputs = new Option<int>("--inputs") { DefaultValueFactory = _ => 50_000 };
        var worker = new Option<int?>("--worker") { Hidden = true };
        var command = new Command("monkey", "Plays at random and checks the invariants. A failure prints a script for ./dev run.")
        {
            seed, inputs, worker,
        };
        command.SetAction(given => given.GetValue(worker) is { } share
            ? Work(given.GetValue(seed), given.GetValue(inputs), share)
            : Lead(given.GetValue(seed), given.GetValue(inputs)));
        return command;
    }

    private static int Work(int seed, int inputs, int share)
    {
        // Rounds up, so that a remainder gets a run of its own: 6,000 inputs make three runs, of
        // 2,500, 2,500 and 1,000.
        var runs = (inputs + MonkeyRun.Length - 1) / MonkeyRun.Length;
        WorkerShares.Serve(share, runs, run =>
            new MonkeyRun(seed + run * SeedStride).Play(Math.Min(MonkeyRun.Length, inputs - run * MonkeyRun.Length)));
        return 0;
    }

    private static int Lead(int seed, int inputs)
    {
        var clock = Stopwatch.StartNew();
        var gathered = WorkerShares.Collect<RunResult>(["monkey", $"--seed={seed}", $"--inputs={inputs}"], run =>
        {
            if (run.Failure is { } failure)
            {
                // The run's seed already includes its stride, so the printed command plays it as
                // run 0. Standard error keeps this notice out of the script on standard output.
                Console.Error.WriteLine(
                    $"--seed {run.Seed} --inputs {MonkeyRun.Length} fails at input {run.Inputs}: {WorkerShares.Gist(failure)}");
            }
        });
        var runs = gathered.Results;
        // Shortest script first, since only that one is printed.
        var failed = runs.Where(run => run.Failure is not null).OrderBy(run => run.Lines.Length).ToList();
        var (made, seconds) = (runs.Sum(run => run.Inputs), clock.Elapsed.TotalSeconds);
        if (failed is [var shortest, ..])
        {
            Console.WriteLine($"# {new MonkeyRun(shortest.Seed).ReplayCommand}\n{string.Join('\n', shortest.Lines)}");
            // A failure can span many lines, such as a screen tree, so each gets its own # to stay
            // apart from the script's lines.
            Console.WriteLine($"# {shortest.Failure!.ReplaceLineEndings("\n# ")}");
        }
        Console.WriteLine($"# seen: {string.Join(", ", runs.SelectMany(run => run.Seen).Distinct().Order())}");
        var purchases = runs.SelectMany(run => run.Purchases).GroupBy(pair => pair.Key, pair => pair.Value)
            .OrderBy(kind => kind.Key).Select(kind => $"{kind.Sum()} {kind.Key}");
        Console.WriteLine($"# watched: {runs.Sum(run => run.Battles)} battles on the clock,"
            + $" {runs.Sum(run => run.RanOut)} of them to its end ({runs.Sum(run => run.ReplaysRanOut)} wild),"
            + $" the longest {runs.Max(run => run.Longest):0} s;"
            + $" purchases paid exactly: {string.Join(", ", purchases)} ({runs.Sum(run => run.Unjudged)} unjudged)");
        Console.WriteLine($"# monkey: {made} inputs in {runs.Count} runs ({runs.Count(run => run.OnDisk)} on disk,"
            + $" {runs.Count(run => run.Restless)} on a wound clock), {failed.Count} failed, {seconds:0} s");
        // Zero needs the full number of inputs as well as no failure, so runs that went missing
        // cannot pass for success.
        return gathered.Whole() && failed.Count == 0 && made >= inputs ? 0 : 1;
    }
}
