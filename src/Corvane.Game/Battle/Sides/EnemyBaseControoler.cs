namespace Corvane.Game.Battle;

/// <summary>The enemy's side of a battle.</summary>
public sealed partial class EnemyBaseControoler : Component
{
    public void StartUnitTalk() { }
}
