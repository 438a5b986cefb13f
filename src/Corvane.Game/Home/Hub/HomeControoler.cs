namespace Corvane.Game.Home;

/// <summary>The home scene: its start, its clock and the routing of its windows.</summary>
public sealed partial class HomeControoler : Component
{
    public DateTime _serverClock;
    public Node maxItemArrart = new();
    public Node maxItemBage = new();
    public void CloseYesNoWindow() { }
    public void OpenHelpWindow() { }
    public void CloseHelpWindow() { }
    public void CloseGroundWindow() { }
    public void CloseGroundMapUnitActionWindowWindow() { }
    public void CloseGroundObjWindow() { }
    public void OpenUnitWindow() { }
    public void CloseUnitWindow() { }
    public void CloseUnitDetealWindow() { }
    public void OpenBuildItemListWindow() { }
    public void CloseBuildItemListWindow() { }
    public void CloseKyoukaWindow() { }
    public void OpenGatyaWindow() { }
    public void CloseGatyaWindow() { }
    public void OpenBattleLessunWindow() { }
    public void CloseBattleLessunWindow() { }
    public void OpenChasskeDetealWindow() { }
    public void CloseChasseleWindow() { }
    public void OpenTecnologyWindow() { }
    public void CloseTecnologyWindow() { }
    public void OpenGuildwarkWindow() { }
    public void CloseGuildWarkWindow() { }
    public void OpenDungeonWindow() { }
    public void CloseDungeonWindow() { }
    public void OpenSettingWindow() { }
    public void CloseSettingWindow() { }
    public void SeanChangeButton() { }
    public void EndEvent() { }
    public void EndGame() { }
    public void PrivacyPolicyJump() { }
    public void EndEnding() { }
    public void EndButton() { }
    public void RefleshWindow() { }
    public void OpenYesNoWindow(int type, int param1, long param2) { }
    public void OpenGroundWindow(int mapPos) { }
    public void OpenGroundMapUnitActionWindowWindow(int mapPos) { }
    public void OpenGroundObjWindow(int MapPosID) { }
    public void OpenUnitDetealWindow(bool seFlg, int unitDetaIndex) { }
    public void OpenKyoukaWindow(int num) { }
    public void StartItemDrop(int tmpID) { }
    public void ShowMenuObj(bool show) { }
}
