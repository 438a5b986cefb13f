namespace Corvane.Game.World;

/// <summary>The older list of exploration sites.</summary>
public sealed partial class GuildWarkWindow : Component
{
    public void OpenWindow() { }
    public GuildWarkWindow() => Node = Cover(Color.Clear, Transition.None);
}
