/*
 * Shows one unit in a list cell and answers presses on it. ShowItemIcon is the way in: it records
 * the mode, lets ShowUnit reset the cell, adds the post, equipment and check marks, and then
 * applies what the mode asks for. ShowUnit has to come first, since the later steps read unitID
 * and override its resets. A press comes back through Button, which acts on the recorded mode and
 * unit. Cells pass from one unit to another, so whatever a step switches on must be switched off
 * again for the next.
 */
using Corvane.Game.Story;
using Corvane.Game.World;

namespace Corvane.Game.Units;

/// <summary>A cell of the unit list: the unit, where it is assigned, what it wears and what can be done for it.</summary>
public sealed partial class UnitIcon : Component
{
    public int unitID = -1;

    /// <summary>The <see cref="UnitListMode"/> that the cell was shown for.</summary>
    public int type;

    /// <summary>What the unit would make or join in the slot being filled; -1 if it cannot take that slot.</summary>
    public int buildID = -1;

    /// <summary>Seconds of injury left.</summary>
    public double nokoriTime;

    private readonly UnitListWindow unitListWindow;
    /// <summary>
    /// The level from the row, kept for the window that Info mode opens.
    /// </summary>
    private int level;

    /// <summary>
    /// Here means the group, site or pick-up slot being edited; Elsewhere means that the unit is
    /// taken by another one.
    /// </summary>
    private enum Check { None, Here, Elsewhere }

    private int Class => GetState.ClassOf(unitID);

    /// <summary>The tutorial's mission to put a worker of this class to work, if there is one.</summary>
    public static int AssignmentMission(int unitClass) => unitClass switch
    {
        UnitClass.Food => Mission.AssignFoodWorker,
        UnitClass.Materials => Mission.AssignMaterialWorker,
        UnitClass.Gold => Mission.AssignGoldWorker,
        UnitClass.Technology => Mission.AssignResearcher,
        _ => Mission.None,
    };

    /// <summary>Whether the unit's exploration party has set out.</summary>
    public static bool IsExploring(int unit) => GetState.GetUnitSite(unit) is var site and not -1 && Sites.IsRunning(site);

    public void ShowItemIcon(int _type, UnitDataList row)
    {
        (type, level) = (_type, row.Level);
        ShowUnit(row.ID);
        ShowPost(row.gloopleID);
        ShowEquipment();
        // The exploration arm must precede the group arms: all explorers on sites share one group,
        // so the group id cannot tell this site from another.
        ShowCheck(type switch
        {
            UnitListMode.Roster => Check.None,
            UnitListMode.PickUp => PickUpCheck(),
            _ when GlobalParam.nowGloopleID == SlotGroup.Exploration => SiteCheck(),
            _ when row.gloopleID == SlotGroup.None => Check.None,
            _ => row.gloopleID == GlobalParam.nowGloopleID ? Check.Here : Check.Elsewhere,
        });

        // Party, Plain and Info match no case and keep the enabled state that ShowUnit set.
        switch (type)
        {
            case UnitListMode.Workers or UnitListMode.Member:
                buildID = CheckBuildItem(GlobalParam.nowGloopleID);
                // Comes before ShowInjury, which disables the cell again for an injured unit even
                // where its class fits.
                ButtonEnebleChange(buildID != -1);
                ShowInjury();
                break;
            case UnitListMode.Roster:
                CheckLevelUp();
                break;
            case UnitListMode.PickUp:
                // A unit already in one of the pick-up slots cannot be picked a second time.
                ButtonEnebleChange(!CheckPremiamUnit());
                break;
        }
    }

    /// <summary>
    /// The order of the tests matters: short taps in PickUp and the assigning modes are taken
    /// first, so the last branch gets their long presses and both kinds from Roster. Info treats
    /// both alike, and Plain ignores them.
    /// </summary>
    public void Button(bool longTapFlg)
    {
        if (type == UnitListMode.Info)
        {
            setting.soundController.SoundPlay(Sfx.Tap);
            setting.getUnitDetealWindow.ShowUnitWindow(unitID, level, -1);
        }
        else if (type == UnitListMode.PickUp && !longTapFlg)
        {
            unitListWindow.PickUp(unitID);
        }
        else if (UnitListMode.Assigns(type) && !longTapFlg)
        {
            unitListWindow.Toggle(unitID);
        }
        else if (type is UnitListMode.Roster or UnitListMode.PickUp || UnitListMode.Assigns(type))
        {
            setting.unitDetealWindow.ShowUnitWindow(unitID, onlyShowFlg: type == UnitListMode.PickUp);
        }
    }

    /// <summary>The product that the unit would make in a slot group, or else a group id; -1 for the wrong class.</summary>
    public int CheckBuildItem(int posID)
    {
        // These two groups have no facility to look up, so the class alone decides and the group
        // id itself is the answer.
        if (posID is SlotGroup.Exploration or SlotGroup.Dungeon)
        {
            return Class == (posID == SlotGroup.Exploration ? UnitClass.Explorer : UnitClass.General) ? posID : -1;
        }

        var facility = GetState.GetFacility(posID);
        if (Class != GameData.GroundOnjData[facility, FacilityCol.WorkerClass])
        {
            return -1;
        }

        // Generals have no product to report, so a group id stands in for one; ShowItemIcon only
        // tests the result against -1.
        return Class == UnitClass.General ? SlotGroup.Exploration : GameData.GroundOnjData[facility, FacilityCol.Product];
    }

    public void ButtonEnebleChange(bool enable) => (button.Enabled, tile.Badge.Greyed) = (enable, !enable);

    /// <summary>Seconds of injury left. A start time that cannot be read counts as recovered.</summary>
    public double GetRecovertime()
    {
        var key = Keys.RecoverTime(unitID);
        // A missing start time is set to now, so the countdown begins with this first reading.
        if (Store.GetString(key).Length == 0)
        {
            Store.SetDeviceTime(key, Time.Now);
        }

        // Takes the time since the start from the stored length: 600 seconds with 150 gone leaves
        // 450, and with 700 gone leaves 0, not -100.
        return Store.GetDeviceTime(key) is { } injuredAt
            ? Math.Max(0, Store.GetFinite(Keys.RecoverNokoriTime(unitID)) - (Time.Now - injuredAt).TotalSeconds)
            : 0;
    }

    public void SetTimeText(double showTime) => recoverTimeText.Text = UnitTexts.Injured(Countdown.Format(showTime));

    public void CheckLevelUp() => levelUpMark.SetActive(UnitLevels.CanRise(unitID));

    /// <summary>Whether the unit stands in one of the tavern's pick-up slots.</summary>
    public bool CheckPremiamUnit() => Enumerable.Range(0, GatyaControoler.PickUpSlots).Any(FillsPickUpSlot);

    private bool FillsPickUpSlot(int slot) => GetState.GetPickUp(slot) == unitID;

    private void ShowUnit(int unit)
    {
        // A turn of the wheel can hand the cell to another unit while it is pressed.
        if (unit != unitID)
        {
            longTap.CancelTap();
        }

        (unitID, button.Name, nameText.Text) = (unit, $"Unit {unit}", LocaraizeText.UnitName(unit));
        tile.Show(unit);
        // Marks that only some modes show are cleared here, and the cell is enabled, so that
        // nothing carries over from the unit shown before.
        levelUpMark.SetActive(false);
        recoverTimeText.SetActive(false);
        ButtonEnebleChange(true);
    }

    private void ShowPost(int group)
    {
        tile.Badge.ClassMarkColor = group == SlotGroup.None ? Color.Grey : Color.White;
        // A null sprite clears the icon of the previous unit; a group whose facility id is
        // negative gets one too.
        postIcon.Sprite = group switch
        {
            SlotGroup.None => null,
            SlotGroup.Party or SlotGroup.Dungeon => Pictures.Icon("battle"),
            SlotGroup.Exploration => Pictures.Icon("explore"),
            _ => GetState.GetFacility(group) is var facility and >= 0 ? Pictures.Facility[facility] : null,
        };
    }

    private void ShowEquipment()
    {
        var worn = GetState.GetWornItem(unitID, 0);
        // Bare units count as wearing a value of 0. The mark needs a strictly higher class
        // maximum: 45 against a worn 30 shows it, 45 against 45 does not.
        var wornValue = 0;
        itemIcon.SetActive(worn != -1);
        if (worn != -1)
        {
            var piece = Pieces.At(worn);
            itemIcon.Show(setting.itemAtlas[piece.ID], piece.rearty);
            wornValue = piece.kouka;
        }

        newEquipeMark.SetActive(wornValue < GlobalParam.noEquipeItemMaxParams[Class]);
    }

    /// <summary>
    /// The edited slot is tested first, because CheckPremiamUnit covers it too and would report
    /// Elsewhere.
    /// </summary>
    private Check PickUpCheck() => FillsPickUpSlot(setting.homeControoler.gatyaControoler.premiamPos) ? Check.Here
        : CheckPremiamUnit() ? Check.Elsewhere
        : Check.None;

    /// <summary>
    /// Without a plate the first test is false. A member of another site's party that has not set
    /// out gets no check and so still looks free.
    /// </summary>
    private Check SiteCheck() => GetState.GetUnitSite(unitID) == unitListWindow.tmpGuildWarkPlate?.warkID ? Check.Here
        : IsExploring(unitID) ? Check.Elsewhere
        : Check.None;

    private void ShowCheck(Check check)
    {
        checkIconSeet.SetActive(check != Check.None);
        checkIconSeet.Skin = Skins.Button(check == Check.Here ? Palette.Go : Palette.Resource[Item.Food], pressed: true);
        button.Skin = check == Check.Here ? Skins.ChosenCard : Skins.Card;
    }

    private void ShowInjury()
    {
        // This guard must stay ahead of GetRecovertime, which writes a start time when there is
        // none and would so mark a healthy unit as injured.
        if (!Store.HasKey(Keys.RecoverTime(unitID)))
        {
            return;
        }

        nokoriTime = GetRecovertime();
        if (nokoriTime <= 0)
        {
            // Removing the key ends the injury, so the next showing stops at the guard above.
            Store.DeleteKey(Keys.RecoverTime(unitID));
            return;
        }

        SetTimeText(nokoriTime);
        recoverTimeText.SetActive(true);
        ButtonEnebleChange(false);
    }

    /// <summary>
    /// Reads the marks as they are now shown, so it relies on ShowItemIcon having run. The
    /// equipment hints exclude each other: strengthening needs a worn piece, equipping an empty
    /// slot with something better to wear. A checked unit is not pointed at for work.
    /// </summary>
    private bool IsPointedAt() => type switch
    {
        UnitListMode.Party => false,
        UnitListMode.PickUp => unitID == UnitData.Princess && !Progress.IsCounted(Mission.DesignationDraw),
        _ => (itemIcon.ActiveSelf && Missions.IsAsked(Mission.StrengthenEquipment))
            || (!itemIcon.ActiveSelf && newEquipeMark.ActiveSelf && Missions.IsAsked(Mission.Equip))
            || (levelUpMark.ActiveSelf && Missions.IsAsked(Mission.LevelUpUnit) && Progress.IsDone(Talk.Battles))
            || (!checkIconSeet.ActiveSelf && IsWantedForWork()),
    };

    private bool IsWantedForWork()
    {
        var current = setting.tyutorealControoler.tyutorealMissionPlate.tmpID;
        // The classes without an arm of their own go by their assignment mission: a food worker is
        // wanted while AssignFoodWorker is asked for.
        return Class switch
        {
            UnitClass.General => false,
            UnitClass.Explorer => (current == Mission.Explore && !Progress.IsDone(Mission.Explore))
                || (type == UnitListMode.Member && Missions.IsAsked(Mission.ChangeSite)),
            UnitClass.Technology =>
                current is Mission.AssignResearcher or Talk.Research && !Progress.IsCounted(Mission.AssignResearcher),
            _ => Missions.IsAsked(AssignmentMission(Class)),
        };
    }
}
