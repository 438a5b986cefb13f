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

        /// <summary>Reads what <see cref="ListText"/> wrote; a missing key is an empty list.</summary>
        public static int[] GetList(string key) => [.. Store.GetString(key).Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => int.Parse(entry, CultureInfo.InvariantCulture))];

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

    /// <summary>Each integer followed by a colon, the last one too.</summary>
    public static string ListText(IEnumerable<int> values) =>
        string.Concat(values.Select(value => value.ToString(CultureInfo.InvariantCulture) + ":"));
}
