namespace Corvane.Game.Data;

/// <summary>Resource item ids: the rows of <see cref="ItemData.BuildItemDatas"/>.</summary>
public static class Item
{
    public const int Food = 0;
    public const int Materials = 1;
    public const int Gold = 2;
    public const int Technology = 3;
    public const int IronOre = 4;
    public const int MithrilOre = 5;
    public const int Ticket = 6;

    /// <summary>Three minerals, which only converting yields.</summary>
    public const int FirstMineral = 7;

    /// <summary>The soldiers of rank r are item FirstSoldier + r.</summary>
    public const int FirstSoldier = 10;

    public const int SoldierRanks = 6;

    /// <summary>The ids below this are what facilities produce.</summary>
    public const int ProducedCount = 4;
}
