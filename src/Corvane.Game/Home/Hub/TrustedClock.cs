using System.Globalization;
using System.Text.RegularExpressions;
using Corvane.Platform.Network;

namespace Corvane.Game.Home;

/// <summary>Asks the network for the time, since the player can set the device's clock to anything.</summary>
public static partial class TrustedClock
{
    private const DateTimeStyles Universal = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    /// <summary>The universal time from the first of the two addresses that tells it; null if neither does.</summary>
    public static async Task<DateTime?> FetchAsync(IHttp http, GameSettings settings)
    {
        var check = await http.GetAsync(settings.TimeCheckAddress, Timeout).ConfigureAwait(false);
        if (check.Succeeded && FromHeader(check) is { } time)
        {
            return time;
        }
        var worldTime = await http.GetAsync(settings.WorldTimeAddress, Timeout).ConfigureAwait(false);
        return worldTime.Succeeded ? FromHeader(worldTime) ?? FromBody(worldTime) : null;
    }

    private static DateTime? FromHeader(HttpAnswer answer) => DateTime.TryParseExact(
        answer.Headers.GetValueOrDefault("Date"), "r", CultureInfo.InvariantCulture, Universal, out var time) ? time : null;

    private static DateTime? FromBody(HttpAnswer answer) => DateTime.TryParse(
        DateTimeField().Match(answer.Body).Groups[1].Value, CultureInfo.InvariantCulture, Universal, out var time) ? time : null;

    [GeneratedRegex("\"datetime\":\"([^\"]+)\"")]
    private static partial Regex DateTimeField();
}
