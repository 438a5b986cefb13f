namespace Corvane.Game.Data;

/// <summary>The columns of <see cref="ItemData.KyoukaSozaiDatas"/>.</summary>
public static class StrengthenCol
{
    public const int CostCount = 3;

    /// <summary>Holds -1 where the cost is unused.</summary>
    public static int CostItem(int cost) => 2 * cost;

    public static int CostAmount(int cost) => CostItem(cost) + 1;
}
