using System.Diagnostics;

namespace Corvane.Dev.Crash;

/// <summary>
/// The desktop program itself, on a display and its own clock, killed by the store's fault point in the first commits
/// that it makes unattended: a new game, and the opening of a kingdom whose workers have been busy for hours.
/// </summary>
internal static class Desktop
{
    public const string Kind = "desktop";

    private const int KilledBySignal9 = 128 + 9;
    private const int HoursAway = 3, Seed = 1;

    /// <summary>The moments of a commit tried when every one is asked for: a start costs the program seconds.</summary>
    private const int MostPerCommit = 9;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>A start save, what it is called in the figures, and how many of its first commits are tried.</summary>
    /// <remarks>A new game tells its story for most of a minute before it makes its next commit.</remarks>
    private static readonly (string Name, Func<Save> Start, int Commits)[] Openings =
    [
        ("a new game", () => Saves.Empty, 1),
        ("hours away", () => Saves.Middle.With(Keys.MapObjTimes, DateTime.UtcNow.AddHours(-HoursAway).ToString("o")), 3),
    ];

    /// <summary>Kills the program at so many moments of each of its first commits.</summary>
    public static IEnumerable<Finding> Try(FileInfo program, int perCommit, int atOnce, Lock examining)
    {
        var most = perCommit > 0 ? perCommit : MostPerCommit;
        // Saves are made with the game's own functions, which only one thread may use at a time.
        var trials = Openings.Select(opening => (opening.Name, Start: opening.Start(), opening.Commits))
            .SelectMany(opening => Enumerable.Range(1, opening.Commits).Select(commit => (opening.Name, opening.Start, commit)))
            .ToList();
        return trials.AsParallel().WithDegreeOfParallelism(atOnce).SelectMany(trial =>
        {
            // The first kill, at the first row, tells how many rows the commit has.
            var (name, start, _) = trial;
            var first = Kill(program, start, trial.commit, write: 1, examining);
            var later = CrashCommand.Spread(first.Rows + 1, most).Where(write => write > 1)
                .Select(write => Kill(program, start, trial.commit, write, examining));
            return later.Prepend(first).Select(kill => new Finding(Kind, $"{name} {trial.commit}",
                $"{name}, commit {trial.commit}, {(kill.Write > kill.Rows ? "once done" : $"row {kill.Write} of {kill.Rows}")}",
                kill.Killed, kill.Fault));
        }).ToList();
    }

    private static (int Write, int Rows, bool Killed, string? Fault) Kill(
        FileInfo program, Save start, int commit, int write, Lock examining)
    {
        using var folder = new TempFolder();
        if (start.Values.Count > 0)
        {
            start.WriteTo(folder.Path);
        }
        var run = GameProcess.Launch(program, folder.Path, "--seed", $"{Seed}");
        run.RedirectStandardError = true;
        run.Environment[FaultPoint.Variable] = $"{commit}:{write}";
        using var game = Process.Start(run)!;
        var told = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(Patience))
        {
            game.Kill();
            return (write, 0, false, $"The game lived on for {Patience.TotalSeconds} s.");
        }
        var journal = new Journal(told.Result);
        if (game.ExitCode != KilledBySignal9 || journal.Commits != commit)
        {
            return (write, 0, false, $"The game ended with code {game.ExitCode} after {journal.Commits} commits.");
        }
        var rows = journal.Rows(commit);
        var done = write > rows ? commit : commit - 1;
        lock (examining)
        {
            var fault = Verdict.Read(folder.Path, out var found)
                ?? Verdict.Differences(Journal.Told(found), journal.After(start, done)).FirstOrDefault()
                ?? Verdict.BrokenInvariant(found);
            return (write, rows, true, fault);
        }
    }
}
