namespace Corvane.Game.Battle;

/// <summary>The player's side of a battle.</summary>
public sealed partial class BaseControoler : Component
{
    public bool solderWaitFlg;
    public void StartUnitTalk() { }
}
