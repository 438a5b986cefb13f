namespace Corvane.Game.Data;

/// <summary>The columns of <see cref="UnitData.MapHaitiAbirtyDatas"/>.</summary>
public static class PlacementCol
{
    /// <summary>A <see cref="PlacementCondition"/>.</summary>
    public const int Condition = 0;

    public const int Parameter = 1;

    /// <summary>On a plot, worker group x 6 + kind of bonus; on an exploration, an effect id.</summary>
    public const int Target = 2;

    /// <summary>Per skill level.</summary>
    public const int Value = 3;

    public const int CountsInExploration = 4;
}
