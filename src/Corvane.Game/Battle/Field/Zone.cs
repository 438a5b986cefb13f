namespace Corvane.Game.Battle;

/// <summary>An upright rectangle of the field, in world units.</summary>
public readonly record struct Zone(Vector2 Centre, Vector2 Size)
{
    public Vector2 Min => Centre - Size / 2;

    public Vector2 Max => Centre + Size / 2;

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public Vector2[] Corners() => [Min, new(Max.X, Min.Y), Max, new(Min.X, Max.Y)];
}
