namespace Corvane.Platform.Physics;

/// <summary>A circle or a turned box in world space. A circle has no half size, a box no radius.</summary>
/// <param name="Axis">The unit vector along the box's width.</param>
internal readonly record struct Shape(Vector2 Centre, float Radius, Vector2 HalfSize, Vector2 Axis)
{
    private bool IsCircle => HalfSize == Vector2.Zero;

    private Vector2 Up => new(-Axis.Y, Axis.X);

    public static Shape Circle(Vector2 centre, float radius) => new(centre, radius, Vector2.Zero, Vector2.UnitX);

    public bool Overlaps(in Shape other) =>
        other.IsCircle ? IsWithin(other.Radius, other.Centre)
        : IsCircle ? other.IsWithin(Radius, Centre)
        : !HasGapTo(other) && !other.HasGapTo(this);

    /// <summary>Whether a circle that moves along the line touches it.</summary>
    public bool IsCrossedBy(Segment line, float radius) => IsWithin(radius, line.Start) || IsWithin(radius, line.End)
        || Overlaps(new Shape(line.Start + line.Along / 2, 0, new Vector2(line.Along.Length() / 2, radius), line.Direction));

    private bool IsWithin(float distance, Vector2 point)
    {
        var gap = Vector2.Max(Vector2.Abs(AlongAxes(point - Centre)) - HalfSize, Vector2.Zero);
        return gap.LengthSquared() <= (distance + Radius) * (distance + Radius);
    }

    /// <summary>Whether one of this box's two axes separates it from the other box.</summary>
    private bool HasGapTo(in Shape other)
    {
        var reach = Vector2.Abs(AlongAxes(other.Axis)) * other.HalfSize.X + Vector2.Abs(AlongAxes(other.Up)) * other.HalfSize.Y;
        return Vector2.GreaterThanAny(Vector2.Abs(AlongAxes(other.Centre - Centre)), HalfSize + reach);
    }

    private Vector2 AlongAxes(Vector2 vector) => new(Vector2.Dot(vector, Axis), Segment.Cross(Axis, vector));
}
