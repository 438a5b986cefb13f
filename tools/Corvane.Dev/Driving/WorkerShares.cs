using System.Text.Json;

namespace Corvane.Dev;

/// <summary>
/// Shares a command's work out among worker processes, since a process plays one game at a time. Each worker takes every
/// <see cref="Count"/>th piece of work; it first prints how many pieces there are in all, then one result a line, which
/// the lead reads back. A worker that exits badly, prints a line that is no result, or leaves pieces of its share undone
/// fails the whole run, lest a shorter run pass for a sound one.
/// </summary>
public static class WorkerShares
{
    public const int Count = 3;

    /// <summary>Runs the command in every share and gathers their results; each is told of as it arrives.</summary>
    /// <param name="arguments">The command and its options; each worker is given its share besides.</param>
    public static Gathered<T> Collect<T>(string[] arguments, Action<T> arrived)
    {
        var shares = Enumerable.Range(0, Count).Select(share => Task.Run(() => Read(arguments, share, arrived))).ToArray();
        var gathered = shares.Select(share => share.Result).ToList();
        var faults = gathered.Select(share => share.Fault).OfType<string>().ToList();
        if (gathered.Select(share => share.Total).OfType<int>().Distinct().Count() > 1)
        {
            faults.Add($"The workers disagree on how much work there is: {string.Join(", ", gathered.Select(s => s.Total))}.");
        }
        return new Gathered<T>([.. gathered.SelectMany(share => share.Results)], faults);
    }

    /// <summary>Plays a worker's share of the work, telling the lead first how much there is in all.</summary>
    /// <param name="total">The pieces of work of all the shares together.</param>
    /// <param name="play">Plays one piece, by its index among them all.</param>
    public static void Serve<T>(int share, int total, Func<int, T> play)
    {
        Console.WriteLine(total);
        for (var index = share; index < total; index += Count)
        {
            Console.WriteLine(JsonSerializer.Serialize(play(index)));
        }
    }

    /// <summary>The first two lines of a failure, for the line that it earns on the terminal at once.</summary>
    public static string Gist(string failure) => string.Join(' ', failure.Split('\n', StringSplitOptions.TrimEntries).Take(2));

    /// <summary>The pieces of a share: every <see cref="Count"/>th, from its own number on.</summary>
    public static int SizeOf(int share, int total) => Math.Max(0, (total - share + Count - 1) / Count);

    /// <summary>
    /// Reads what a worker printed and how it ended. The fault tells of the first thing wrong: an exit code other than 0, a
    /// line that is not what <see cref="Serve{T}"/> prints, or fewer results than the share.
    /// </summary>
    public static Share<T> Read<T>(int share, TextReader output, Func<int> exitCode, Action<T> arrived)
    {
        var (results, total, fault) = (new List<T>(), (int?)null, (string?)null);
        while (output.ReadLine() is { } line)
        {
            if (fault is not null)
            {
                continue;
            }
            if (total is null)
            {
                total = int.TryParse(line, out var all) && all >= 0 ? all : null;
                fault = total is null ? $"Worker {share} began with {Shown(line)}, where it tells how much work there is." : null;
                continue;
            }
            if (Parse<T>(line) is not { } result)
            {
                fault = $"Worker {share} printed {Shown(line)} after {results.Count} results, which is no result.";
                continue;
            }
            results.Add(result);
            arrived(result);
        }
        var code = exitCode();
        var due = total is { } known ? SizeOf(share, known) : (int?)null;
        fault ??= code != 0 ? $"Worker {share} exited with code {code} after {results.Count} of {due?.ToString() ?? "its"} results."
            : total is null ? $"Worker {share} printed nothing."
            : results.Count != due ? $"Worker {share} gave {results.Count} results of its share of {due}."
            : null;
        return new Share<T>(results, total, fault);
    }

    private static Share<T> Read<T>(string[] arguments, int share, Action<T> arrived)
    {
        using var worker = ChildProcess.Start(new DirectoryInfo(Path.GetTempPath()), [.. arguments, $"--worker={share}"]);
        return Read(share, worker.StandardOutput, () =>
        {
            worker.WaitForExit();
            return worker.ExitCode;
        }, arrived);
    }

    private static T? Parse<T>(string line)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(line);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    private static string Shown(string line) => line.Length > 80 ? $"\"{line[..80]}…\"" : $"\"{line}\"";
}

/// <summary>What one worker gave back.</summary>
/// <param name="Total">How much work it said that all the shares hold; null if it never said.</param>
/// <param name="Fault">Why its share cannot be trusted whole; null if it can.</param>
public sealed record Share<T>(IReadOnlyList<T> Results, int? Total, string? Fault);

/// <summary>The results of all the workers, and what went wrong with any of them.</summary>
public sealed record Gathered<T>(IReadOnlyList<T> Results, IReadOnlyList<string> Faults)
{
    /// <summary>Tells of each fault on the error stream; true if there were none.</summary>
    public bool Whole()
    {
        foreach (var fault in Faults)
        {
            Console.Error.WriteLine($"# {fault}");
        }
        return Faults.Count == 0;
    }
}
