using System.CommandLine;
using System.Diagnostics;

namespace Corvane.Dev.Crash;

/// <summary>./dev crash: kills the game again and again while it shops, and examines what each kill leaves.</summary>
internal static class CrashCommand
{
    private const int MostAtOnce = 3;

    /// <summary>Each game goes on from the save that the last kill left, for so many kills.</summary>
    private const int KillsPerSave = 5;

    private const int MostActionsBeforeKill = 10;

    // About how long the game takes to open the save and back it up, and to do one action.
    private static readonly TimeSpan OpeningTime = TimeSpan.FromMilliseconds(200);
    private static readonly TimeSpan ActionTime = TimeSpan.FromMilliseconds(40);

    /// <summary>The game's state is static, so this process replays for one kill at a time.</summary>
    private static readonly Lock Replaying = new();

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { DefaultValueFactory = _ => 20 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var victim = new Option<string>("--victim") { Hidden = true };
        var command = new Command("crash", "Kills the game as it buys, draws and sells; the save must hold whole actions.")
        {
            kills, seed, victim,
        };
        command.SetAction(given => given.GetValue(victim) is { } folder
            ? Victim.Play(folder, given.GetValue(seed))
            : Lead(given.GetValue(kills), given.GetValue(seed)));
        return command;
    }

    private static int Lead(int kills, int seed)
    {
        var (clock, dice, start) = (Stopwatch.StartNew(), new Random(seed), Shopper.Start);
        var verdicts = Enumerable.Range(0, kills).Select(_ => dice.Next()).Chunk(KillsPerSave).ToList()
            .AsParallel().WithDegreeOfParallelism(MostAtOnce).SelectMany(seeds => KillInTurn(start, seeds)).ToList();
        foreach (var action in verdicts.GroupBy(verdict => verdict.Action).OrderBy(action => action.Key))
        {
            var outcomes = action.CountBy(verdict => verdict.Outcome).Select(count => $"{count.Value} {count.Key}");
            Console.WriteLine($"{action.Key}: {string.Join(", ", outcomes).ToLowerInvariant()}");
        }
        var broken = verdicts.Count(verdict => verdict.Outcome == Outcome.Broken);
        Console.WriteLine($"crash: {verdicts.Count} kills, {broken} broken saves, {clock.Elapsed.TotalSeconds:0} s");
        return broken == 0 ? 0 : 1;
    }

    private static List<Verdict> KillInTurn(Save save, int[] seeds)
    {
        var folder = Directory.CreateTempSubdirectory("corvane-crash-");
        var verdicts = new List<Verdict>();
        save.WriteTo(folder.FullName);
        foreach (var seed in seeds)
        {
            var dice = new Random(seed);
            var actions = dice.Next(MostActionsBeforeKill);
            var begun = Victim.Kill(folder, seed, actions, dice.NextDouble() * (actions == 0 ? OpeningTime : ActionTime));
            lock (Replaying)
            {
                verdicts.Add(Verdict.On(folder.FullName, ref save, seed, begun));
            }
            if (verdicts[^1] is { Outcome: Outcome.Broken } broken)
            {
                Console.Error.WriteLine($"{folder.FullName}, seed {seed}, killed in \"{broken.Action}\": {broken.Fault}");
                return verdicts;
            }
        }
        folder.Delete(recursive: true);
        return verdicts;
    }
}
