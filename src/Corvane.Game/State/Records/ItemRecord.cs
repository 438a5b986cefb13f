namespace Corvane.Game.State;

/// <summary>The entries of an equipment record, the ten integers that describe one owned piece.</summary>
public static class ItemRecord
{
    /// <summary>The row of the equipment table.</summary>
    public const int Id = 0;

    /// <summary>The main value before strengthening.</summary>
    public const int BaseValue = 1;

    public const int Rarity = 2;
    public const int StrengthenCount = 9;

    public const int Length = 10;
    public const int AbilityCount = 3;

    /// <summary>Holds -1 where the piece has no such ability.</summary>
    public static int AbilityEffect(int ability) => 3 + 2 * ability;

    public static int AbilityValue(int ability) => AbilityEffect(ability) + 1;

    /// <summary>The record's main value, strengthening included.</summary>
    public static int MainValue(int[] record) => GetState.GetEquipeItemKoukaNum(record[BaseValue], record[StrengthenCount]);
}
