namespace Corvane.Game.Battle;

/// <summary>The battle's steps from stand-by to its outcome.</summary>
public sealed partial class DungeonBattleControoler : Component
{
    public readonly GameSpeedButton gameSpeedButton = new();

    public BattleField Field { get; } = new(GlobalParam.areaID);

    public void ChangeBattlePos(int slot) { }

    public void CameraShake(float shake) { }
}

public sealed class GameSpeedButton : Component;
