namespace Corvane.Dev.Campaign;

/// <summary>How long the campaign may take: within a band around today's pace, so that a game twice as slow or as fast fails.</summary>
internal static class Pace
{
    /// <summary>A run may take up to so many times longer or shorter than today's, by kingdom and in all: less than twice.</summary>
    private const double Spread = 1.45;

    /// <summary>A kingdom that falls within hours falls by chance as much as by pace; so much is always allowed either way.</summary>
    private const double SlackDays = 0.25;

    /// <summary>Today's days per kingdom, then the days to the staff roll, by seed: as measured when the band was set.</summary>
    private static readonly Dictionary<int, double[]> Today = new()
    {
        [1] = [0.09, 0.13, 0.17, 0.42, 0.67, 1.22, 0.84, 1.84, 2.01, 0.25, 3.43, 2.34, 13.03, 26.46],
        [2] = [0.07, 0.11, 0.25, 0.42, 0.97, 0.80, 0.84, 1.01, 2.26, 1.01, 2.18, 2.68, 7.36, 19.94],
        [3] = [0.05, 0.17, 0.30, 0.63, 0.88, 0.97, 0.84, 1.17, 2.01, 1.01, 2.76, 2.34, 10.36, 23.49],
    };

    /// <summary>Why the pace of a run lies outside the band; null if it lies within.</summary>
    public static string? Complaint(double total, IReadOnlyList<double> kingdoms)
    {
        var figures = kingdoms.Append(total).ToList();
        if (figures.Count != Today[1].Length)
        {
            return $"{kingdoms.Count} kingdoms fell, not {Today[1].Length - 1}.";
        }
        var (low, high) = Band();
        return Enumerable.Range(0, figures.Count)
            .Where(index => figures[index] < low[index] || figures[index] > high[index])
            .Select(index => $"The pace has left its band: {(index < kingdoms.Count ? $"kingdom {index + 1} held out" : "the staff roll came after")}"
                + $" {figures[index]:0.00} days, where today's allow {low[index]:0.00} to {high[index]:0.00}.")
            .FirstOrDefault();
    }

    /// <summary>Around all three seeds' figures, for any seed: a small change to the game may move one seed's kingdoms much.</summary>
    private static (double[] Low, double[] High) Band()
    {
        var known = Today.Values.ToList();
        var columns = Enumerable.Range(0, known[0].Length);
        return ([.. columns.Select(column => (known.Min(row => row[column]) / Spread) - Slack(column, known[0].Length))],
            [.. columns.Select(column => (known.Max(row => row[column]) * Spread) + Slack(column, known[0].Length))]);

        static double Slack(int column, int columns) => column < columns - 1 ? SlackDays : 0;
    }
}
