namespace Corvane.Platform.Timing;

/// <summary>The game's clocks. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    private static TimeProvider clock = TimeProvider.System;

    /// <summary>0 pauses the game, 2 doubles its speed.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Seconds of game time in this frame.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public static double Game { get; private set; }

    public static double Real { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => clock.GetLocalNow().DateTime;

    /// <summary>Turns the clocks back to the start and takes the date from <paramref name="deviceClock"/>.</summary>
    public static void Reset(TimeProvider deviceClock)
    {
        clock = deviceClock;
        (Scale, Delta, RealDelta, Game, Real, Frame) = (1, 0, 0, 0, 0, 0);
    }

    internal static void Advance(float realSeconds)
    {
        RealDelta = realSeconds;
        Delta = realSeconds * Scale;
        Real += RealDelta;
        Game += Delta;
        Frame++;
    }

    /// <summary>Allows for the rounding of summed frame times, which would otherwise cost a timer a whole frame.</summary>
    internal static bool Reached(double now, double due) => now >= due - 1e-5;
}
