namespace Corvane.Game.Services;

/// <summary>Settles the language and loads the story's lines. It is created before any label of its scene.</summary>
public sealed class LoadText : Component
{
    private static readonly string[] FontLanguages = ["ja", "en", "ko", "zh", "id"];

    public LoadText()
    {
        LanguageChoice.Apply(App.Host.SystemLanguage);
        StoryText.Load();
        Fonts.Language = FontLanguages[GlobalParam.langage];
    }
}
