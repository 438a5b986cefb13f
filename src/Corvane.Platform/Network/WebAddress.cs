/*
 * Parses text as an absolute address and accepts it by its scheme alone.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Platform.Network;

/// <summary>Tells http and https addresses from everything else.</summary>
public static class WebAddress
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && IsWeb(address);

    /// <summary>
    /// Scheme throws for a relative address, so IsAbsoluteUri comes first.
    /// </summary>
    public static bool IsWeb(Uri address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" };
}
