namespace Corvane.Dev.Crash;

/// <summary>The commits that a game killed by the store's fault point told of, row by row, up to the one it died in.</summary>
public sealed class Journal
{
    private readonly List<Dictionary<string, string>> commits = [];

    /// <summary>Reads what the game wrote on its standard error.</summary>
    public Journal(string told)
    {
        var prefix = FaultPoint.Variable + "\t";
        foreach (var line in told.Split('\n'))
        {
            // A commit begins with a line of its own, and each of its rows follows on a line of its own.
            if (line.StartsWith(FaultPoint.Variable + ":", StringComparison.Ordinal))
            {
                commits.Add([]);
            }
            else if (line.StartsWith(prefix, StringComparison.Ordinal) && line.Split('\t') is [_, var key, var value])
            {
                commits[^1][key] = value;
            }
        }
    }

    public int Commits => commits.Count;

    /// <summary>The rows of a commit, counted from 1.</summary>
    public int Rows(int commit) => commits[commit - 1].Count;

    /// <summary>A save as the rows tell its values, by key.</summary>
    public static Dictionary<string, string> Told(Save save) =>
        save.Values.ToDictionary(entry => entry.Key, entry => FaultPoint.Json(entry.Value));

    /// <summary>The values of a save that started as this one, once so many of the commits are done.</summary>
    public Dictionary<string, string> After(Save start, int done)
    {
        var values = Told(start);
        foreach (var (key, value) in commits.Take(done).SelectMany(rows => rows))
        {
            if (value == "null")
            {
                values.Remove(key);
            }
            else
            {
                values[key] = value;
            }
        }
        return values;
    }
}
