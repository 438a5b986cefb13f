namespace Corvane.Game.Data;

/// <summary>The columns of <see cref="ItemData.basePar"/>.</summary>
public static class PoolChanceCol
{
    /// <summary>Out of 10,000.</summary>
    public const int Weight = 0;
}
