namespace Corvane.Game.Frame;

/// <summary>The front of the scene's object pools.</summary>
public sealed partial class PoolManerger : Component
{

}
