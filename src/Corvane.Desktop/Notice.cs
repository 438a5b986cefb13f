using Corvane.Game.Data;

namespace Corvane.Desktop;

/// <summary>A message from outside the game's own screens: a row of the platform texts, with its blanks filled in.</summary>
internal sealed class Notice(string id, params object[] details)
{
    /// <summary>Writes it to the log and, as one line, to the terminal.</summary>
    public void Print(int language)
    {
        Log.Write(Text(Language.English));
        Console.Error.WriteLine(Text(language).ReplaceLineEndings(" "));
    }

    /// <summary>Prints it and, if there is a display, shows it in a box until the player closes that.</summary>
    public unsafe void Alert(int language)
    {
        Print(language);
        if (!GameWindow.ConnectToDisplay())
        {
            return;
        }
        // On X11 the box has only the server's old fonts, and leaves out every line that they cannot spell.
        var unreadable = SDL_GetCurrentVideoDriver() == "x11"
            && language is Language.Japanese or Language.Korean or Language.Chinese;
        var text = Text(unreadable ? Language.English : language);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, GameWindow.Title, text, null);
    }

    private string Text(int language) => string.Format(Tables.KeyedTexts("platform")[id][language], details);
}
