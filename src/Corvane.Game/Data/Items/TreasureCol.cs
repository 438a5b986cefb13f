namespace Corvane.Game.Data;

/// <summary>The columns of <see cref="ItemData.TorejyarData"/>.</summary>
public static class TreasureCol
{
    public const int Item = 0;
    public const int Amount = 1;
    public const int Rare = 2;
}
