using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvane.Platform.Storage;

/// <summary>
/// A kill at a chosen moment of a chosen commit, for tests of what a killed game leaves on the disk. It is off unless the
/// environment names a moment: "C:W" kills the process in its C-th commit (counted from 1) once W rows are written, and a
/// W beyond the rows of that commit kills it just after the commit. Until then, each commit is told on the standard error,
/// row by row, so that whoever set the moment knows the save before it and after it.
/// </summary>
public static class FaultPoint
{
    public const string Variable = "CORVANE_SAVE_KILL";

    // The store may hold NaN, which JSON has no number for.
    private static readonly JsonSerializerOptions Numbers =
        new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private static readonly (int Commit, int Write)? Moment = Read(Environment.GetEnvironmentVariable(Variable));

    private static int commits, rows;

    /// <summary>The line that begins the account of a commit.</summary>
    public static string Entering(int commit, int rows) => $"{Variable}: commit {commit} of {rows} rows";

    /// <summary>The line that tells of one row of a commit: its key, and its value in JSON (null deletes the key).</summary>
    public static string Row(string key, object? value) => $"{Variable}\t{key}\t{Json(value)}";

    /// <summary>A value of the store as the rows tell it.</summary>
    public static string Json(object? value) => JsonSerializer.Serialize(value, Numbers);

    /// <summary>Counts a commit that is about to begin.</summary>
    internal static void Begin(IReadOnlyDictionary<string, object?> changes)
    {
        (commits, rows) = (commits + 1, changes.Count);
        if (Moment is { Commit: var commit } && commits <= commit)
        {
            var account = changes.Select(change => Row(change.Key, change.Value)).Prepend(Entering(commits, rows));
            Console.Error.WriteLine(string.Join('\n', account));
        }
    }

    /// <summary>Kills the process if this is the moment.</summary>
    /// <param name="committed">All rows are written, and the commit is done.</param>
    internal static void Reached(int written, bool committed = false)
    {
        if (Moment is { } moment && moment.Commit == commits && (committed ? moment.Write > rows : moment.Write == written))
        {
            Process.GetCurrentProcess().Kill();
            Thread.Sleep(Timeout.Infinite);
        }
    }

    private static (int, int)? Read(string? moment) =>
        moment?.Split(':') is [var commit, var write] && int.TryParse(commit, out var number) && int.TryParse(write, out var rows)
            ? (number, rows)
            : null;
}
