namespace Corvane.Platform.Network;

/// <summary>HTTP GET without redirects.</summary>
public interface IHttp
{
    /// <summary>Never throws: a time-out, a refused connection or a bad address is an answer with an error.</summary>
    Task<HttpAnswer> GetAsync(string url, TimeSpan timeout);
}

/// <summary>What came back from a request. Header names ignore case.</summary>
public sealed record HttpAnswer(int Status, IReadOnlyDictionary<string, string> Headers, string Body, string? Error = null)
{
    public bool Succeeded => Error is null && Status is >= 200 and < 300;

    public static HttpAnswer Failed(string error) => new(0, new Dictionary<string, string>(), "", error);
}
