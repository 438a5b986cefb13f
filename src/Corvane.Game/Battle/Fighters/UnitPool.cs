namespace Corvane.Game.Battle;

/// <summary>The parent of one side's units. It stays at the world's origin.</summary>
public sealed class UnitPool(string name) : Node(name)
{
    /// <summary>The indices of the two sides in the registry.</summary>
    public const int Player = 0, Enemy = 1;

    /// <summary>The units below it in the order of their coming, the dead included.</summary>
    public List<UnitScript> Units { get; } = [];
}
