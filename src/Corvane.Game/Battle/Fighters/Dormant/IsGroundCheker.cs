using Corvane.Platform.Physics;

namespace Corvane.Game.Battle;

/// <summary>Tells whether a body stands on something of the given layers.</summary>
public sealed class IsGroundCheker(Collider body2d, LayerMask filter2d) : Component
{
    public bool IsGround() => Scene.Current.Physics.IsTouching(body2d, filter2d);
}
