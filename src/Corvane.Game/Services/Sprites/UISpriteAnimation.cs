namespace Corvane.Game.Services;

/// <summary>Plays some frames once on a picture of the interface. The last one stays.</summary>
public sealed class UISpriteAnimation(Image targetImage, Sprite[] sprites) : Component
{
    /// <summary>Seconds to a frame.</summary>
    public float frameRate = 0.1f;

    public Sprite[] sprites { get; set; } = sprites;

    public void StartAnimation() => StartRoutine(Play());

    private IEnumerator<Wait> Play()
    {
        foreach (var frame in sprites)
        {
            targetImage.Sprite = frame;
            yield return Wait.Seconds(frameRate);
        }
    }
}
