namespace Corvane.Game.State;

/// <summary>Settles the language that the game is shown in.</summary>
public static class LanguageChoice
{
    /// <summary>Takes the saved language or, on the first run, saves the system's (a tag such as "zh-CN").</summary>
    public static void Apply(string systemLanguage) => Set(Store.GetInt(Keys.Langage, Language.FromTag(systemLanguage)));

    /// <summary>Makes a <see cref="Language"/> the current and the saved one.</summary>
    public static void Set(int language)
    {
        GlobalParam.langage = language;
        Store.SetInt(Keys.Langage, language);
    }
}
