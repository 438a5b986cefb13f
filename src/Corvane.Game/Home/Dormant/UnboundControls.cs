namespace Corvane.Game.Home;

// Operations of the kingdom's windows that no control of today's layouts is bound to.

public sealed partial class HomeControoler
{
    public void CloseYesNoWindow()
    {
        ShowMenuObj(true);
        setting.yesNoButtonControoler.CloseYesNoWindow();
    }

    /// <summary>Opens the older list of exploration sites.</summary>
    public void OpenGuildwarkWindow()
    {
        LeaveMap();
        setting.guildWarkWindow.OpenWindow();
    }

    /// <summary>Gives the map back after a story event that was played over it.</summary>
    public void EndEvent()
    {
        ShowMenuObj(true);
        MapEnableFlgOff();
    }
}

public sealed partial class GroundMapUnitActionWindow
{
    /// <summary>The plate whose product would be changed, if a facility had more than one.</summary>
    public ActionUnit? tmpUnitAction;

    public Button? attackButton;

    public void OpenBuildWindow()
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        setting.homeControoler.OpenGroundWindow(posID);
    }

    public void AttackButton()
    {
        Store.SetFlag(Keys.AttackFlg, !Store.GetFlag(Keys.AttackFlg));
        attackButton?.Dimmed = !Store.GetFlag(Keys.AttackFlg);
    }
}

public sealed partial class GroundObjWindow
{
    private const int FourTabLayout = 7;

    public int type;

    public void ChangeCategoryButton() => ChageTab((tabNum + 1) % (type == FourTabLayout ? 4 : 5));

    public void OpenBuildItemDetealWindow(int item) => setting.homeControoler.buildItemDetealWindow.Showwindow(item);
}

public sealed partial class TecnorogyWindow
{
    public Button[] modeButton = [];
    public Button[] tabObj = [];

    public void ChangeQuestBoard() => OpenWindow(0);

    public void ChangeMode(int mode)
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        foreach (var (i, button) in modeButton.Index())
        {
            (button.Enabled, button.Color) = (i != mode, i == mode ? Color.White : Color.Grey);
        }
    }

    public void ShowTab()
    {
        foreach (var (i, tab) in tabObj.Index())
        {
            (tab.Enabled, tab.Color) = (i != type, i == type ? Color.Grey : Color.White);
        }
    }
}
