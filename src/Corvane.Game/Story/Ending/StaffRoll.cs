/*
 * Builds the credits as one Crawl: a title, an entry for each unit in the cast, the libraries and
 * the thanks. Create turns the ids in Cast into rows through Member, which puts a round portrait
 * from Likeness beside the unit's name and its text. The ending view makes the roll and sets it
 * rising.
 */
namespace Corvane.Game.Story;

/// <summary>The credits: what became of the cast, and the libraries that the game stands on.</summary>
internal static class StaffRoll
{
    /// <summary>
    /// The unit's id completes the key, as in roll.cast.37, so an id added to Cast needs a text
    /// under its own key.
    /// </summary>
    private const string CastKey = "roll.cast.";
    private const int Cassius = 84;
    private const float Medal = 210;

    private static readonly string[] Libraries =
    [
        ".NET", "SDL  ·  SDL3-CS", "Skia  ·  SkiaSharp", "SQLite  ·  Microsoft.Data.Sqlite", "NVorbis", "System.CommandLine",
        "Quicksand  ·  Noto Sans CJK", "FluidSynth  ·  FluidR3 GM  ·  SoX",
    ];

    /// <summary>In the order of their appearance in the roll.</summary>
    public static int[] Cast { get; } = [37, 33, Cassius, .. Enumerable.Range(62, 10), 143, 144, 145];

    public static Crawl Create() => new(gap: 90,
    [
        Outlined(StoryWords.Ending("roll.title"), 170).Tinted(Palette.GoldText),
        Head("roll.cast"),
        .. Cast.Select(Member),
        Line(StoryWords.Ending("roll.subjects")),
        Head("roll.libraries"),
        Line(string.Join('\n', Libraries)),
        Head("roll.thanks"),
    ]);

    private static Label Head(string key) =>
        Outlined(StoryWords.Ending(key), Theme.TitleText).Wrapping().Tinted(Palette.GoldText);

    private static Label Line(string text) => Outlined(text).Wrapping();

    private static Box Likeness(int unit)
    {
        // Id 84 has a picture of its own; the others index the unit icons. The help's battle
        // pictures use the same id for a slime.
        var icon = new Image(unit == Cassius ? Art.Get("unit-icon/cassius") : Pictures.UnitIcon[unit]).Filling();
        return Stack(Stack(icon).Filling().Clipping(Medal)).Skinned(Skins.Medal(Palette.Neutral)).Sized(Medal, Medal).Padded(9);
    }

    private static Flex Member(int unit) => Row(
        Likeness(unit),
        Column(Outlined(LocaraizeText.UnitName(unit), Theme.LargeText).Tinted(Palette.GoldText).Left(),
            Line(StoryWords.Ending(CastKey + unit)).Left()).Spaced(4).Growing()).Spaced(Theme.Margin);
}
