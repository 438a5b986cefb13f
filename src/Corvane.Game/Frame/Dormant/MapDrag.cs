namespace Corvane.Game.Frame;

/// <summary>Drags the camera in any direction between two corners, also in a pause.</summary>
public sealed class MapDrag(Vector2 lowest, Vector2 highest) : CameraPan
{
    public float dragSpeed = 5;

    protected override void Follow(Vector2 gap) =>
        Camera.Position = Vector2.Clamp(Camera.Position + gap * Share(dragSpeed), lowest, highest);
}
