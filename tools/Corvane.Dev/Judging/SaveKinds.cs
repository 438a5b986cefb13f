using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvane.Dev.Judging;

/// <summary>Whether each value of a save is of its key's kind. A value that does not read as its kind is a fault, not a zero.</summary>
public static partial class SaveKinds
{
    /// <summary>Why a value cannot be what its key holds; null if it can.</summary>
    public static string? Complaint(string key, object value)
    {
        var kind = KeyFamilies.KindOf(key);
        var fits = (kind, value) switch
        {
            (KeyKind.Integer, int) => true,
            (KeyKind.Float, float number) => float.IsFinite(number),
            (KeyKind.Count64, string text) => long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var count)
                && count.ToString(CultureInfo.InvariantCulture) == text,
            (KeyKind.TrustedTime, string text) => DateTime.TryParseExact(
                text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out _),
            (KeyKind.DeviceTime, string text) => DateTime.TryParse(text, CultureInfo.CurrentCulture, out _),
            (KeyKind.List, string text) => ColonList().IsMatch(text),
            (KeyKind.CommaList, string text) => text.Length == 0 || CommaList().IsMatch(text + ","),
            (KeyKind.Text, string) => true,
            _ => false,
        };
        return fits ? null : $"{key} holds {Save.Shown(value)}, which is no {Name(kind)}.";
    }

    /// <summary>The first complaint about any value of a save.</summary>
    public static string? Complaint(IEnumerable<KeyValuePair<string, object>> values) =>
        values.Select(pair => Complaint(pair.Key, pair.Value)).FirstOrDefault(complaint => complaint is not null);

    private static string Name(KeyKind kind) => kind switch
    {
        KeyKind.Count64 => "64-bit count written as plain digits",
        KeyKind.TrustedTime => "time in the round-trip format",
        KeyKind.DeviceTime => "time of the device",
        KeyKind.List or KeyKind.CommaList => "list of integers",
        KeyKind.Float => "finite float",
        _ => kind.ToString().ToLowerInvariant(),
    };

    [GeneratedRegex(@"^(-?\d+:)*$")]
    private static partial Regex ColonList();

    [GeneratedRegex(@"^(-?\d+,)*$")]
    private static partial Regex CommaList();
}
