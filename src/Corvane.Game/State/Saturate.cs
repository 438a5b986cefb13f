namespace Corvane.Game.State;

/// <summary>Integer arithmetic that stops at the ends of the 32-bit range instead of wrapping round.</summary>
public static class Saturate
{
    public static int ToInt(long value) => int.CreateSaturating(value);

    public static int Add(int a, int b) => ToInt((long)a + b);

    public static int Multiply(int a, int b) => ToInt((long)a * b);

    /// <summary>The value raised by a percentage of itself, in whole numbers.</summary>
    public static int AddPercent(int value, int percent) => ToInt(value + (long)value * percent / 100);
}
