/*
 * Loads the help book's titles and pages in five languages, with the pictures and icons that go
 * with them. Book picks the pair for the current language each time it is read. Titles and icons
 * are indexed by topic, pages and pictures by row.
 */
namespace Corvane.Game.Story;

public sealed partial class HelpControoler
{
    public const int TextColumn = 0;
    /// <summary>
    /// PagesOf searches this column in the Japanese table alone, so the other languages' pages must
    /// stand in the same rows.
    /// </summary>
    public const int TopicColumn = 1;

    public static readonly string[] HelpTitle_Jp = Tables.TextColumn("help-titles", Language.Japanese);
    public static readonly string[] HelpTitle_En = Tables.TextColumn("help-titles", Language.English);
    public static readonly string[] HelpTitle_Ko = Tables.TextColumn("help-titles", Language.Korean);
    public static readonly string[] HelpTitle_Tw = Tables.TextColumn("help-titles", Language.Chinese);
    public static readonly string[] HelpTitle_Id = Tables.TextColumn("help-titles", Language.Indonesian);

    /// <summary>Every topic's pages, in reading order.</summary>
    public static readonly string[,] HelpText_Jp = Tables.Script("help-pages", Language.Japanese);
    public static readonly string[,] HelpText_En = Tables.Script("help-pages", Language.English);
    public static readonly string[,] HelpText_Ko = Tables.Script("help-pages", Language.Korean);
    public static readonly string[,] HelpText_Tw = Tables.Script("help-pages", Language.Chinese);
    public static readonly string[,] HelpText_Id = Tables.Script("help-pages", Language.Indonesian);

    /// <summary>By page, the part of the screen that its picture shows, and what on that part to point at.</summary>
    private static readonly string[][] PagePictures = Tables.Words("help-pictures");

    /// <summary>By topic.</summary>
    private static readonly string[] TopicIcons =
    [
        "crown", "production", "units", "tavern", "training", "research", "trade", "equip", "explore", "battle", "castle",
        "fast", "sleep", "flag", "skull",
    ];

    /// <summary>
    /// Any language not listed gets English. A change of language shows at the next page opened,
    /// though the list's buttons keep the titles they were built with.
    /// </summary>
    private static (string[] Titles, string[,] Pages) Book => GlobalParam.langage switch
    {
        Language.Japanese => (HelpTitle_Jp, HelpText_Jp),
        Language.Korean => (HelpTitle_Ko, HelpText_Ko),
        Language.Chinese => (HelpTitle_Tw, HelpText_Tw),
        Language.Indonesian => (HelpTitle_Id, HelpText_Id),
        _ => (HelpTitle_En, HelpText_En),
    };
}
