using System.Globalization;

namespace Corvane.Dev;

/// <summary>How a player keeps the device: the zone it lives in, and how far its clock is wound at each return.</summary>
/// <param name="ZoneHours">The zone's offset from universal time.</param>
/// <param name="WindHours">How far the clock is wound: ahead at one return, back at the next, and set right at the third.</param>
public sealed record ClockHabit(double ZoneHours, double WindHours)
{
    private const int Turns = 3;

    /// <summary>The trusted clock moves in the game's ticks and is fetched again now and then: never this far ahead.</summary>
    private static readonly TimeSpan Drift = TimeSpan.FromMinutes(1);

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

    /// <summary>
    /// Why a time written in the round-trip format, as only times of the trusted clock are, lies ahead of the true time; null
    /// if none does. One that does was taken from a device whose clock the player has wound ahead.
    /// </summary>
    public static string? Complaint(SimulatedWorld world, IEnumerable<KeyValuePair<string, object>> values)
    {
        foreach (var (key, value) in values)
        {
            if (value is string text && DateTimeOffset.TryParseExact(text, "o", CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal, out var time) && time > world.Now + Drift)
            {
                return $"{key} holds {text}, {(time - world.Now).TotalHours:0.0} h ahead of the true time: a time of the"
                    + " trusted clock was taken from the device's.";
            }
        }
        return null;
    }

    /// <summary>Fails if a time of the trusted clock lies ahead of the true time.</summary>
    public static Driver CheckTrustedTimes(Driver game) =>
        Complaint(game.World, Store.Current.Values) is { } complaint ? throw new DriverException(complaint) : game;

    public override string ToString() => FormattableString.Invariant($"zone {ZoneHours:+0.##;-0.##} h, wound {WindHours:0.##} h");
}
