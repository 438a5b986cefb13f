namespace Corvane.Platform.Physics;

/// <summary>Vector arithmetic that is safe for a length of zero.</summary>
public static class Vectors
{
    private const float Negligible = 1e-6f;

    public static Vector2 NormalizedOr(this Vector2 vector, Vector2 fallback) =>
        vector.Length() is > Negligible and var length ? vector / length : fallback;

    /// <summary>Goes a distance towards the goal, and lands on it when it is nearer than that.</summary>
    public static Vector2 MovedTowards(this Vector2 point, Vector2 goal, float distance)
    {
        var left = Vector2.Distance(point, goal);
        return left <= distance ? goal : Vector2.Lerp(point, goal, distance / left);
    }
}
