namespace Corvane.Game.Home;

/// <summary>The steps of a worker's round. The save holds their numbers.</summary>
public static class WorkerStep
{
    public const int None = -1;

    /// <summary>Producing, or resting when exhausted.</summary>
    public const int AtPlot = 0;

    public const int Carrying = 1;

    /// <summary>At the castle, about to deliver.</summary>
    public const int Arrived = 2;

    public const int Returning = 3;
}
