using Corvane.Game.Units;
using static Corvane.Dev.Campaign.Realm;

namespace Corvane.Dev.Campaign;

/// <summary>Equips the units, keeps the best at work, and levels them all: every level strengthens the generals.</summary>
internal sealed class Roster(Hands hands)
{
    /// <summary>The list's order with the lowest levels first, which is also the order in which they get the food.</summary>
    private const int LowestLevelFirst = 5;

    /// <summary>How much faster than a worker an idle unit must be to take the place.</summary>
    private const double WorthASwap = 1.15;

    /// <summary>The pieces and the units that there were when the equipment was last handed out.</summary>
    private (int Pieces, int Units) equipped;

    private static (int Pieces, int Units) Belongings => (ItemDataManager.StoredIndexes().Count(), GetState.OwnedUnits().Count());

    public void LevelUp()
    {
        if (IsCastleDue || !GetState.OwnedUnits().Any(UnitLevels.CanRise))
        {
            return;
        }
        hands.Tap("Unit");
        hands.TapUntil("Sort", () => Store.GetInt(Keys.SortNum) == LowestLevelFirst);
        hands.Tap("Auto Level Up");
        hands.Leave();
    }

    public void Equip()
    {
        const int Crowded = GlobalParam.haveMaxItemNum * 3 / 4;
        if (Belongings == equipped)
        {
            return;
        }
        hands.Tap("Unit", "Auto Equip", "Yes");
        hands.Leave();
        if (Belongings.Pieces > Crowded)
        {
            hands.Tap("Treasury", "Sell All", "Yes");
            hands.Leave();
        }
        equipped = Belongings;
    }

    public void Staff()
    {
        foreach (var plot in BuiltPlots.Where(plot => NextChange(plot) is not null))
        {
            hands.Enter($"Plot {plot}", setting.homeControoler.groundMapUnitActionWindow);
            hands.Tap("Change workers");
            while (NextChange(plot) is { } unit)
            {
                hands.Pick($"Unit {unit}");
            }
            hands.Tap("Close");
            hands.Leave();
        }
    }

    /// <summary>Whom to tap next in a plot's picker: the best idle unit, or a worker who should make room for it.</summary>
    private static int? NextChange(int plot)
    {
        var workers = GetState.GetPlotUnits(plot);
        if (IdleUnits(Facility(plot, FacilityCol.WorkerClass)).OrderByDescending(Pace).ToList() is not [var best, ..])
        {
            return null;
        }
        if (workers.Length < SlotGroup.PlotSlots)
        {
            return best;
        }
        var slowest = workers.MinBy(Pace);
        return Pace(best) > WorthASwap * Pace(slowest) ? slowest : null;
    }

    private static int Pace(int unit) =>
        GetState.GetParam(GetState.GetUnitLevel(unit), UnitData.UnitDatas[unit, UnitCol.WorkSpeed], UnitCol.WorkSpeed);
}
