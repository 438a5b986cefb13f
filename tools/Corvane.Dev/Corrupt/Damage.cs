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

    /// <summary>The bad value, or <see cref="Deleted"/>; null if the damage does not apply.</summary>
    public static object? Apply(Damage damage, object value, Random dice) => (damage, value) switch
    {
        (Damage.MissingKey, _) => Deleted,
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
