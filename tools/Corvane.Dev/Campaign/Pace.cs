namespace Corvane.Dev.Campaign;

/// <summary>How long the campaign may take: a seed that CI plays, its own days; any other, a band drawn from many.</summary>
public static class Pace
{
    /// <summary>
    /// The campaign is seeded, so a seed plays the same days on every run of the same game. Each kingdom of a seed that CI
    /// plays holds to its own days within this share, so that a tenth more or less of any production, credit or timer fails.
    /// </summary>
    private const double OwnShare = 0.03;

    /// <summary>The days are written to a hundredth, and the first kingdoms fall within hours: so much is allowed.</summary>
    private const double OwnSlackDays = 1.0 / 24;

    /// <summary>
    /// Any other seed may take up to so many times longer or shorter than the slowest and the fastest of the many seeds that
    /// drew the band. The staff roll then comes between 13.4 and 32.6 days: twice as slow or as fast as any of them leaves that.
    /// </summary>
    private const double Spread = 1.25;

    /// <summary>A kingdom that falls within hours falls by chance as much as by pace: so much is allowed either way.</summary>
    private const double SlackDays = 0.25;

    /// <summary>The device of CI's second run: a zone past the date line, a clock wound further than a visit lasts.</summary>
    public static ClockHabit Restless { get; } = new(ZoneHours: 13.75, WindHours: 9);

    /// <summary>The days per kingdom, then to the staff roll, of the seeds that CI plays, on the devices it plays.</summary>
    private static readonly Dictionary<(int Seed, ClockHabit Habit), double[]> Own = new()
    {
        [(1, ClockHabit.Honest)] = [0.05, 0.17, 0.30, 0.34, 0.76, 1.05, 1.68, 0.92, 1.51, 0.75, 2.84, 1.67, 8.36, 20.39],
        // Slower than on an honest device: offers come less often, and generals lie injured longer, when the clock goes back.
        [(1, Restless)] = [0.05, 0.26, 0.25, 0.59, 1.17, 1.13, 1.17, 2.26, 1.26, 1.00, 2.76, 3.01, 7.02, 21.94],
    };

    /// <summary>The fewest and the most days of each kingdom, then to the staff roll, over seeds 1 to 49 and 90417.</summary>
    private static readonly double[] Fastest =
        [0.05, 0.09, 0.13, 0.25, 0.38, 0.50, 0.50, 0.50, 1.26, 0.50, 1.00, 1.34, 4.01, 15.88];

    private static readonly double[] Slowest =
        [0.13, 0.21, 0.38, 0.72, 1.26, 1.51, 1.68, 1.84, 2.43, 2.51, 3.18, 3.68, 13.03, 25.76];

    /// <summary>Why the pace of a run lies outside its seed's days or the band; null if it lies within.</summary>
    public static string? Complaint(int seed, ClockHabit habit, double total, IReadOnlyList<double> kingdoms)
    {
        var figures = kingdoms.Append(total).ToList();
        if (figures.Count != Fastest.Length)
        {
            return $"{kingdoms.Count} kingdoms fell, not {Fastest.Length - 1}.";
        }
        var own = Own.GetValueOrDefault((seed, habit));
        for (var column = 0; column < figures.Count; column++)
        {
            var (low, high) = own is null ? Band(column) : (Near(own[column], -1), Near(own[column], +1));
            if (figures[column] < low || figures[column] > high)
            {
                var what = column < figures.Count - 1 ? $"kingdom {column + 1} held out" : "the staff roll came after";
                var whose = own is null ? "the band of many seeds allows" : $"seed {seed}'s own days allow";
                var mend = own is null ? "" : " A change meant to move the pace writes the days above into the campaign's Pace.";
                return FormattableString.Invariant(
                    $"The pace has left its band: {what} {figures[column]:0.000} days, where {whose} {low:0.00} to {high:0.00}.")
                    + mend;
            }
        }
        return null;
    }

    private static double Near(double days, int side) => days + (side * Math.Max(days * OwnShare, OwnSlackDays));

    private static (double Low, double High) Band(int column)
    {
        var slack = column < Fastest.Length - 1 ? SlackDays : 0;
        return ((Fastest[column] / Spread) - slack, (Slowest[column] * Spread) + slack);
    }
}
