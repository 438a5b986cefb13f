using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvane.Dev.Corrupt;

/// <summary>The ways in which a saved value can go bad.</summary>
public enum Damage
{
    Garbage,
    WrongType,
    OutOfRange,
    Negative,
    TruncatedList,
    TextForNumber,
    MissingKey,

    /// <summary>-2, which stands for a locked plot where it means anything.</summary>
    MinusTwo,

    /// <summary>-1, which stands for "none" where it means anything.</summary>
    MinusOne,

    Zero,

    /// <summary>The last row of the table that a level or an index reads.</summary>
    LastRow,

    /// <summary>One past the last row: the first value that the table lacks.</summary>
    OnePast,

    TwoPast,

    NotANumber,
    Infinity,
    MinusInfinity,

    /// <summary>A list with more pieces than its readers count on.</summary>
    LongList,
}

/// <summary>Turns a good value into a bad one of a <see cref="Damage"/>; null where that damage cannot befall it.</summary>
public static partial class Damages
{
    /// <summary>Past the end of every table, and small enough that a sum of a few of them still fits in 32 bits.</summary>
    private const int PastEverything = 1_000_000;

    /// <summary>Below the -1 of "none" and the -2 of a locked plot.</summary>
    private const int BelowEverything = -1_000;

    private const string Junk = "\u0000\u00ff#@:,;x\ufffd\u2603";

    public static IReadOnlyList<Damage> All { get; } = Enum.GetValues<Damage>();

    /// <summary>Pieces that an over-long list gains.</summary>
    private const int ExtraPieces = 12;

    /// <summary>The bad value, or <see cref="Deleted"/>; null if the damage does not apply.</summary>
    public static object? Apply(Damage damage, string key, object value, Random dice) => (damage, value) switch
    {
        (Damage.MissingKey, _) => Deleted,
        (Damage.MinusTwo or Damage.MinusOne or Damage.Zero, _) => Edge(key, value, -2 + (damage - Damage.MinusTwo)),
        (Damage.LastRow or Damage.OnePast or Damage.TwoPast, _) when KeyFamilies.RowsOf(key) is { } rows =>
            Edge(key, value, rows - 1 + (damage - Damage.LastRow)),
        (Damage.NotANumber, float) => float.NaN,
        (Damage.Infinity, float) => float.PositiveInfinity,
        (Damage.MinusInfinity, float) => float.NegativeInfinity,
        (Damage.LongList, string text) when IsList(text) => text + string.Concat(Enumerable.Repeat("1:", ExtraPieces)),
        (Damage.LongList, string text) when KeyFamilies.KindOf(key) is KeyKind.CommaList =>
            text + string.Concat(Enumerable.Repeat(",1", ExtraPieces)),
        (Damage.Garbage, int) => dice.Next(2) == 0 ? int.MinValue + dice.Next(1000) : int.MaxValue - dice.Next(1000),
        (Damage.Garbage, float) => dice.Next(2) == 0 ? float.NaN : float.PositiveInfinity,
        (Damage.Garbage, _) => Junk + dice.Next(),
        (Damage.WrongType, int number) => number + 0.5f,
        (Damage.WrongType, float number) => (int)number,
        (Damage.WrongType, _) => 3,
        (Damage.OutOfRange, int) => PastEverything,
        (Damage.OutOfRange, float) => 1e9f,
        (Damage.OutOfRange, string text) => Each(text, PastEverything) ?? "99999999999999999999999",
        (Damage.Negative, int) => BelowEverything,
        (Damage.Negative, float) => (float)BelowEverything,
        (Damage.Negative, string text) => Each(text, BelowEverything) ?? "-1000",
        (Damage.TruncatedList, string text) when IsList(text) => text[..(text.IndexOf(':') + 1)],
        (Damage.TruncatedList, string text) when text.Length > 1 => text[..(text.Length / 2)],
        (Damage.TextForNumber, int or float) => "ten",
        (Damage.TextForNumber, string text) => IsList(text) ? "ten:eleven:" : "ten",
        _ => null,
    };

    /// <summary>A number at the edge of a family's values, as its kind holds it; null for a family of no numbers.</summary>
    private static object? Edge(string key, object value, int number) => (KeyFamilies.KindOf(key), value) switch
    {
        (KeyKind.Integer, int) => number,
        (KeyKind.Count64, string) => number.ToString(CultureInfo.InvariantCulture),
        _ => null,
    };

    /// <summary>Stands for a key that the damage takes away.</summary>
    public static object Deleted { get; } = new();

    /// <summary>Every number of a list, a queue or a count replaced; a time moved to the end or the start of time.</summary>
    private static string? Each(string text, int number)
    {
        if (Numeric().IsMatch(text))
        {
            return Number().Replace(text, number.ToString(CultureInfo.InvariantCulture));
        }
        return DateTime.TryParse(text, CultureInfo.InvariantCulture, out _)
            ? (number > 0 ? DateTime.MaxValue : DateTime.MinValue).ToString("o", CultureInfo.InvariantCulture)
            : null;
    }

    private static bool IsList(string text) => List().IsMatch(text);

    [GeneratedRegex("^(-?[0-9]*:)+$")]
    private static partial Regex List();

    [GeneratedRegex("^[-0-9:,]+$")]
    private static partial Regex Numeric();

    [GeneratedRegex("-?[0-9]+")]
    private static partial Regex Number();
}
