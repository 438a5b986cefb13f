namespace Corvane.Game.Services;

/// <summary>Dresses its sprite node in another set of sprites of the same names. A name that the set lacks stays.</summary>
public class SpriteSwapTarget(Sprite[] sprites) : Component
{
    private readonly Dictionary<string, Sprite> spriteSheet = sprites.ToDictionary(sprite => sprite.Name);

    protected override void LateUpdate()
    {
        if (Node is SpriteNode { Sprite: { } shown } spriteRenderer)
        {
            spriteRenderer.Sprite = spriteSheet.GetValueOrDefault(shown.Name, shown);
        }
    }
}

/// <inheritdoc/>
public sealed class SpriteSwapTarget1(Sprite[] sprites) : SpriteSwapTarget(sprites);

/// <inheritdoc/>
public sealed class SpriteSwapTarget5(Sprite[] sprites) : SpriteSwapTarget(sprites);

/// <inheritdoc/>
public sealed class SpriteSwapTarget6(Sprite[] sprites) : SpriteSwapTarget(sprites);
