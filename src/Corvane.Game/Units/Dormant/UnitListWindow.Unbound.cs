namespace Corvane.Game.Units;

// Operations of the unit list that no control of the present layout calls.
public sealed partial class UnitListWindow
{
    /// <summary>The tag chosen in a second row of tabs: 0 picks members, any other browses.</summary>
    public int tabNum2;

    /// <summary>Whether a group has any member. Also keeps the group's formation key in step.</summary>
    public static bool CheckPartyNum(int gloopID)
    {
        var manned = Enumerable.Range(0, GlobalParam.partyNum).Any(slot => GetState.GetSlotUnit(gloopID, slot) != -1);
        Store.SetInt(Keys.FormertionID(gloopID), manned ? Math.Max(0, Store.GetInt(Keys.FormertionID(gloopID))) : -1);
        return manned;
    }

    /// <summary>True when no listed member of the group is fit to fight.</summary>
    public bool CheckBattleEnableUnit() =>
        maxPartyFlg = !rows.Any(row => row.equipFlg == UnitDataList.InThisGroup && !Store.HasKey(Keys.RecoverTime(row.ID)));

    /// <summary>Moves on to the next class tab, and from the last to the first.</summary>
    public void ChangeCategoryButton() => ChageTab(TabNums[(Array.IndexOf(TabNums, tabNum) + 1) % TabNums.Length]);

    public void ChangeTab(int _tabNum)
    {
        tabNum2 = _tabNum;
        setting.soundController.SoundPlay(Sfx.Tap);
        setting.unitDetealWindow.SetActive(false);
        OpenWindow(tabNum2 == 0 ? UnitListMode.Member : UnitListMode.Roster);
    }

    /// <summary>Changes the class, except where the group being filled fixes it.</summary>
    public void ChangeTab2(int _tabNum)
    {
        if (type is not (UnitListMode.Member or UnitListMode.Party))
        {
            ChageTab(_tabNum);
        }
    }

    public void StartLevelUpEff()
    {
        levelUpEff.Play();
        setting.soundController.SoundPlay(Sfx.Sell);
    }

    public void AllPlateCheckOff()
    {
        foreach (var cell in gridObj.Content.Children)
        {
            cell.Get<UnitIcon>()?.CheckOff();
        }
    }
}
