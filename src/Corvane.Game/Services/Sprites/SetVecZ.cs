namespace Corvane.Game.Services;

/// <summary>Keeps its node's depth in step with its height, so that what is lower on the map is drawn in front.</summary>
public sealed class SetVecZ : Component
{
    private const float HeightPerDepth = 100;

    protected override void LateUpdate() => Node.Z = Node.WorldPosition.Y / HeightPerDepth;
}
