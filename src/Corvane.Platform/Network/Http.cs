/*
 * Sends GET requests through two clients, each created at its first use: one for this computer's
 * own addresses, one for the rest. GetAsync turns down a bad address at once and otherwise runs
 * SendAsync on the thread pool. SendAsync reads the whole answer into memory and turns time-outs
 * and network errors into a failed HttpAnswer.
 */
using System.Text;

namespace Corvane.Platform.Network;

/// <summary>Real HTTP requests.</summary>
public sealed class Http : IHttp, IDisposable
{
    /// <summary>
    /// In bytes, 1,048,576; a longer body makes the request fail with an HttpRequestException,
    /// which SendAsync reports as an error.
    /// </summary>
    private const int LargestBody = 1 << 20;

    private readonly Lazy<HttpClient> outside = new(() => CreateClient(useProxy: true));

    // A proxy could not reach this computer's own services.
    private readonly Lazy<HttpClient> loopback = new(() => CreateClient(useProxy: false));

    // On another thread from the start: setting up the first connection takes longer than a frame.
    public Task<HttpAnswer> GetAsync(string url, TimeSpan timeout) => WebAddress.TryParse(url, out var address)
        ? Task.Run(() => SendAsync(address, timeout))
        : Task.FromResult(HttpAnswer.Failed($"Not a web address: {url}"));

    public void Dispose()
    {
        // Reading Value of an unused Lazy would create a client only to dispose of it.
        foreach (var client in new[] { outside, loopback }.Where(client => client.IsValueCreated))
        {
            client.Value.Dispose();
        }
    }

    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = useProxy })
        {
            MaxResponseContentBufferSize = LargestBody,
        };

    private async Task<HttpAnswer> SendAsync(Uri address, TimeSpan timeout)
    {
        // One deadline covers connecting, the headers and the body.
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var response = await (address.IsLoopback ? loopback : outside).Value.GetAsync(address, deadline.Token);
            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            // NonValidated gives values unparsed, so a malformed header cannot throw here.
            foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
            {
                headers[name] = values.ToString();
            }
            var body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            return new HttpAnswer((int)response.StatusCode, headers, Encoding.UTF8.GetString(body));
        }
        catch (OperationCanceledException)
        {
            return HttpAnswer.Failed("Request timed out");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or ObjectDisposedException)
        {
            return HttpAnswer.Failed(error.Message);
        }
    }
}
