/*
 * Tests the HTTP client against servers on this machine, and the rule for which links may be
 * opened. The client's contract is that a request gives back an answer even when it fails: the
 * tests await GetAsync without catching and look at Error, Succeeded and Status. The link test
 * replaces the system's opener with a lambda, so nothing is really opened.
 */
using System.Net;
using Corvane.Platform.Network;

namespace Corvane.Tests.Platform;

public sealed class NetworkTests : IDisposable
{
    /// <summary>
    /// Long enough that a slow machine doesn't turn an expected answer into a timeout.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Http http = new();

    public void Dispose() => http.Dispose();

    [Fact]
    public async Task TheTimeServiceTellsItsClocksTimeAtBothAddresses()
    {
        using var service = new WorldTimeService(new StoppedClock());

        var check = await http.GetAsync(service.CheckAddress, Patience);
        Assert.Equal((true, 204, "Tue, 04 Mar 2031 05:06:07 GMT"), (check.Succeeded, check.Status, check.Headers["date"]));

        var time = await http.GetAsync(service.TimeAddress, Patience);
        Assert.Equal("""{"datetime":"2031-03-04T05:06:07.0000000+00:00"}""", time.Body);
    }

    [Fact]
    public async Task ARedirectIsNotFollowed()
    {
        // Only /moved answers 200, so a client that followed the redirect would report success
        // instead of 302.
        using var server = new LoopbackServer(path => path == "/moved"
            ? LoopbackServer.Reply(HttpStatusCode.OK, "")
            : LoopbackServer.Reply(HttpStatusCode.Found, "", "Location: /moved"));

        var answer = await http.GetAsync(server.Address, Patience);
        Assert.Equal((false, 302), (answer.Succeeded, answer.Status));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("garbage\r\n\r\n")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\ncut short")]
    public async Task SilenceAndNonsenseAreAnswersWithAnError(string? reply)
    {
        using var server = new LoopbackServer(_ => reply);
        // A null reply leaves the client waiting, so that case ends by its own short timeout. The
        // others keep the long one, and the last sends 9 bytes of the 99 it promises.
        var timeout = reply is null ? TimeSpan.FromMilliseconds(100) : Patience;
        Assert.NotNull((await http.GetAsync(server.Address, timeout)).Error);
    }

    [Fact]
    public async Task AddressesThatLeadNowhereAreAnswersWithAnError()
    {
        // Disposing the server first leaves an address that was real but where nobody listens any
        // more.
        var closed = new LoopbackServer(_ => null);
        closed.Dispose();
        foreach (var address in new[] { closed.Address, "", "file:///etc/hosts" })
        {
            Assert.NotNull((await http.GetAsync(address, Patience)).Error);
        }
    }

    /// <summary>
    /// Web addresses are passed on in escaped form. A file has to be a page inside /data: Uri
    /// resolves the ".." to /other/page.html, which lies outside, and a script or a file on a named
    /// host is refused too. "--help" parses as a relative Uri, so it must be turned away before
    /// anything asks for its scheme.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/?text=a b\"", "https://example.com/?text=a%20b%22")]
    [InlineData("file:///data/privacy.html", "file:///data/privacy.html")]
    [InlineData("file:///data/../other/page.html", null)]
    [InlineData("file:///data/run.sh", null)]
    [InlineData("file://server/data/privacy.html", null)]
    [InlineData("ssh://example.com", null)]
    [InlineData("--help", null)]
    public void OnlyWebPagesAndOurOwnAreOpened(string address, string? expected)
    {
        string? opened = null;
        // The lambda answers true and notes the link, so a null in opened means that it wasn't
        // called.
        var shown = new LinkOpener("/data", link => (opened = link) is not null)
            .Open(new Uri(address, UriKind.RelativeOrAbsolute));
        Assert.Equal((expected, expected is not null), (opened, shown));
    }

    /// <summary>
    /// Gives one fixed moment, so that the header and the body can be compared with literal text.
    /// </summary>
    private sealed class StoppedClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new(2031, 3, 4, 5, 6, 7, TimeSpan.Zero);
    }
}
