using System.Globalization;
using Corvane.Platform.Network;

namespace Corvane.Dev;

/// <summary>
/// The clocks and the network of a driven game: time moves only when told, and every request gets the network's time.
/// The device's clock follows that time, unless the player has wound it.
/// </summary>
public sealed class SimulatedWorld : TimeProvider, IHttp
{
    private readonly Queue<(DateTimeOffset Due, TaskCompletionSource<HttpAnswer> Answer)> requests = new();

    /// <summary>The true time, which the network tells. Moving it moves the device's clock too.</summary>
    public DateTimeOffset Now
    {
        get;
        set
        {
            field = value;
            AnswerWhatIsDue();
        }
    } = new(2030, 4, 1, 9, 0, 0, TimeSpan.Zero);

    /// <summary>How far the player has set the device's clock ahead of the true time (behind, if negative).</summary>
    public TimeSpan DeviceClockAhead { get; set; }

    /// <summary>What the device's clock shows.</summary>
    public DateTimeOffset DeviceNow => Now + DeviceClockAhead;

    /// <summary>Makes every request fail.</summary>
    public bool NetworkIsDown { get; set; }

    /// <summary>How long a request takes to succeed or fail.</summary>
    public TimeSpan Lag { get; set; }

    /// <summary>The device's time zone, in which it shows its clock: universal time, unless the player lives elsewhere.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => DeviceNow;

    /// <summary>A zone so many hours from universal time, without summer time, as a device far away would have it.</summary>
    public static TimeZoneInfo ZoneAt(double hours)
    {
        var offset = TimeSpan.FromHours(hours);
        var name = $"UTC{(offset < TimeSpan.Zero ? "-" : "+")}{offset:hh\\:mm}";
        return hours == 0 ? TimeZoneInfo.Utc : TimeZoneInfo.CreateCustomTimeZone(name, offset, name, name);
    }

    public Task<HttpAnswer> GetAsync(string url, TimeSpan timeout)
    {
        var answer = new TaskCompletionSource<HttpAnswer>();
        requests.Enqueue((Now + Lag, answer));
        AnswerWhatIsDue();
        return answer.Task;
    }

    private void AnswerWhatIsDue()
    {
        while (requests.TryPeek(out var request) && request.Due <= Now)
        {
            var headers = new Dictionary<string, string> { ["Date"] = Now.ToString("r", CultureInfo.InvariantCulture) };
            requests.Dequeue().Answer.SetResult(
                NetworkIsDown ? HttpAnswer.Failed("The network is down.") : new HttpAnswer(204, headers, ""));
        }
    }
}
