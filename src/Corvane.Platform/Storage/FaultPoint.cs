using System.Diagnostics;

namespace Corvane.Platform.Storage;

/// <summary>
/// A kill at a chosen moment of a chosen commit, for tests of what a killed game leaves on the disk. It is off unless the
/// environment names a moment: "C:W" kills the process in its C-th commit (counted from 1) once W rows are written, and a
/// W beyond the rows of that commit kills it just after the commit.
/// </summary>
public static class FaultPoint
{
    public const string Variable = "CORVANE_SAVE_KILL";

    private static readonly (int Commit, int Write)? Moment = Read(Environment.GetEnvironmentVariable(Variable));

    private static int commits;

    /// <summary>What the process says on its standard error as it enters the commit of its moment.</summary>
    public static string Entering(int commit, int rows) => $"{Variable}: commit {commit} of {rows} rows";

    /// <summary>Counts a commit that is about to begin, of so many rows.</summary>
    internal static void Begin(int rows)
    {
        commits++;
        if (Moment is { Commit: var commit } && commit == commits)
        {
            // The one who set the moment learns the size of the commit it falls in, to see that it is the one it meant.
            Console.Error.WriteLine(Entering(commits, rows));
        }
    }

    /// <summary>Kills the process if this is the moment. Once committed, the rows written are one more than there are.</summary>
    internal static void Reached(int written)
    {
        if (Moment is { } moment && moment.Commit == commits && moment.Write == written)
        {
            Process.GetCurrentProcess().Kill();
            Thread.Sleep(Timeout.Infinite);
        }
    }

    private static (int, int)? Read(string? moment) =>
        moment?.Split(':') is [var commit, var rows] && int.TryParse(commit, out var number) && int.TryParse(rows, out var written)
            ? (number, written)
            : null;
}
