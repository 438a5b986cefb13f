using System.Text.Json;

namespace Corvane.Dev;

/// <summary>
/// Shares a command's work out among worker processes, since a process plays one game at a time. Each worker takes every
/// <see cref="Count"/>th piece of work and prints one result a line, which the lead reads back.
/// </summary>
internal static class WorkerShares
{
    public const int Count = 3;

    /// <summary>Runs the command in every share and gathers their results; each is told of as it arrives.</summary>
    /// <param name="arguments">The command and its options; each worker is given its share besides.</param>
    public static List<T> Collect<T>(string[] arguments, Action<T> arrived)
    {
        var shares = Enumerable.Range(0, Count).Select(share => Task.Run(() => Read(arguments, share, arrived))).ToArray();
        return [.. shares.SelectMany(share => share.Result)];
    }

    /// <summary>Prints a worker's result as the line that its lead reads.</summary>
    public static void Tell<T>(T result) => Console.WriteLine(JsonSerializer.Serialize(result));

    /// <summary>The first two lines of a failure, for the line that it earns on the terminal at once.</summary>
    public static string Gist(string failure) => string.Join(' ', failure.Split('\n', StringSplitOptions.TrimEntries).Take(2));

    private static List<T> Read<T>(string[] arguments, int share, Action<T> arrived)
    {
        using var worker = ChildProcess.Start(new DirectoryInfo(Path.GetTempPath()), [.. arguments, $"--worker={share}"]);
        var results = new List<T>();
        while (worker.StandardOutput.ReadLine() is { } line)
        {
            var result = JsonSerializer.Deserialize<T>(line)!;
            results.Add(result);
            arrived(result);
        }
        return results;
    }
}
