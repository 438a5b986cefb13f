namespace Corvane.Dev.Crash;

/// <summary>What the save holds of the action during which the game was killed.</summary>
public enum Outcome
{
    Undone,
    Done,

    /// <summary>The action would have changed nothing anyway.</summary>
    Idle,
    Broken,
}

/// <summary>The finding on one kill.</summary>
public sealed record Verdict(string Action, Outcome Outcome, string Fault = "")
{
    /// <summary>Examines the data folder of a game that started from a save and had begun so many actions.</summary>
    /// <param name="save">Becomes the save that was found.</param>
    public static Verdict On(string folder, ref Save save, int seed, int actionsBegun)
    {
        var (action, undone, done) =
            actionsBegun == 0 ? ("open the save", save, save) : Shopper.Rehearse(save, seed, actionsBegun - 1);
        var (before, after) = (new Ledger(undone), new Ledger(done));
        try
        {
            var disk = new SqliteSave(folder);
            using var store = new SaveStore(disk);
            if (disk.WasRestored)
            {
                return new Verdict(action, Outcome.Broken, "The save had to be restored from its backup.");
            }
            save = Save.Of(store);
        }
        catch (SaveException error)
        {
            return new Verdict(action, Outcome.Broken, error.Message);
        }
        var found = new Ledger(save);
        return (found.Matches(before), found.Matches(after)) switch
        {
            (true, true) => new Verdict(action, Outcome.Idle),
            (true, false) => new Verdict(action, Outcome.Undone),
            (false, true) => new Verdict(action, Outcome.Done),
            _ => new Verdict(action, Outcome.Broken, $"Neither undone ({string.Join("; ", found.Differences(before))})"
                + $" nor done ({string.Join("; ", found.Differences(after))})."),
        };
    }
}
