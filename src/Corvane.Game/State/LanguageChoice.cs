namespace Corvane.Game.State;

/// <summary>Settles the language that the game is shown in.</summary>
public static class LanguageChoice
{
    /// <summary>
    /// Takes the saved language or, on the first run, saves the system's (a tag such as "zh-CN"). A saved value that is no
    /// language is taken as missing, so the system's replaces it.
    /// </summary>
    public static void Apply(string systemLanguage)
    {
        var system = Language.FromTag(systemLanguage);
        Set(Store.GetIntIn(Keys.Langage, 0, Language.Count - 1, system));
    }

    /// <summary>Makes a <see cref="Language"/> the current and the saved one.</summary>
    public static void Set(int language)
    {
        GlobalParam.langage = language;
        Store.SetInt(Keys.Langage, language);
    }
}
