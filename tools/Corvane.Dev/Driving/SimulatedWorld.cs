using System.Globalization;
using Corvane.Platform.Network;

namespace Corvane.Dev;

/// <summary>The clock and the network of a driven game: time moves only when told, and every request gets the time.</summary>
public sealed class SimulatedWorld : TimeProvider, IHttp
{
    private readonly Queue<(DateTimeOffset Due, TaskCompletionSource<HttpAnswer> Answer)> requests = new();

    public DateTimeOffset Now
    {
        get;
        set
        {
            field = value;
            AnswerWhatIsDue();
        }
    } = new(2030, 4, 1, 9, 0, 0, TimeSpan.Zero);

    /// <summary>Makes every request fail.</summary>
    public bool NetworkIsDown { get; set; }

    /// <summary>How long a request takes to succeed or fail.</summary>
    public TimeSpan Lag { get; set; }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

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
