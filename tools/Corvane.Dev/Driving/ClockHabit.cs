namespace Corvane.Dev;

/// <summary>How a player keeps the device: the zone it lives in, and how far its clock is wound at each return.</summary>
/// <param name="ZoneHours">The zone's offset from universal time.</param>
/// <param name="WindHours">How far the clock is wound: ahead at one return, back at the next, and set right at the third.</param>
public sealed record ClockHabit(double ZoneHours, double WindHours)
{
    private const int Turns = 3;

    /// <summary>Universal time, and a clock that is never wound.</summary>
    public static ClockHabit Honest { get; } = new(0, 0);

    public bool IsHonest => this == Honest;

    /// <summary>The device's clock after so many returns, as far ahead of the true time as the habit has wound it.</summary>
    public TimeSpan AheadAfter(int returns) => TimeSpan.FromHours(WindHours * ((returns % Turns) switch
    {
        1 => 1,
        2 => -1,
        _ => 0,
    }));

    /// <summary>Sets the device as the habit has it after so many returns.</summary>
    public void Apply(SimulatedWorld world, int returns)
    {
        world.Zone = SimulatedWorld.ZoneAt(ZoneHours);
        world.DeviceClockAhead = AheadAfter(returns);
    }

    public override string ToString() => FormattableString.Invariant($"zone {ZoneHours:+0.##;-0.##} h, wound {WindHours:0.##} h");
}
