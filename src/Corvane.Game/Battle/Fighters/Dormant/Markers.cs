namespace Corvane.Game.Battle;

/// <summary>Marks a node as a battle unit. It does nothing.</summary>
public sealed class BattleUnitScript : Component;

/// <summary>Marks a node as a gate. It does nothing.</summary>
public sealed class GateScript : Component;
