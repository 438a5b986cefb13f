using System.Globalization;

namespace Corvane.Game.State;

/// <summary>How flags, counters, 64-bit counts, times and lists are kept in the <see cref="Store"/>.</summary>
public static class StoreFormats
{
    extension(Store)
    {
        public static bool GetFlag(string key) => Store.GetInt(key) != 0;

        public static void SetFlag(string key, bool value) => Store.SetInt(key, value ? 1 : 0);

        /// <summary>Adds to a counter or to a stock that has no cap.</summary>
        public static void AddInt(string key, int amount = 1) => Store.SetInt(key, Saturate.Add(Store.GetInt(key), amount));

        public static long GetLong(string key) =>
            long.TryParse(Store.GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

        public static void SetLong(string key, long value) => Store.SetString(key, value.ToString(CultureInfo.InvariantCulture));

        /// <summary>
        /// An integer that must lie between low and high, both included, such as a row of a table or a level. Anything else
        /// that the key may hold, damaged or of another kind, reads as the fallback, as a missing key does.
        /// </summary>
        public static int GetIntIn(string key, int low, int high, int fallback = 0) =>
            Store.GetInt(key, fallback) is var value && value >= low && value <= high ? value : fallback;

        /// <summary>
        /// A level, or a row of a table: it lies within the rows that <see cref="KeyFamilies"/> gives the key's family, and
        /// anything else reads as 0, so that a damaged save never reads past the end of its table.
        /// </summary>
        public static int GetLevel(string key) => Store.GetIntIn(key, 0, KeyFamilies.RowsOf(key)!.Value - 1);

        /// <summary>A float that must lie between low and high; anything else, NaN too, reads as the fallback.</summary>
        public static float GetFloatIn(string key, float low, float high, float fallback = 0) =>
            Store.GetFloat(key, fallback) is var value && value >= low && value <= high ? value : fallback;

        /// <summary>A float that is a number; NaN and the infinities read as the fallback.</summary>
        public static float GetFinite(string key, float fallback = 0) =>
            Store.GetFloatIn(key, float.MinValue, float.MaxValue, fallback);

        /// <summary>A count, which is never negative; a negative one reads as 0.</summary>
        public static int GetCount(string key) => Math.Max(0, Store.GetInt(key));

        /// <summary>Reads what <see cref="ListText"/> wrote; a missing key, or a piece that is no number, reads as [].</summary>
        public static int[] GetList(string key) =>
            ParseList(Store.GetString(key)) is var pieces && pieces.All(piece => piece is not null)
                ? [.. pieces.Select(piece => piece!.Value)]
                : [];

        /// <summary>A time of the trusted clock, in universal time; null if it was never set or cannot be read.</summary>
        public static DateTime? GetTrustedTime(string key) => DateTime.TryParse(
            Store.GetString(key),
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out var time) ? time : null;

        public static void SetTrustedTime(string key, DateTime time) =>
            Store.SetString(key, time.ToString("o", CultureInfo.InvariantCulture));

        /// <summary>A time of the device's clock; null if it was never set or the current locale cannot read it.</summary>
        public static DateTime? GetDeviceTime(string key) =>
            DateTime.TryParse(Store.GetString(key), CultureInfo.CurrentCulture, out var time) ? time : null;

        public static void SetDeviceTime(string key, DateTime time) =>
            Store.SetString(key, time.ToString(CultureInfo.CurrentCulture));
    }

    /// <summary>Each piece of a list that <see cref="ListText"/> wrote; null for a piece that is empty or no number.</summary>
    public static int?[] ParseList(string text) => text.Length == 0 ? [] :
    [
        .. (text.EndsWith(':') ? text[..^1] : text).Split(':').Select(piece =>
            int.TryParse(piece, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var entry) ? entry : (int?)null),
    ];

    /// <summary>Each integer followed by a colon, the last one too.</summary>
    public static string ListText(IEnumerable<int> values) =>
        string.Concat(values.Select(value => value.ToString(CultureInfo.InvariantCulture) + ":"));
}
