using System.CommandLine;
using SkiaSharp;

namespace Corvane.Dev;

/// <summary>./dev bench: speed and memory against their targets.</summary>
internal static class BenchCommand
{
    private const int Width = 540, Height = 960;

    public static Command Create()
    {
        var program =
            new Option<FileInfo>("--game") { Description = "The built game to launch; ./dev fills this in.", Required = true };
        var only = new Option<string>("--only") { Description = "Only one group of figures." }
            .AcceptOnlyFromAmong("launch", "trips", "frames", "unseen", "steady");
        var command = new Command("bench", "Measures frame times, loading and memory; fails if a figure misses its target.")
        {
            program.AcceptExistingOnly(), only,
        };
        command.SetAction(given =>
        {
            using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888));
            var card = new Scorecard();
            var bench = new Bench(card, surface.Canvas);
            (string Name, Action Measure)[] groups =
            [
                ("launch", () => bench.Launch(given.GetRequiredValue(program))),
                ("trips", bench.Trips),
                ("frames", () => Array.ForEach(Workload.All, bench.FrameTimes)),
                ("unseen", () => Array.ForEach(Workload.All, bench.SpeedUnseen)),
                ("steady", bench.SteadyHome),
            ];
            foreach (var group in groups.Where(group => group.Name == (given.GetValue(only) ?? group.Name)))
            {
                group.Measure();
            }
            Console.WriteLine($"bench: {card.Reached} targets reached, {card.Missed} missed");
            return card.Missed == 0 ? 0 : 1;
        });
        return command;
    }
}
