namespace Corvane.Platform.Physics;

/// <summary>A straight line between two points.</summary>
internal readonly record struct Segment(Vector2 Start, Vector2 End)
{
    public Vector2 Along => End - Start;

    public Vector2 Direction => Along.NormalizedOr(Vector2.UnitX);

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public Vector2 Nearest(Vector2 point)
    {
        var lengthSquared = Along.LengthSquared();
        return lengthSquared == 0 ? Start : Start + Along * Math.Clamp(Vector2.Dot(point - Start, Along) / lengthSquared, 0, 1);
    }

    public bool IsWithin(float distance, Vector2 point) => Vector2.DistanceSquared(Nearest(point), point) < distance * distance;

    public bool IsWithin(float distance, Segment other) => !IsBeyond(distance, other) && !other.IsBeyond(distance, this)
        && (Crossing(other) is not null
            || IsWithin(distance, other.Start) || IsWithin(distance, other.End)
            || other.IsWithin(distance, Start) || other.IsWithin(distance, End));

    public Vector2? Crossing(Segment other)
    {
        var turn = Cross(Along, other.Along);
        var here = Cross(other.Start - Start, other.Along) / turn;
        var there = Cross(other.Start - Start, Along) / turn;
        return here is >= 0 and <= 1 && there is >= 0 and <= 1 ? Start + Along * here : null;
    }

    /// <summary>Whether a ray from the point towards +x passes through this segment.</summary>
    public bool IsRightOf(Vector2 point) =>
        Start.Y > point.Y != End.Y > point.Y && point.X < Start.X + (point.Y - Start.Y) / Along.Y * Along.X;

    /// <summary>A quick rejection: this one lies at least that far above or to the right of the other.</summary>
    private bool IsBeyond(float distance, Segment other)
    {
        var gap = Vector2.MinNative(Start, End) - Vector2.MaxNative(other.Start, other.End);
        return gap.X >= distance || gap.Y >= distance;
    }
}
