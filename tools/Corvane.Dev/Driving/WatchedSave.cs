namespace Corvane.Dev;

/// <summary>What one commit changed: each key's value before and after; null stands for a missing key.</summary>
public sealed record SaveCommit(IReadOnlyDictionary<string, (object? Old, object? New)> Changes)
{
    public bool Has(string key) => Changes.ContainsKey(key);

    /// <summary>An integer before and after, with a missing key or one of another kind read as 0.</summary>
    public (int Old, int New) Int(string key) =>
        Changes.TryGetValue(key, out var change) ? (change.Old as int? ?? 0, change.New as int? ?? 0) : default;

    /// <summary>How much an integer rose.</summary>
    public int Rise(string key) => Int(key) is var (old, now) ? now - old : 0;
}

/// <summary>
/// A save backend, on disk or in memory, that keeps what has been committed and queues each commit for whoever watches.
/// Watchers take the commits after the frame, so that nothing they find can break the game's own commit.
/// </summary>
public sealed class WatchedSave : ISaveBackend
{
    private readonly Queue<SaveCommit> written = new();
    private Dictionary<string, object> committed;
    private ISaveBackend? disk;

    /// <summary>In memory, starting from a save.</summary>
    public WatchedSave(Save save) => committed = new(save.Values);

    /// <summary>What has been committed so far.</summary>
    public IReadOnlyDictionary<string, object> Committed => committed;

    /// <summary>Puts this in front of a save on disk, read afresh; the one before it must have been disposed.</summary>
    public WatchedSave Over(ISaveBackend save)
    {
        disk = save;
        committed = new(save.ReadAll());
        return this;
    }

    public IEnumerable<KeyValuePair<string, object>> ReadAll() => committed.ToList();

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        disk?.Write(changes);
        var commit = new Dictionary<string, (object? Old, object? New)>();
        foreach (var (key, value) in changes)
        {
            commit[key] = (committed.GetValueOrDefault(key), value);
            if (value is null)
            {
                committed.Remove(key);
            }
            else
            {
                committed[key] = value;
            }
        }
        written.Enqueue(new SaveCommit(commit));
    }

    /// <summary>The oldest commit that nobody has taken yet.</summary>
    public bool TryTake(out SaveCommit commit) => written.TryDequeue(out commit!);

    public void Dispose() => disk?.Dispose();
}
