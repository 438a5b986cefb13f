namespace Corvane.Dev.Campaign;

/// <summary>How long the campaign may take: within a band around today's pace, so that a game twice as slow or as fast fails.</summary>
internal static class Pace
{
    /// <summary>
    /// A run may take up to so many times longer or shorter than the slowest and the fastest of today's seeds. The staff
    /// roll then comes between 11.8 and 29.8 days: twice as slow or as fast as any of the three leaves that.
    /// </summary>
    private const double Spread = 1.45;

    /// <summary>A kingdom that falls within hours falls by chance as much as by pace; so much is always allowed either way.</summary>
    private const double SlackDays = 0.25;

    /// <summary>
    /// Today's days per kingdom, then the days to the staff roll, of seeds 1, 2 and 3. A small change to the game may move
    /// one seed's kingdom much, so that each run is held to the band around all three.
    /// </summary>
    private static readonly double[][] Today =
    [
        [0.05, 0.17, 0.34, 0.34, 0.92, 1.47, 0.67, 1.42, 1.76, 0.50, 2.51, 2.34, 8.02, 20.52],
        [0.05, 0.13, 0.30, 0.51, 0.88, 0.96, 0.84, 1.34, 1.76, 1.26, 2.51, 2.34, 5.02, 17.89],
        [0.07, 0.15, 0.34, 0.34, 0.92, 1.01, 1.17, 1.34, 1.51, 0.75, 2.76, 2.34, 4.35, 17.05],
    ];

    /// <summary>Why the pace of a run lies outside the band; null if it lies within.</summary>
    public static string? Complaint(double total, IReadOnlyList<double> kingdoms)
    {
        var figures = kingdoms.Append(total).ToList();
        var columns = Today[0].Length;
        if (figures.Count != columns)
        {
            return $"{kingdoms.Count} kingdoms fell, not {columns - 1}.";
        }
        for (var column = 0; column < columns; column++)
        {
            var slack = column < columns - 1 ? SlackDays : 0;
            var low = (Today.Min(seed => seed[column]) / Spread) - slack;
            var high = (Today.Max(seed => seed[column]) * Spread) + slack;
            if (figures[column] < low || figures[column] > high)
            {
                var what = column < columns - 1 ? $"kingdom {column + 1} held out" : "the staff roll came after";
                return $"The pace has left its band: {what} {figures[column]:0.00} days, where today's allow {low:0.00} to {high:0.00}.";
            }
        }
        return null;
    }
}
