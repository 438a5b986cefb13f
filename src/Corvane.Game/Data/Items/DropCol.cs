/*
 * Numbers the columns of the equipment drop table from 0 to 6, in the order its rows store them.
 */
namespace Corvane.Game.Data;

/// <summary>The columns of <see cref="ItemData.ItemDropPar"/>.</summary>
public static class DropCol
{
    public const int Equipment = 0;
    public const int LowestScore = 1;
    public const int StartWeight = 2;
    public const int WeightPerStep = 3;
    public const int WeightCap = 4;
    public const int FallingFrom = 5;
    public const int LossPerStep = 6;
}
