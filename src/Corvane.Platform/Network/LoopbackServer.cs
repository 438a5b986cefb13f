using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Corvane.Platform.Network;

/// <summary>Answers GET requests on a free port of 127.0.0.1.</summary>
/// <remarks>HttpListener will not do: it cannot pick a free port, and it dates its answers by the system's clock.</remarks>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly Func<string, string?> respond;

    /// <param name="respond">From a path to the whole text of its answer (see <see cref="Reply"/>); null never answers.</param>
    public LoopbackServer(Func<string, string?> respond)
    {
        this.respond = respond;
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = AcceptAsync();
    }

    /// <summary>Scheme, host and port, without a closing slash.</summary>
    public string Address { get; }

    /// <param name="headers">Whole lines, such as "Location: /elsewhere".</param>
    public static string Reply(HttpStatusCode status, string body, params string[] headers) => string.Join("\r\n",
    [
        $"HTTP/1.1 {(int)status} {status}",
        .. headers,
        $"Content-Length: {Encoding.UTF8.GetByteCount(body)}",
        "Connection: close",
        "",
        body,
    ]);

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private static bool IsDisconnection(Exception error) =>
        error is OperationCanceledException or IOException or SocketException or ObjectDisposedException;

    private async Task AcceptAsync()
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                _ = ServeAsync(await listener.AcceptTcpClientAsync(stopping.Token).ConfigureAwait(false));
            }
            catch (Exception error) when (IsDisconnection(error))
            {
                // Either the server is stopping, or one caller gave up before it was let in.
            }
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using var connection = client;
        try
        {
            using var reader = new StreamReader(client.GetStream(), Encoding.ASCII);
            if ((await reader.ReadLineAsync(stopping.Token))?.Split(' ') is not ["GET", var path, _])
            {
                return;
            }
            // Closing with headers still unread would reset the connection.
            while (await reader.ReadLineAsync(stopping.Token) is { Length: > 0 })
            {
            }
            await (respond(path) is { } reply
                ? client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(reply), stopping.Token).AsTask()
                : Task.Delay(Timeout.Infinite, stopping.Token));
        }
        catch (Exception error) when (IsDisconnection(error))
        {
            // Nobody is left to answer.
        }
    }
}
