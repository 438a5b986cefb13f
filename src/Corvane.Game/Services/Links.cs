namespace Corvane.Game.Services;

/// <summary>Opens pages in the player's browser, and says so when none could be opened.</summary>
public static class Links
{
    /// <summary>False if the host had nothing to show the page in; the player has been told.</summary>
    public static bool Open(Uri page)
    {
        if (App.Host.OpenLink(page))
        {
            return true;
        }
        setting.ararrtControoler.ShowArrart(Toast.LinkFailed);
        return false;
    }
}
