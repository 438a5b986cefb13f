namespace Corvane.Game.World;

/// <summary>What can be found at a stage or a site.</summary>
public sealed partial class GetItemWindow : Component
{
    public GetItemWindow() => Node = Cover(Color.Clear, Transition.None);
}
