/*
 * Filters two saves down to their owned keys, then compares those key by key, value by value.
 */
namespace Corvane.Dev.Crash;

/// <summary>The part of a save that tells what the player owns: all but what time alone changes.</summary>
public sealed class Ledger(Save save)
{
    private static readonly string[] Unowned =
        [Keys.SavedTime, Keys.MapObjTimes, Keys.EkkennEventTime, Keys.EkkenEventFlg, Keys.RateChangeFlg, Keys.AutoSell];

    private readonly Dictionary<string, object> entries = save.Values.Where(entry => Counts(entry.Key)).ToDictionary();

    /// <summary>
    /// Exact names, not families: a key not listed counts as owned.
    /// </summary>
    public static bool Counts(string key) => !Unowned.Contains(key);

    public bool Matches(Ledger other) => !Differences(other).Any();

    /// <summary>
    /// Equals also compares types, so integer 5 differs from text "5"; a key held by one side only
    /// is reported as missing from the other.
    /// </summary>
    public IEnumerable<string> Differences(Ledger other) =>
        from key in entries.Keys.Union(other.entries.Keys)
        let values = (Mine: entries.GetValueOrDefault(key), Theirs: other.entries.GetValueOrDefault(key))
        where !Equals(values.Mine, values.Theirs)
        select $"{key} is {values.Mine ?? "missing"}, not {values.Theirs ?? "missing"}";
}
