namespace Corvane.Game.Data;

/// <summary>The columns of <see cref="ItemData.AbirtyData"/>.</summary>
public static class AbilityPoolCol
{
    public const int EntryCount = 6;

    /// <summary>Holds -1 where the entry is empty.</summary>
    public static int Effect(int entry) => 4 * entry;

    public static int Lowest(int entry) => Effect(entry) + 1;

    public static int Highest(int entry) => Effect(entry) + 2;

    public static int Chance(int entry) => Effect(entry) + 3;
}
