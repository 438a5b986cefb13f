using System.Net;

namespace Corvane.Platform.Network;

/// <summary>Tells a clock's time over HTTP on 127.0.0.1, so that the game can be played without the internet.</summary>
public sealed class WorldTimeService(TimeProvider clock) : IDisposable
{
    private const string CheckPath = "/generate_204";
    private const string TimePath = "/api/timezone/Etc/UTC";

    private readonly LoopbackServer server = new(path => Respond(path, clock.GetUtcNow()));

    /// <summary>Answers 204, with the time in its Date header.</summary>
    public string CheckAddress => server.Address + CheckPath;

    /// <summary>Answers JSON, with the time in its "datetime" field.</summary>
    public string TimeAddress => server.Address + TimePath;

    public void Dispose() => server.Dispose();

    private static string Respond(string path, DateTimeOffset now) => path switch
    {
        CheckPath => LoopbackServer.Reply(HttpStatusCode.NoContent, "", $"Date: {now:r}"),
        TimePath => LoopbackServer.Reply(
            HttpStatusCode.OK, $$"""{"datetime":"{{now:o}}"}""", $"Date: {now:r}", "Content-Type: application/json"),
        _ => LoopbackServer.Reply(HttpStatusCode.NotFound, ""),
    };
}
