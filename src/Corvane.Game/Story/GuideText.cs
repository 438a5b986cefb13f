namespace Corvane.Game.Story;

/// <summary>The captions of the talk window and the help book.</summary>
public static class GuideText
{
    private static readonly Phrases Table = new("guide");

    public static string Help => Table.Get();

    public static string PrivacyPolicy => Table.Get();

    public static string Back => Table.Get();

    public static string Next => Table.Get();

    public static string Skip => Table.Get();
}
