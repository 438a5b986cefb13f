using System.Diagnostics;

namespace Corvane.Dev.Crash;

/// <summary>The game in a process of its own. It writes a line as it opens the save and as each action begins.</summary>
internal static class Victim
{
    private const int MostActions = 40;
    private const int KilledBySignal9 = 128 + 9;

    /// <summary>The child's side.</summary>
    public static int Play(string folder, int seed)
    {
        Console.WriteLine("opening");
        using var store = new SaveStore(new SqliteSave(folder));
        using var shopper = new Shopper(store, seed);
        for (var action = 0; action < MostActions; action++)
        {
            Console.WriteLine("acting");
            shopper.Act();
        }
        // If the kill is late, it waits for it; if the parent is gone, the input ends.
        Console.In.ReadToEnd();
        return 1;
    }

    /// <summary>Kills a child a while after it has begun so many actions. Returns how many it had begun by then.</summary>
    public static int Kill(DirectoryInfo folder, int seed, int afterActions, TimeSpan delay)
    {
        using var child = ChildProcess.Start(folder, "crash", $"--seed={seed}", $"--victim={folder.FullName}");
        for (var line = 0; line <= afterActions; line++)
        {
            child.StandardOutput.ReadLine();
        }
        for (var since = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(since) < delay;)
        {
            Thread.Yield();
        }
        child.Kill();
        child.WaitForExit();
        return child.ExitCode == KilledBySignal9
            ? afterActions + child.StandardOutput.ReadToEnd().Count('\n')
            : throw new DriverException($"The game ended by itself, with code {child.ExitCode}.");
    }
}
