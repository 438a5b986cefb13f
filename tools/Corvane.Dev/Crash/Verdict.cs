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
        if (Read(folder, out var found) is { } unreadable)
        {
            return unreadable;
        }
        if (Differences(found.Values, moment.Expected.Values).FirstOrDefault() is { } difference)
        {
            var torn = Differences(found.Values, moment.Rehearsal.After(moment.Commit.Number - 1).Values).Count();
            return $"A part of the commit is on the disk: {torn} of its {moment.Commit.Changes.Count} rows. {difference}.";
        }
        return BrokenInvariant(found) ?? moment.Rehearsal.DealOf(moment.Commit).Complaint(found);
    }

    /// <summary>Opens the save that a kill left, as the game would. Returns why it cannot be used as it is, or null.</summary>
    public static string? Read(string folder, out Save found)
    {
        found = Saves.Empty;
        try
        {
            var disk = new SqliteSave(folder);
            using var store = new SaveStore(disk);
            found = Save.Of(store);
            return disk.WasRestored ? "The save had to be restored from its backup." : null;
        }
        catch (SaveException error)
        {
            return error.Message;
        }
    }

    /// <summary>The first of the game's invariants that the save breaks, or null.</summary>
    public static string? BrokenInvariant(Save found)
    {
        string? broken = null;
        found.Edit(() => broken = Invariants.OfState());
        return broken;
    }

    /// <summary>Each key whose value differs, with both values.</summary>
    public static IEnumerable<string> Differences<T>(
        IReadOnlyDictionary<string, T> found, IReadOnlyDictionary<string, T> expected) where T : notnull =>
        from key in found.Keys.Union(expected.Keys).Order()
        let values = (Found: found.GetValueOrDefault(key), Expected: expected.GetValueOrDefault(key))
        where !Equals(values.Found, values.Expected)
        select $"{key} is {values.Found?.ToString() ?? "missing"}, not {values.Expected?.ToString() ?? "missing"}";
}
