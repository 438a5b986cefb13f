namespace Corvane.Game.Look;

/// <summary>A rectangle of the canvas, from its lower left to its upper right corner.</summary>
internal readonly record struct CanvasRect(Vector2 Min, Vector2 Max)
{
    private static readonly Vector2 ScreenSize = new(Screen.Width, Screen.Height);

    public static CanvasRect Canvas { get; } = new(-ScreenSize / 2, ScreenSize / 2);

    public float Area => Size.X * Size.Y;

    public Vector2 Centre => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    /// <summary>What a node covers on the canvas: a widget its box, anything else its position.</summary>
    public static CanvasRect Of(Node node)
    {
        var half = (node as Widget)?.Size / 2 ?? Vector2.Zero;
        var (a, b) = (Vector2.Transform(-half, node.WorldMatrix), Vector2.Transform(half, node.WorldMatrix));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    public bool Contains(CanvasRect other) => Vector2.LessThanOrEqualAll(Min, other.Min) && Vector2.LessThanOrEqualAll(other.Max, Max);

    public float Overlap(CanvasRect other)
    {
        var size = Vector2.Max(Vector2.Min(Max, other.Max) - Vector2.Max(Min, other.Min), Vector2.Zero);
        return size.X * size.Y;
    }
}
