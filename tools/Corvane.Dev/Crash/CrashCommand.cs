using System.CommandLine;
using System.Diagnostics;

namespace Corvane.Dev.Crash;

/// <summary>./dev crash: kills the game at the writes of every kind of deed, and examines the save that each leaves.</summary>
internal static class CrashCommand
{
    private const int MostAtOnce = 4;

    /// <summary>The game's state is static, so this process looks at one save at a time.</summary>
    private static readonly Lock Examining = new();

    public static Command Create()
    {
        var perCommit = new Option<int>("--per-commit")
        {
            Description = "Kill at so many moments of each commit, spread from its first row to its end (0: at every one)",
            DefaultValueFactory = _ => 0,
        };
        var only = new Option<string>("--only") { Description = "Only the deeds whose kind or name contains this text" };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var game = new Option<FileInfo>("--game") { Description = "The built desktop program to kill too; ./dev fills this in" };
        var victim = new Option<string>("--victim") { Hidden = true };
        var deed = new Option<int>("--deed") { Hidden = true };
        var command = new Command("crash", "Kills the game within its commits; the save must hold whole commits and deals.")
        {
            perCommit, only, seed, game, victim, deed,
        };
        command.SetAction(given => given.GetValue(victim) is { } folder
            ? Victim.Play(folder, given.GetValue(deed), given.GetValue(seed))
            : Lead(given.GetValue(perCommit), given.GetValue(only) ?? "", given.GetValue(seed), given.GetValue(game)));
        return command;
    }

    private static int Lead(int perCommit, string only, int seed, FileInfo? program)
    {
        var clock = Stopwatch.StartNew();
        var deeds = Deed.All.Where(deed => deed.ToString().Contains(only, StringComparison.OrdinalIgnoreCase));
        var rehearsals = deeds.Select(deed => new Rehearsal(deed, seed)).ToList();
        var findings = Plan(rehearsals, perCommit).AsParallel().WithDegreeOfParallelism(MostAtOnce)
            .Select(moment => Try(moment, seed)).ToList();
        if (program is not null)
        {
            findings.AddRange(Desktop.Try(program, perCommit, MostAtOnce, Examining));
        }
        foreach (var kind in findings.GroupBy(found => found.Kind))
        {
            Console.WriteLine($"{kind.Key}: {kind.Count()} write points in {kind.DistinctBy(found => found.Commit).Count()} "
                + $"commits, {kind.Count(found => found.Fault is not null)} broken");
        }
        var broken = findings.Where(found => found.Fault is not null).ToList();
        foreach (var found in broken.Take(MostAtOnce))
        {
            Console.Error.WriteLine($"At {found.Moment}: {found.Fault}");
        }
        Console.WriteLine($"crash: {findings.Count} write points tried in {rehearsals.Count} deeds and "
            + $"{findings.Count(found => found.Kind == Desktop.Kind)} runs of the desktop program, "
            + $"{findings.Count(found => found.Killed)} kills, {broken.Count} broken saves, {clock.Elapsed.TotalSeconds:0} s");
        return broken.Count == 0 && findings.Count > 0 ? 0 : 1;
    }

    /// <summary>
    /// The moments to kill at. A commit that writes the same keys as one before it in the same kind of deed, such as the
    /// clock's every few frames, is the same write point, and is tried once.
    /// </summary>
    private static List<Moment> Plan(List<Rehearsal> rehearsals, int perCommit)
    {
        var seen = new HashSet<string>();
        var moments = new List<Moment>();
        foreach (var rehearsal in rehearsals)
        {
            foreach (var commit in rehearsal.Commits)
            {
                var some = Spread(commit.Moments, perCommit).Select(write => new Moment(rehearsal, commit, write)).ToList();
                if (seen.Add($"{some[0].Kind}: {string.Join(" ", commit.Changes.Keys.Order())}"))
                {
                    moments.AddRange(some);
                }
            }
        }
        return moments;
    }

    /// <summary>So many of the moments 1..count, evenly apart, from the first to the last.</summary>
    public static IEnumerable<int> Spread(int count, int most) => most <= 0 || most >= count
        ? Enumerable.Range(1, count)
        : Enumerable.Range(0, most).Select(step => 1 + (int)Math.Round((double)step * (count - 1) / Math.Max(1, most - 1)))
            .Distinct();

    /// <summary>Kills a game at the moment, from the rehearsal's first save, and judges what it leaves.</summary>
    private static Finding Try(Moment moment, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("corvane-crash-");
        moment.Rehearsal.After(0).WriteTo(folder.FullName);
        var (killed, fault) = (false, (string?)null);
        try
        {
            Victim.Kill(folder, moment, seed);
            killed = true;
            lock (Examining)
            {
                fault = Verdict.On(folder.FullName, moment);
            }
        }
        catch (DriverException error)
        {
            fault = error.Message;
        }
        if (fault is null)
        {
            folder.Delete(recursive: true);
        }
        else
        {
            Console.Error.WriteLine($"{folder.FullName}: {moment}");
        }
        return new Finding(moment.Kind, $"{moment.Rehearsal.Deed} {moment.Commit.Number}", moment.ToString(), killed, fault);
    }
}

/// <summary>What one kill left.</summary>
/// <param name="Commit">Names the commit that it fell in.</param>
/// <param name="Fault">What is wrong with the save, or why the game did not die as it should; null if all is well.</param>
public sealed record Finding(string Kind, string Commit, string Moment, bool Killed, string? Fault);
