namespace Corvane.Game.State;

/// <summary>Reads the story's lines into <see cref="GlobalParam.loadTextDatas"/>.</summary>
public static class StoryText
{
    private const int TracedLine = 4;

    /// <summary>Loads the current language's lines, once a run: a change of language reaches them at the next start.</summary>
    public static void Load()
    {
        var path = PathOf(GlobalParam.langage);
        if (GlobalParam.loadTextDatas is not null || !Content.Exists(path))
        {
            return;
        }
        GlobalParam.loadTextDatas = Split(Content.ReadText(path));
        Log.Write(GlobalParam.loadTextDatas[TracedLine]);
    }

    /// <summary>An at sign parts the lines and "#" breaks one. Empty lines stay, as they belong to rows of the script.</summary>
    public static string[] Split(string text) => text.Replace('#', '\n').Split('@');

    public static string PathOf(int language) => language switch
    {
        Language.Japanese => "text/ja/StoryText_Jp.txt",
        Language.Korean => "text/ko/StoryText_Ko.txt",
        Language.Chinese => "text/zh/StoryText_Tw.txt",
        Language.Indonesian => "text/id/StoryText_Id.txt",
        _ => "text/en/StoryText_En.txt",
    };
}
