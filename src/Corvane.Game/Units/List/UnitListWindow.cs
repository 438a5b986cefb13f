using Corvane.Game.Story;

namespace Corvane.Game.Units;

/// <summary>The list of owned units, in all its modes. This file: opening, filtering and sorting.</summary>
public sealed partial class UnitListWindow : Component
{
    private const int ListEveryone = 1;

    /// <summary>The values of <see cref="tabNum"/> that the tabs stand for.</summary>
    private static readonly int[] TabNums =
    [
        TabOf(GetState.AllCategories), TabOf(UnitClass.Food), TabOf(UnitClass.Materials), TabOf(UnitClass.Gold),
        TabOf(UnitClass.Technology), TabOf(UnitClass.General), TabOf(UnitClass.Explorer),
    ];

    private static readonly SortOrder[] SortOrders =
    [
        new(Ui.SortUnassignedFirst, row => (row.gloopleID, -row.tear)),
        new(Ui.SortAssignedFirst, row => (-row.gloopleID, -row.tear)),
        new(Ui.SortMostStars, row => (-row.tear, -row.Level)),
        new(Ui.SortFewestStars, row => (row.tear, -row.Level)),
        new(Ui.SortHighestLevel, row => (-row.Level, -row.tear)),
        new(Ui.SortLowestLevel, row => (row.Level, -row.tear)),
    ];

    /// <summary>Keeps the princess near the top while the tutorial asks for her.</summary>
    private static readonly SortOrder PickUpLessonOrder = new(Ui.SortAssignedFirst, row => (-row.gloopleID, row.tear));

    /// <summary>A <see cref="UnitListMode"/>.</summary>
    public int type;

    /// <summary>The class that is listed, plus one; 0 lists every class.</summary>
    public int tabNum;

    /// <summary>The roster also lists the units that are assigned.</summary>
    public bool allUnitFlg;

    /// <summary>The group being edited has no free slot.</summary>
    public bool maxPartyFlg;

    // Cells are filled as they scroll into view, by when another window may have rebuilt the shared list.
    private UnitDataList[] rows = [];
    private (int Type, int Tab, int Order) shownView;

    private bool ShowsAssigned => type switch
    {
        UnitListMode.Workers or UnitListMode.Member => Store.GetFlag(Keys.ShowUnitMode),
        UnitListMode.Roster => allUnitFlg,
        _ => true,
    };

    /// <summary>Builds the list. For a mode that assigns, the caller has set the group and <see cref="tabNum"/>.</summary>
    public void OpenWindow(int _type)
    {
        type = _type;
        var view = (type, tabNum, Store.GetInt(Keys.SortNum));
        var keepsPlace = IsActive && view == shownView;
        shownView = view;
        SetActive(true);

        GetState.GetMaterialDataList(GetState.AllCategories, allFlg: false);
        ListUnits();
        DoSort();
        maxPartyFlg = type switch
        {
            UnitListMode.Party => rows.Count(row => row.equipFlg == UnitDataList.InThisGroup) >= GlobalParam.partyNum,
            UnitListMode.Member => false,
            UnitListMode.Workers => FirstFreeSlot() == -1,
            _ => maxPartyFlg,
        };

        ShowControls();
        gridObj.Reload(rows.Length);
        if (!keepsPlace)
        {
            gridObj.ScrollTo(FirstRowToShow());
        }
    }

    public void ReOpen() => OpenWindow(type);

    /// <summary>Ends a change. The pickers of a plot and of the party come back refreshed; other modes stay closed.</summary>
    public void CloseWindow(bool seFlg)
    {
        if (seFlg)
        {
            setting.soundController.SoundPlay(Sfx.Close);
        }

        switch (type)
        {
            case UnitListMode.Party:
                ReOpen();
                break;
            case UnitListMode.Workers:
                setting.homeControoler.OpenGroundObjWindow(GlobalParam.nowGloopleID);
                break;
            default:
                SetActive(false);
                break;
        }
    }

    /// <summary>Opens the list on a <see cref="UnitClass"/>.</summary>
    public void UnitTab(int _tabNum) => ChageTab(TabOf(_tabNum));

    public void ChageTab(int num)
    {
        tabNum = num;
        ReOpenAfterTap();
    }

    /// <summary>Shows or hides the units that are assigned elsewhere.</summary>
    public void ChangeMode()
    {
        if (type == UnitListMode.Roster)
        {
            allUnitFlg = !allUnitFlg;
        }
        else
        {
            Store.SetFlag(Keys.ShowUnitMode, !Store.GetFlag(Keys.ShowUnitMode));
        }

        ReOpenAfterTap();
    }

    public void SrotButton()
    {
        var next = Store.GetInt(Keys.SortNum) + 1;
        Store.SetInt(Keys.SortNum, next < SortOrders.Length ? next : 0);
        ReOpenAfterTap();
    }

    private static int TabOf(int unitClass) => unitClass + 1;

    private void ReOpenAfterTap()
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        ReOpen();
    }

    private void ListUnits()
    {
        if (!UnitListMode.Assigns(type))
        {
            GlobalParam.nowGloopleID = SlotGroup.None;
        }

        var (category, group, listType) = type switch
        {
            UnitListMode.Party => (UnitClass.General, SlotGroup.Party, ListEveryone),
            UnitListMode.PickUp => (tabNum - 1, SlotGroup.Party, UnitListType.TavernCatalogue),
            _ => (tabNum - 1, GlobalParam.nowGloopleID, ShowsAssigned ? ListEveryone : UnitListType.AvailableOnly),
        };
        GetState.GetUnitDataList(category, group, listType);
    }

    private void DoSort()
    {
        rows = [.. GetState.haveUnitDataList];
        if (SortOrders.ElementAtOrDefault(Store.GetInt(Keys.SortNum)) is { } order)
        {
            SortBy(order);
        }

        if (Missions.IsCurrent(Mission.ChoosePickUp) && !Progress.IsDone(Mission.ChoosePickUp))
        {
            SortBy(PickUpLessonOrder);
        }

        GetState.haveUnitDataList.Clear();
        GetState.haveUnitDataList.AddRange(rows);
    }

    private void SortBy(SortOrder order)
    {
        rows = [.. rows.OrderBy(order.Key)];
        sortText.Text = Ui.Text(order.Label);
    }

    // While the tutorial accepts only one pick, that cell must be in view for the hand to point at it.
    private int FirstRowToShow() => type == UnitListMode.PickUp && !Progress.IsCounted(Mission.DesignationDraw)
        ? Math.Max(0, Array.FindIndex(rows, row => row.ID == UnitData.Princess))
        : 0;

    private void ShowControls()
    {
        var assigns = UnitListMode.Assigns(type);
        title.Text = Ui.Text(assigns || type == UnitListMode.PickUp ? Ui.SelectUnit : Ui.Unit);
        groupCard.Show(this);
        tabs.SetActive(!assigns);
        tabs.Select(Array.IndexOf(TabNums, tabNum));

        // Adventurers are listed wherever they are, so the box would change nothing for them.
        checkBox.SetActive(type is UnitListMode.Workers or UnitListMode.Roster || GlobalParam.nowGloopleID == SlotGroup.Dungeon);
        checkBoxObj.SetActive(!ShowsAssigned);
        emptyText.SetActive(rows.Length == 0);
        emptyText.Text = ShowsAssigned || !checkBox.ActiveSelf ? UnitTexts.NobodyListed : UnitTexts.NobodyFree;

        // The hint takes the box's place where there is none, and otherwise a line below the list.
        var hint = assigns ? UnitTexts.AssignHint : type == UnitListMode.PickUp ? UnitTexts.PickUpHint : "";
        (hintText.Text, sideHintText.Text) = (hint, checkBox.ActiveSelf ? "" : hint);
        hintText.SetActive(assigns && checkBox.ActiveSelf);
        subButtons.SetActive(type == UnitListMode.Roster);
        battleButton.SetActive(type == UnitListMode.Party);
    }

    private sealed record SortOrder(int Label, Func<UnitDataList, (int Primary, int TieBreak)> Key);
}
