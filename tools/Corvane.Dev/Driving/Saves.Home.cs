using Corvane.Game.Home;

namespace Corvane.Dev;

public static partial class Saves
{
    /// <summary>The first three workers of the food trade.</summary>
    public static int[] Farmers => [.. OwnableOfClass(UnitClass.Food).Take(3)];

    /// <summary>A kingdom as it stands at a castle level: its open plots built up, each with a worker, but for one.</summary>
    public static Save Kingdom(int castleLevel)
    {
        const int StagesPerLevel = 5;
        int[] classes = [UnitClass.Food, UnitClass.Materials, UnitClass.Gold, UnitClass.Technology];
        var level = castleLevel * 3;
        var save = AfterTutorial.WithStage(castleLevel * StagesPerLevel + 1).With(Keys.CassleLevel, castleLevel)
            .With(Keys.SakabaLevel, level).With(Keys.BattleLessunLevel, level);
        var plots = Enumerable.Range(1, new Island(castleLevel).WalkPaths.GetLength(0) - 1)
            .Where(plot => plot != StartPlot.Empty && (int)save.Values[Keys.GroundObj(plot)] != Plot.Locked).ToList();
        foreach (var (index, plot) in plots.Index())
        {
            var (round, chain) = Math.DivRem(index, classes.Length);
            var worker = OwnableOfClass(classes[chain]).ElementAt(round);
            var plotLevel = Math.Max(0, level + 2 - 2 * round);
            save = save.WithFacility(plot, chain, plotLevel).WithUnits(level, worker).WithGroup(plot, worker);
        }
        return save;
    }
}
