namespace Corvane.Platform.Scenes;

/// <summary>The view of the world, centred on this node's position.</summary>
public sealed class Camera() : Node("Camera")
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Moves the picture but not the pointer's reading, so that a shake never changes an outcome.</summary>
    internal Vector2 ShakeOffset { get; private set; }

    /// <summary>Canvas units to one world unit.</summary>
    public float Zoom => Screen.Height / (2 * Size);

    public Vector2 CanvasToWorld(Vector2 point) => Position + point / Zoom;

    public Vector2 WorldToCanvas(Vector2 point) => (point - Position) * Zoom;

    public void Shake(float seconds, float strength) =>
        new Tween(this, seconds, t => ShakeOffset = Rng.Looks.InsideUnitCircle() * strength * (1 - t)).Play();
}
