/*
 * Holds Pace.Complaint to recorded campaigns. Each theory row takes the days that one seed played,
 * stretches them by a factor and judges them under a seed that may be another one, so that a row
 * can pass, leave the common band or leave seed 1's own days. A last test hands in too few
 * kingdoms.
 */
using Corvane.Dev.Campaign;

namespace Corvane.Tests.Dev;

public sealed class PaceTests
{
    /// <summary>Days per kingdom, then to the staff roll, as these seeds played them.</summary>
    private static readonly Dictionary<int, double[]> Played = new()
    {
        [4] = [0.09, 0.15, 0.30, 0.42, 0.84, 0.96, 0.84, 1.59, 1.76, 2.17, 2.01, 2.01, 5.01, 18.15],
        [6] = [0.07, 0.15, 0.34, 0.34, 0.63, 0.76, 0.96, 1.17, 2.18, 2.17, 1.34, 1.67, 10.36, 22.15],
        [90417] = [0.05, 0.19, 0.25, 0.51, 1.01, 0.88, 0.84, 1.76, 1.26, 2.09, 1.67, 2.34, 7.35, 20.20],
    };

    public static TheoryData<string, int, int, double, string?> Runs => new()
    {
        { "seeds outside CI within the band of many", 4, 4, 1, null },
        { "", 6, 6, 1, null },
        { "", 90417, 90417, 1, null },
        { "a game twice as slow", 4, 4, 2, "the band of many seeds" },
        { "a game twice as fast", 6, 6, 0.5, "the band of many seeds" },
        // Seed 4's days lie well within the band, but CI's seed is held to its own.
        { "CI's seed playing another's days", 1, 4, 1, "seed 1's own days" },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void APaceLeavesItsBandOnlyForARealChange(string _, int seed, int played, double slower, string? complaint)
    {
        // Every entry is scaled alike, so the total still matches its kingdoms: twice as slow
        // turns seed 4's 18.15 days into 36.30.
        var days = Played[played].Select(day => day * slower).ToList();

        // The last entry is the total to the staff roll, and the thirteen before it are the
        // kingdoms.
        var said = Pace.Complaint(seed, ClockHabit.Honest, days[^1], days[..^1]);

        if (complaint is null)
        {
            Assert.Null(said);
        }
        else
        {
            Assert.Contains(complaint, said);
        }
    }

    /// <summary>
    /// The range keeps the first twelve of seed 4's thirteen kingdoms, so the count is refused
    /// whatever the days are.
    /// </summary>
    [Fact]
    public void AKingdomLessIsNoPace() =>
        Assert.Equal("12 kingdoms fell, not 13.", Pace.Complaint(4, ClockHabit.Honest, 18.15, Played[4][..12]));
}
