namespace Corvane.Dev;

/// <summary>The plots of a new game, by what stands on them.</summary>
public static class StartPlot
{
    public const int Food = 2, Materials = 3, Gold = 7, Empty = 6;
}
