namespace Corvane.Game.World;

/// <summary>An exploration site and its party.</summary>
public sealed partial class GuildWarkPlate : Component
{
    public GuildWarkPlate() => Node = Cover(Color.Clear, Transition.None);
}
