namespace Corvane.Game.Battle;

/// <summary>An upright rectangle of the field, in world units.</summary>
public readonly record struct Zone(Vector2 Centre, Vector2 Size)
{
    public Vector2 Min => Centre - Size / 2;

    public Vector2 Max => Centre + Size / 2;

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public Zone Raised(float by) => this with { Centre = Centre + Vector2.UnitY * by };

    /// <summary>Zones that only share an edge do not overlap.</summary>
    public bool Overlaps(Zone other)
    {
        const float Rounding = 1e-3f;
        var depth = (Size + other.Size) / 2 - Vector2.Abs(Centre - other.Centre);
        return Math.Min(depth.X, depth.Y) > Rounding;
    }

    public Vector2[] Corners() => [Min, new(Max.X, Min.Y), Max, new(Min.X, Max.Y)];
}
