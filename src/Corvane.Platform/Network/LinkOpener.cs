namespace Corvane.Platform.Network;

/// <summary>Opens only web pages and the game's own pages: any other address could start a program.</summary>
/// <param name="pageFolder">The folder that holds the game's own pages.</param>
/// <param name="browse">Hands an escaped address to the system's browser, and tells whether it took it.</param>
public sealed class LinkOpener(string pageFolder, Func<string, bool> browse)
{
    /// <summary>False if the address was refused or no browser took it.</summary>
    public bool Open(Uri address)
    {
        if (WebAddress.IsWeb(address) || IsOwnPage(address))
        {
            return browse(address.AbsoluteUri);
        }
        Log.Write($"Refused to open {address}");
        return false;
    }

    private bool IsOwnPage(Uri address) => address is { IsAbsoluteUri: true, IsFile: true }
        && Path.GetExtension(address.LocalPath) == ".html"
        && Path.GetRelativePath(pageFolder, address.LocalPath) == Path.GetFileName(address.LocalPath);
}
