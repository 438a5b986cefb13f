namespace Corvane.Dev.Campaign;

/// <summary>What the player knows of the kingdom. Nothing here changes the game.</summary>
internal static class Realm
{
    public static int StagesWon => Store.GetInt(Keys.StageNum);

    public static int CastleLevel => Store.GetInt(Keys.CassleLevel);

    /// <summary>The plots of the present island that have a facility.</summary>
    public static IEnumerable<int> BuiltPlots => setting.groundControoler.Plots.Where(plot => GetState.GetFacility(plot) >= 0);

    /// <summary>Only the stocks are missing for the castle's next level, and the storehouses can hold them.</summary>
    public static bool IsCastleDue => Enumerable.Range(0, CastleCol.RequirementCount)
            .All(need => BuiltPlots.Any(plot => GetState.GetFacility(plot) == Castle(CastleCol.RequiredFacility(need))))
        && CastleCosts.All(cost => Cap(cost.Item) >= cost.Amount);

    public static IEnumerable<(int Item, int Amount)> CastleCosts => Enumerable.Range(0, CastleCol.CostCount)
        .Select(cost => (Castle(CastleCol.CostItem(cost)), Castle(CastleCol.CostAmount(cost))));

    public static int Stock(int item) => GetState.GetHaveItemNum(item);

    public static int Cap(int item) => GetState.GetMaxHaveItemNum(item, 0, -1);

    /// <summary>What is being saved up for the castle.</summary>
    public static int Reserved(int item) => IsCastleDue ? CastleCosts.FirstOrDefault(cost => cost.Item == item).Amount : 0;

    public static int Spendable(int item) => Stock(item) - Reserved(item);

    public static int Facility(int plot, int column) => GameData.GroundOnjData[GetState.GetFacility(plot), column];

    public static IEnumerable<int> Units(int unitClass) =>
        GetState.OwnedUnits().Where(unit => GetState.ClassOf(unit) == unitClass);

    public static IEnumerable<int> IdleUnits(int unitClass) =>
        Units(unitClass).Where(unit => GetState.GetUnitGroup(unit) == SlotGroup.None);

    private static int Castle(int column) => GameData.CassleDatas[CastleLevel, column];
}
