namespace Corvane.Dev.Judging;

/// <summary>
/// Watches a driven game after every frame: each battle ends on its clock, each purchase pays exactly its price, and each
/// value written reads as the kind that its key holds. The first fault ends the play.
/// </summary>
public sealed class Referee
{
    private WatchedSave? books;

    /// <summary>What is wrong with the save that the game started from, told at the first frame watched.</summary>
    private string? atStart;

    public BattleClock Clock { get; } = new();

    public Accounts Accounts { get; } = new();

    /// <summary>The commits looked at.</summary>
    public int Commits { get; private set; }

    /// <summary>Starts the game on a save in memory.</summary>
    public Driver Start(Save save, DriverOptions options)
    {
        books = new WatchedSave(save);
        return Watch(Driver.Start(new SaveStore(books), options));
    }

    /// <summary>
    /// Starts the game on a save in a data folder, which is closed at every time away and opened again from the file.
    /// </summary>
    /// <param name="save">Written into the folder first, if given; else the folder's own save is played.</param>
    public Driver Start(string folder, Save? save, DriverOptions options)
    {
        save?.WriteTo(folder);
        books = new WatchedSave(Saves.Empty);
        return Watch(Driver.Start(() => new SaveStore(books.Over(new SqliteSave(folder))), options));
    }

    private Driver Watch(Driver game)
    {
        atStart = SaveKinds.Complaint(Store.Current.Values) is { } complaint ? $"At the start: {complaint}" : null;
        game.Framed += () => Look(game);
        return game;
    }

    private void Look(Driver game)
    {
        var complaint = atStart ?? Clock.Look(game);
        while (complaint is null && books!.TryTake(out var commit))
        {
            Commits++;
            complaint = commit.Changes.Where(change => change.Value.New is not null)
                .Select(change => SaveKinds.Complaint(change.Key, change.Value.New!))
                .FirstOrDefault(found => found is not null) ?? Accounts.Check(commit);
        }
        Accounts.Remember();
        if (complaint is not null)
        {
            throw new DriverException($"{complaint} The screen:\n{game.Tree()}");
        }
    }
}
