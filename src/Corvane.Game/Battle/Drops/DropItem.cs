namespace Corvane.Game.Battle;

/// <summary>A resource that falls to the ground and then flies to its collector.</summary>
public sealed partial class DropItem : Component
{
    public static void Launch(int id, Vector2 position, Vector2 velocity, Node? target, UnitScript? unit, float dropTime) { }
}
