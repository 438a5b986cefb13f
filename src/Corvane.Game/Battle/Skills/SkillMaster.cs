namespace Corvane.Game.Battle;

/// <summary>Carries out skills.</summary>
public sealed partial class SkillMaster : Component
{

}
