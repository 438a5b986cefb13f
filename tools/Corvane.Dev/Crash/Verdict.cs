using Corvane.Dev.Monkey;

namespace Corvane.Dev.Crash;

/// <summary>The finding on one kill: null if the save is sound, or what is wrong with it.</summary>
public static class Verdict
{
    /// <summary>
    /// Examines the data folder of a game killed at a moment. The save must be whole commits, the very save that the
    /// rehearsal had at that moment; it must keep the game's invariants, and hold the price of a press and its goods together.
    /// </summary>
    public static string? On(string folder, Moment moment)
    {
        Save found;
        try
        {
            var disk = new SqliteSave(folder);
            using var store = new SaveStore(disk);
            if (disk.WasRestored)
            {
                return "The save had to be restored from its backup.";
            }
            found = Save.Of(store);
        }
        catch (SaveException error)
        {
            return error.Message;
        }
        var expected = moment.Expected;
        if (Differences(found, expected).FirstOrDefault() is { } difference)
        {
            var torn = Differences(found, moment.Rehearsal.After(moment.Commit.Number - 1)).Count();
            return $"A part of the commit is on the disk: {torn} of its {moment.Commit.Changes.Count} rows. {difference}.";
        }
        string? broken = null;
        found.Edit(() => broken = Invariants.OfState());
        return broken ?? moment.Rehearsal.DealOf(moment.Commit).Complaint(found);
    }

    private static IEnumerable<string> Differences(Save found, Save expected) =>
        from key in found.Values.Keys.Union(expected.Values.Keys).Order()
        let values = (Found: found.Values.GetValueOrDefault(key), Expected: expected.Values.GetValueOrDefault(key))
        where !Equals(values.Found, values.Expected)
        select $"{key} is {values.Found ?? "missing"}, not {values.Expected ?? "missing"}";
}
