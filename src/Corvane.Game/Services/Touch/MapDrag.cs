namespace Corvane.Game.Services;

/// <summary>Drags the camera in any direction between two corners, also in a pause.</summary>
public sealed class MapDrag : CameraPan
{
    public float dragSpeed = 5;

    /// <summary>The lowest and highest x of the camera, and of its y; whoever zooms the camera moves them.</summary>
    public readonly float[] maxPosX = new float[2], maxPosY = new float[2];

    protected override void Follow(Vector2 gap)
    {
        var moved = Camera.Position + gap * Share(dragSpeed);
        Camera.Position = new Vector2(Math.Clamp(moved.X, maxPosX[0], maxPosX[1]), Math.Clamp(moved.Y, maxPosY[0], maxPosY[1]));
    }
}
