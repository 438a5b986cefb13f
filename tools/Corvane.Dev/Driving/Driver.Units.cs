namespace Corvane.Dev;

public sealed partial class Driver
{
    /// <summary>Opens the unit list as one of its openers would, also in the modes that nothing in play reaches.</summary>
    public Driver OpenUnitList(int mode, int group, int unitClass) => Do(() =>
    {
        (GlobalParam.nowGloopleID, setting.unitListWindow.type) = (group, mode);
        setting.unitListWindow.UnitTab(unitClass);
    }).Wait(PauseAfterTap);
}
