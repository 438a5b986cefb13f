namespace Corvane.Game.Battle;

/// <summary>The battle's steps from stand-by to its outcome.</summary>
public sealed partial class DungeonBattleControoler : Component
{
    public void ChangeBattlePos(int pos) { }
}
