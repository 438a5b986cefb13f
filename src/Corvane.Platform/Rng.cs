namespace Corvane.Platform;

/// <summary>The game's random numbers: the same seed and the same inputs give the same game.</summary>
public static class Rng
{
    private static RandomStream rules = new(0);

    /// <summary>A stream for particles, shake and the like, so that looks never change an outcome.</summary>
    public static RandomStream Looks { get; private set; } = new(0);

    public static void Seed(int seed)
    {
        rules = new RandomStream(seed);
        Looks = new RandomStream(~seed);
    }

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => rules.Range(min, max);

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float min, float max) => rules.Range(min, max);

    public static Vector2 InsideUnitCircle() => rules.InsideUnitCircle();
}

/// <summary>One seeded sequence of random numbers.</summary>
public sealed class RandomStream(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min if the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>Between the two bounds, both included.</summary>
    public float Range(float min, float max) => min + (float)random.NextDouble() * (max - min);

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Range(0f, 1f));
    }
}
