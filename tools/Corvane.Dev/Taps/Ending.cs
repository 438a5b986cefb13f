using Corvane.Game.Story;

namespace Corvane.Dev.Taps;

/// <summary>
/// A window that a tap closes, over a window with an affordable Upgrade: how play comes to it, where a player hammering
/// at it taps, and which controls those taps may press.
/// </summary>
internal sealed record Ending(string Name, Save Save, Func<Walk, Vector2> Lead, params string[] Closing)
{
    /// <summary>After each line has been typed, before it is turned.</summary>
    private const double ReadingSeconds = 0.5;

    private const double WindowSeconds = 1.5;

    /// <summary>A revealed recruit's window cannot be closed until it has been shown in full.</summary>
    private const double RevealSeconds = 4;

    public static readonly Ending[] All =
    [
        // The first upgrade of a gold facility opens a talk over the facility window.
        new("the end of a talk", Saves.AfterTutorial.With(Item.Materials, 200)
            .Without(Keys.TrainingTyutorealFlg(Mission.UpgradeGoldFacility))
            .Without(Keys.TrainingTyutorealFlg(Talk.FacilityUpgrades))
            .With(Keys.EndTyutorealMission(Mission.UpgradeGoldFacility), 0), ReadTalk, "Talk", "Next", "Skip"),
        new("a dialog's No", Saves.AfterTutorial.With(Item.Materials, 200), walk =>
        {
            walk.Click($"Plot {StartPlot.Gold}", WindowSeconds).Click("Demolish", WindowSeconds);
            return walk.Game.Locate("No");
        }, "No"),
        new("a recruit's reveal", Saves.AfterTutorial.With(Keys.CassleLevel, 2).With(Keys.SakabaLevel, 5)
            .With(Item.Materials, 2000), walk =>
        {
            var upgrade = walk.Click("Tavern", WindowSeconds).Game.Locate("Upgrade");
            walk.Click(upgrade, WindowSeconds).Click("Yes", RevealSeconds);
            return upgrade;
        }, "Continue"),
    ];

    private static IEnumerable<string> Lines => TyutorealControoler.TyutorealText_EN
        .RowsWith(TalkCol.Talk, Talk.FacilityUpgrades)
        .Select(row => Typewriter.FilterText(TyutorealControoler.TyutorealText_EN[row, TalkCol.Line]));

    public override string ToString() => Name;

    /// <summary>Reads every line as it is typed, and stops at the last.</summary>
    private static Vector2 ReadTalk(Walk walk)
    {
        const double LetterSeconds = 0.025;
        var upgrade = walk.Click($"Plot {StartPlot.Gold}", WindowSeconds).Game.Locate("Upgrade");
        var lines = Lines.ToList();
        walk.Click(upgrade, lines[0].Length * LetterSeconds + ReadingSeconds);
        foreach (var line in lines.Skip(1))
        {
            walk.Click(upgrade, line.Length * LetterSeconds + ReadingSeconds);
        }
        return walk.Game.Shows(lines[^1]) ? upgrade : throw new DriverException("The talk is not at its last line.");
    }
}
