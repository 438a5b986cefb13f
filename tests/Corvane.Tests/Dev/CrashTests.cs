using Corvane.Dev.Crash;

namespace Corvane.Tests.Dev;

public sealed class CrashTests
{
    [Theory]
    [InlineData("draw ten", "unitLevel_")]
    [InlineData("sell one", "ItemData")]
    public void AnActionThatIsSavedWithoutSomeOfItsKeysIsBroken(string action, string lostKeys)
    {
        var (seed, before, after) = Enumerable.Range(0, 200)
            .Select(seed => (Seed: seed, Play: Shopper.Rehearse(Shopper.Start, seed, 0)))
            .Where(found => found.Play.Action == action)
            .Select(found => (found.Seed, found.Play.Before, found.Play.After)).First();
        var half = new Save(after.Values.RemoveRange(after.Values.Keys.Where(key => key.StartsWith(lostKeys)))
            .SetItems(before.Values.Where(entry => entry.Key.StartsWith(lostKeys))));

        Assert.Equal([Outcome.Undone, Outcome.Done, Outcome.Broken],
            new[] { before, after, half }.Select(left => Judge(left, seed)));
    }

    // A kill falls between two frames of an action only by luck; this looks between all of them.
    [Fact]
    public void EveryActionIsSavedInOneCommit()
    {
        var disk = new CountingDisk(Shopper.Start);
        using var shopper = new Shopper(new SaveStore(disk), seed: 1);

        var commits = Enumerable.Range(0, 100).Select(_ => (Before: disk.Commits, Action: shopper.Act(), After: disk.Commits))
            .ToLookup(act => act.Action, act => act.After - act.Before);

        Assert.All(commits, action => Assert.Equal((action.Key, 1), (action.Key, action.Max())));
    }

    [Fact]
    public void ASaveThatNeedsItsBackupIsBroken()
    {
        using var folder = new TempFolder();
        var save = Shopper.Start;
        save.WriteTo(folder.Path);
        Assert.Equal(Outcome.Idle, Verdict.On(folder.Path, ref save, seed: 1, actionsBegun: 0).Outcome);

        File.WriteAllText(Path.Combine(folder.Path, SqliteSave.FileName), "not a database");

        Assert.Contains("backup", Verdict.On(folder.Path, ref save, seed: 1, actionsBegun: 0).Fault);
    }

    private static Outcome Judge(Save left, int seed)
    {
        using var folder = new TempFolder();
        var start = Shopper.Start;
        left.WriteTo(folder.Path);
        return Verdict.On(folder.Path, ref start, seed, actionsBegun: 1).Outcome;
    }

    private sealed class CountingDisk(Save save) : ISaveBackend
    {
        public int Commits { get; private set; }

        public IEnumerable<KeyValuePair<string, object>> ReadAll() => save.Values;

        public void Write(IReadOnlyDictionary<string, object?> changes) => Commits += changes.Keys.Any(Ledger.Counts) ? 1 : 0;

        public void Dispose()
        {
        }
    }
}
