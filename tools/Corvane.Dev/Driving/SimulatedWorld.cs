using System.Globalization;
using Corvane.Platform.Network;

namespace Corvane.Dev;

/// <summary>The clock and the network of a driven game: time moves only when told, and answers come at once.</summary>
public sealed class SimulatedWorld : TimeProvider, IHttp
{
    public DateTimeOffset Now { get; set; } = new(2030, 4, 1, 9, 0, 0, TimeSpan.Zero);

    /// <summary>Makes every request fail.</summary>
    public bool NetworkIsDown { get; set; }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    public Task<HttpAnswer> GetAsync(string url, TimeSpan timeout) => Task.FromResult(NetworkIsDown
        ? HttpAnswer.Failed("The network is down.")
        : new HttpAnswer(204, new Dictionary<string, string> { ["Date"] = Now.ToString("r", CultureInfo.InvariantCulture) }, ""));
}
