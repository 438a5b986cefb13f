/*
 * Checks that a trusted time ahead of the true time is reported, and how a habit winds the
 * device's clock. Both tests share one simulated world and state their times relative to its Now,
 * so the date it starts from does not matter.
 */
namespace Corvane.Tests.Dev;

public sealed class ClockHabitTests
{
    private static readonly SimulatedWorld World = new();

    public static TheoryData<string, string, bool> Times => new()
    {
        { "a trusted time a tick behind", Trusted(TimeSpan.FromSeconds(-5)), false },
        { "one nine hours ahead", Trusted(TimeSpan.FromHours(9)), true },
        // A device's time of day written without its zone is read back as universal, and so lies a zone ahead.
        { "a device's time of day past the date line", (World.Now + TimeSpan.FromHours(13.75)).DateTime.ToString("o"), true },
        { "a device time far ahead, as offers keep them", (World.Now + TimeSpan.FromDays(3)).DateTime.ToString(), false },
    };

    [Theory]
    [MemberData(nameof(Times))]
    public void OnlyATrustedTimeAheadOfTheTrueTimeIsAFault(string _, string value, bool fault) =>
        Assert.Equal(fault, ClockHabit.Complaint(World, [new("Time", value)]) is not null);

    [Fact]
    public void AHabitWindsTheClockAheadThenBackThenRight()
    {
        var habit = new ClockHabit(ZoneHours: -9.5, WindHours: 30);
        // The argument is the number of returns so far: 0 gives no shift, 1 gives 30 hours ahead,
        // 2 gives 30 behind and 3 none again.
        Assert.Equal([0, 30, -30, 0], Enumerable.Range(0, 4).Select(returns => habit.AheadAfter(returns).TotalHours));

        habit.Apply(World, returns: 2);

        // The winding and the zone add up, so after two returns the local clock shows 39.5 hours
        // less than Now.
        Assert.Equal(World.Now.AddHours(-30).AddHours(-9.5).DateTime, World.GetLocalNow().DateTime);
    }

    /// <summary>
    /// The round-trip format of a UTC time ends in Z, which sets it apart from the zoneless device
    /// times in the table.
    /// </summary>
    private static string Trusted(TimeSpan ahead) => (World.Now + ahead).UtcDateTime.ToString("o");
}
