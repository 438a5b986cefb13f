using System.Runtime.CompilerServices;

namespace Corvane.Game.State;

/// <summary>
/// A text table keyed by word, for texts that have no numbered row. A class names each of them once, as a property:
/// <c>public static string SellAll => Table.Get();</c>
/// </summary>
public sealed class Phrases(string table)
{
    private readonly IReadOnlyDictionary<string, string[]> rows = Tables.KeyedTexts(table);

    /// <summary>The text in the current language.</summary>
    public string Get([CallerMemberName] string key = "") => rows[key][GlobalParam.langage];
}
