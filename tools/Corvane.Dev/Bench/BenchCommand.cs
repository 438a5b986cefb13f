/*
 * Builds the bench command, whose action runs groups of measurements on one Bench and turns the
 * tally into an exit code. The groups share a canvas and a Scorecard, so the final count covers
 * the whole run. Each group is held as a delegate, so one left out by --only does no work, and
 * those chosen run in the table's order, not the order given on the command line.
 */
using System.CommandLine;
using SkiaSharp;

namespace Corvane.Dev;

/// <summary>./dev bench: speed and memory against their targets.</summary>
internal static class BenchCommand
{
    private const int Width = 540, Height = 960, FramesInFull = 1800, RunsInFull = 150;

    public static Command Create()
    {
        var program =
            new Option<FileInfo>("--game") { Description = "The built game to launch; ./dev fills this in.", Required = true };
        var only = new Option<string[]>("--only")
        {
            Description = "Only these groups of figures.",
            DefaultValueFactory = _ => [],
        }.AcceptOnlyFromAmong("launch", "window", "trips", "frames", "unseen", "steady", "memory");
        var frames = new Option<int>("--frames")
        {
            Description = "Frames timed in each kind of scene.",
            DefaultValueFactory = _ => FramesInFull,
        };
        var runs = new Option<int>("--runs")
        {
            Description = "Runs of the monkey played one after another, for the memory.",
            DefaultValueFactory = _ => RunsInFull,
        };
        var command = new Command("bench", "Measures frame times, loading and memory; fails if a figure misses its target.")
        {
            program.AcceptExistingOnly(), only, frames, runs,
        };
        command.SetAction(given =>
        {
            // Bench draws on this surface's canvas, so the surface has to stay alive until the
            // last group has run.
            using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888));
            var card = new Scorecard();
            var bench = new Bench(card, surface.Canvas);
            (string Name, Action Measure)[] groups =
            [
                ("launch", () => bench.Launch(given.GetRequiredValue(program))),
                ("window", () => bench.RealWindow(given.GetRequiredValue(program))),
                ("trips", bench.Trips),
                ("frames", () =>
                {
                    // Warming up belongs to this group, so it also happens when --only frames is
                    // the whole request.
                    bench.WarmUp();
                    Array.ForEach(Workload.All, work => bench.FrameTimes(work, given.GetValue(frames)));
                }),
                ("unseen", () => Array.ForEach(Workload.All, bench.SpeedUnseen)),
                ("steady", bench.SteadyHome),
                ("memory", () => bench.LongRun(given.GetValue(runs))),
            ];
            // An empty array, the default, stands for no filter, and so runs every group.
            var chosen = given.GetValue(only)!;
            foreach (var group in groups.Where(group => chosen.Length == 0 || chosen.Contains(group.Name)))
            {
                group.Measure();
            }
            Console.WriteLine($"bench: {card.Reached} targets reached, {card.Missed} missed");
            // A single miss fails the command: 40 reached and 1 missed still returns 1.
            return card.Missed == 0 ? 0 : 1;
        });
        return command;
    }
}
