namespace Corvane.Game.Story;

/// <summary>The words of the opening and the endings, in the current language.</summary>
internal static class StoryWords
{
    public static string Crawl => Opening("crawl");

    public static string Skip => Opening("skip");

    public static string Ending(string key) => TextData.EndingTexts[key][GlobalParam.langage];

    public static string Ending(string key, params object[] values) => string.Format(Ending(key), values);

    private static string Opening(string key) => TextData.OpeningTexts[key][GlobalParam.langage];
}
