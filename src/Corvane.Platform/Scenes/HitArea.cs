namespace Corvane.Platform.Scenes;

/// <summary>A rectangle of the world, centred on this node, that <see cref="Scene.Pick"/> can find.</summary>
public sealed class HitArea(string name, Vector2 size) : Node(name)
{
    public Vector2 Size { get; } = size;

    /// <summary>Where areas overlap the higher order wins, and then the lesser depth.</summary>
    public int Order { get; set; }

    public bool Contains(Vector2 worldPoint) => Vector2.LessThanOrEqualAll(Vector2.Abs(ToLocal(worldPoint)), Size / 2);

    internal bool IsInFrontOf(HitArea other) => Order != other.Order ? Order > other.Order : WorldZ < other.WorldZ;
}
