namespace Corvane.Game.Look;

/// <summary>The text of a time that is running out.</summary>
public static class Countdown
{
    /// <summary>Hours, minutes and seconds, each of at least two digits. A time already past reads as zero.</summary>
    public static string Format(double seconds)
    {
        var whole = (long)Math.Max(seconds, 0);
        return $"{whole / 3600:00}:{whole / 60 % 60:00}:{whole % 60:00}";
    }
}
