namespace Corvane.Game.Services;

/// <summary>Drags the camera up and down, equally fast at any game speed, and not at all in a pause.</summary>
public sealed class CameraDrag(float lowest, float highest) : CameraPan
{
    public readonly float[] maxPosy = [lowest, highest];

    protected override void Start() => Camera.Position = Camera.Position with { X = 0 };

    protected override void Follow(Vector2 gap)
    {
        if (Time.Scale > 0)
        {
            Camera.Position = new Vector2(0, Math.Clamp(Camera.Position.Y + gap.Y * Share(ChosenSpeed), maxPosy[0], maxPosy[1]));
        }
    }
}
