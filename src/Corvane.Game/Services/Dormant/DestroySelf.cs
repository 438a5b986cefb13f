namespace Corvane.Game.Services;

/// <summary>Hides its node at the end of an animation, ready to be shown again.</summary>
public sealed class DestroySelf : Component
{
    public void OnDestroySelf() => SetActive(false);
}
