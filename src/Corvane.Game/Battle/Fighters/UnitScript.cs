namespace Corvane.Game.Battle;

/// <summary>A commander on the field, with its soldiers.</summary>
public sealed partial class UnitScript : Component
{

}
