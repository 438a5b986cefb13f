namespace Corvane.Game.Battle;

/// <summary>An upright rectangle of the field, in world units.</summary>
public readonly record struct Zone(Vector2 Centre, Vector2 Size)
{
    public Vector2 Min => Centre - Size / 2;

    public Vector2 Max => Centre + Size / 2;

    public bool Contains(Vector2 point) => Clamp(point) == point;

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    /// <summary>Whether the straight line between two points touches the rectangle.</summary>
    public bool IsCrossedBy(Vector2 from, Vector2 to)
    {
        var half = (to - from) / 2;
        var offset = from + half - Centre;
        var reach = Vector2.Abs(half);
        return Vector2.LessThanOrEqualAll(Vector2.Abs(offset), Size / 2 + reach)
            && Math.Abs(half.X * offset.Y - half.Y * offset.X) <= (Size.X * reach.Y + Size.Y * reach.X) / 2;
    }

    public Vector2[] Corners() => [Min, new(Max.X, Min.Y), Max, new(Min.X, Max.Y)];
}
