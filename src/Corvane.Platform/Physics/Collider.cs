namespace Corvane.Platform.Physics;

/// <summary>An area that reports what touches it. It has its node's layer and tag, and moves, turns and scales with it.</summary>
public sealed class Collider : Component
{
    private readonly float radius;
    private readonly Vector2 size;
    private readonly Vector2 offset;

    private Collider(float radius, Vector2 size, Vector2 offset) =>
        (this.radius, this.size, this.offset) = (radius, size, offset);

    /// <summary>Raised with the other collider when a contact begins.</summary>
    public event Action<Collider>? Touched;

    /// <summary>Switching it off ends its contacts, so whatever it overlaps when switched on again is reported anew.</summary>
    public bool Enabled
    {
        get;
        set
        {
            Stint = value == field ? Stint : 0;
            field = value;
        }
    } = true;

    public int Layer => Node.Layer;

    /// <summary>For a circle, how far it reaches from its centre before its node's scale; 0 for a box.</summary>
    public float Radius => radius;

    public string Tag => Node.Tag;

    /// <summary>Names this spell of being switched on; 0 until the world has seen it.</summary>
    internal int Stint { get; set; }

    internal bool IsLive => Enabled && IsActive;

    internal Shape WorldShape
    {
        get
        {
            var matrix = Node.WorldMatrix;
            var across = new Vector2(matrix.M11, matrix.M12);
            var scale = new Vector2(across.Length(), new Vector2(matrix.M21, matrix.M22).Length());
            var centre = Vector2.Transform(offset, matrix);
            return new Shape(centre, radius * Math.Max(scale.X, scale.Y), size * scale / 2, across.NormalizedOr(Vector2.UnitX));
        }
    }

    public static Collider Circle(float radius, Vector2 offset = default) => new(radius, Vector2.Zero, offset);

    public static Collider Box(Vector2 size, Vector2 offset = default) => new(0, size, offset);

    internal void Report(Collider other) => Touched?.Invoke(other);

    protected override void OnEnable() => Scene.Current.Physics.Colliders.Add(this);

    protected override void OnDisable()
    {
        Stint = 0;
        Scene.Current.Physics.Colliders.Remove(this);
    }
}
