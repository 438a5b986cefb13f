namespace Corvane.Platform.Physics;

/// <summary>Moves its node by a velocity in every fixed step. Nothing stops it: colliders only report.</summary>
public sealed class Body : Component
{
    private Vector2 force;

    public Vector2 Velocity { get; set; }

    public float Mass { get; init; } = 1;

    /// <summary>About the share of its velocity that it loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>It keeps the velocity that it is given; forces, gravity and drag do nothing.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Switched off, it stays where it is.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Pushes for the length of the next step.</summary>
    public void AddForce(Vector2 push) => force += push;

    /// <summary>Changes the velocity at once.</summary>
    public void AddImpulse(Vector2 impulse) => Velocity += IsKinematic ? Vector2.Zero : impulse / Mass;

    internal void Advance(float seconds)
    {
        if (Enabled)
        {
            if (!IsKinematic)
            {
                Velocity = (Velocity + (force / Mass - Vector2.UnitY * Gravity) * seconds) / (1 + Drag * seconds);
            }
            Node.Position += Velocity * seconds;
        }
        force = Vector2.Zero;
    }

    protected override void OnEnable() => Scene.Current.Physics.Bodies.Add(this);

    protected override void OnDisable() => Scene.Current.Physics.Bodies.Remove(this);
}
