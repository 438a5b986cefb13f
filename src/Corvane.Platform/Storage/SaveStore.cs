namespace Corvane.Platform.Storage;

/// <summary>Where a <see cref="SaveStore"/> keeps its values (int, float or string) between runs.</summary>
public interface ISaveBackend : IDisposable
{
    IEnumerable<KeyValuePair<string, object>> ReadAll();

    /// <summary>Writes all of the changes or none of them. A null value deletes its key.</summary>
    void Write(IReadOnlyDictionary<string, object?> changes);
}

/// <summary>Integers, floats and texts by key. Reads come from memory; writes reach the backend together, at a commit.</summary>
public sealed class SaveStore : IDisposable
{
    private readonly ISaveBackend? backend;
    private readonly Dictionary<string, object> values;
    private readonly Dictionary<string, object?> committed = [];
    private readonly Dictionary<string, object?> pending = [];

    /// <param name="backend">Null keeps the save in memory only.</param>
    public SaveStore(ISaveBackend? backend = null)
    {
        this.backend = backend;
        values = new Dictionary<string, object>(backend?.ReadAll() ?? []);
    }

    public IReadOnlyDictionary<string, object> Values => values;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) is float value ? value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Change(key, value);

    public void SetFloat(string key, float value) => Change(key, value);

    public void SetString(string key, string value) => Change(key, value);

    public void DeleteKey(string key) => Change(key, null);

    public void DeleteAll()
    {
        foreach (var key in values.Keys.ToList())
        {
            DeleteKey(key);
        }
    }

    /// <summary>Makes the writes since the last commit permanent, all at once.</summary>
    public void Commit()
    {
        if (pending.Count == 0)
        {
            return;
        }
        backend?.Write(pending);
        pending.Clear();
        committed.Clear();
    }

    /// <summary>Forgets the writes since the last commit.</summary>
    public void Rollback()
    {
        foreach (var (key, value) in committed)
        {
            Put(key, value);
        }
        pending.Clear();
        committed.Clear();
    }

    public void Dispose() => backend?.Dispose();

    private void Change(string key, object? value)
    {
        var old = values.GetValueOrDefault(key);
        if (Equals(old, value))
        {
            return;
        }
        committed.TryAdd(key, old);
        pending[key] = value;
        Put(key, value);
    }

    private void Put(string key, object? value)
    {
        if (value is null)
        {
            values.Remove(key);
        }
        else
        {
            values[key] = value;
        }
    }
}
