using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvane.Dev.Judging;

/// <summary>The kind of value that each key of the save holds. A value that does not read as its kind is a fault, not a zero.</summary>
public static partial class SaveKinds
{
    private enum Kind
    {
        Integer,
        Float,
        Count64,
        TrustedTime,
        DeviceTime,
        List,
        CommaList,
        Text,
    }

    private static readonly Dictionary<string, Kind> Named = new()
    {
        [Keys.PremiamCount] = Kind.Count64,
        [Keys.HaveGold] = Kind.Count64,
        [Keys.MapObjTimes] = Kind.TrustedTime,
        [Keys.EkkennEventTime] = Kind.TrustedTime,
        [Keys.AdButtonTime] = Kind.DeviceTime,
        [Keys.AdButtonTime2] = Kind.DeviceTime,
        [Keys.AdButtonTime3] = Kind.DeviceTime,
        [Keys.AdButtonTime4] = Kind.DeviceTime,
        [Keys.TecContentY] = Kind.Float,
        [Keys.SavedTime] = Kind.Float,
        [Keys.ContentX] = Kind.Float,
        [Keys.ContentY] = Kind.Float,
        [Keys.ContentXTansaku] = Kind.Float,
        [Keys.ContentYTansaku] = Kind.Float,
        [Keys.BGMVol] = Kind.Float,
        [Keys.SEVol] = Kind.Float,
        [Keys.CameraSize] = Kind.Float,
        [Keys.CameraSpeed] = Kind.Float,
        [Keys.UnrevealedFinds] = Kind.List,
        [Keys.UnopenedBoxes] = Kind.List,
        [Keys.RespornList] = Kind.CommaList,
        [Keys.Sound] = Kind.Text,
    };

    /// <summary>Keys made of a name and one or two numbers, by the name.</summary>
    private static readonly Dictionary<string, Kind> Numbered = new()
    {
        [Prefix(Keys.KeepItemNum)] = Kind.Count64,
        [Prefix(Keys.TansakuTime)] = Kind.TrustedTime,
        [Prefix(Keys.RecoverTime)] = Kind.DeviceTime,
        [Prefix(Keys.DoSellTime)] = Kind.DeviceTime,
        [Prefix(Keys.RecoverNokoriTime)] = Kind.Float,
        [Prefix(Keys.BattleUnitPosX)] = Kind.Float,
        [Prefix(Keys.BattleUnitPosY)] = Kind.Float,
        [Prefix(Keys.NikoriTime)] = Kind.Float,
        [Prefix(Keys.DungeonNikoriTime)] = Kind.Float,
        [Prefix(Keys.TradeRate(0, 0))] = Kind.Float,
        [Prefix(Keys.ItemData)] = Kind.List,
        [Prefix(Keys.PlayerSolderNums)] = Kind.List,
        [Prefix(Keys.EnemySolderNums)] = Kind.List,
    };

    /// <summary>Why a value cannot be what its key holds; null if it can.</summary>
    public static string? Complaint(string key, object value)
    {
        var kind = KindOf(key);
        var fits = (kind, value) switch
        {
            (Kind.Integer, int) => true,
            (Kind.Float, float number) => float.IsFinite(number),
            (Kind.Count64, string text) => long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var count)
                && count.ToString(CultureInfo.InvariantCulture) == text,
            (Kind.TrustedTime, string text) => DateTime.TryParseExact(
                text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out _),
            (Kind.DeviceTime, string text) => DateTime.TryParse(text, CultureInfo.CurrentCulture, out _),
            (Kind.List, string text) => ColonList().IsMatch(text),
            (Kind.CommaList, string text) => text.Length == 0 || CommaList().IsMatch(text + ","),
            (Kind.Text, string) => true,
            _ => false,
        };
        return fits ? null : $"{key} holds {Save.Shown(value)}, which is no {Name(kind)}.";
    }

    /// <summary>The first complaint about any value of a save.</summary>
    public static string? Complaint(IEnumerable<KeyValuePair<string, object>> values) =>
        values.Select(pair => Complaint(pair.Key, pair.Value)).FirstOrDefault(complaint => complaint is not null);

    private static Kind KindOf(string key)
    {
        if (Named.TryGetValue(key, out var kind))
        {
            return kind;
        }
        var numbers = Numbers().Match(key);
        return numbers.Success && Numbered.TryGetValue(key[..numbers.Index], out kind) ? kind : Kind.Integer;
    }

    private static string Prefix(Func<int, string> key) => Prefix(key(0));

    private static string Prefix(string key) => key[..Numbers().Match(key).Index];

    private static string Name(Kind kind) => kind switch
    {
        Kind.Count64 => "64-bit count written as plain digits",
        Kind.TrustedTime => "time in the round-trip format",
        Kind.DeviceTime => "time of the device",
        Kind.List or Kind.CommaList => "list of integers",
        Kind.Float => "finite float",
        _ => kind.ToString().ToLowerInvariant(),
    };

    [GeneratedRegex(@"-?\d+(_-?\d+)?$")]
    private static partial Regex Numbers();

    [GeneratedRegex(@"^(-?\d+:)*$")]
    private static partial Regex ColonList();

    [GeneratedRegex(@"^(-?\d+,)*$")]
    private static partial Regex CommaList();
}
