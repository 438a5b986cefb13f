using Corvane.Game.Story;
using Corvane.Game.World;

namespace Corvane.Game.Units;

// How units enter and leave the slot group that is being edited.
public sealed partial class UnitListWindow
{
    /// <summary>The unit to assign; -1 makes the change a removal.</summary>
    public int checkUnitId = -1;

    /// <summary>The slot to empty, or the one that has been filled.</summary>
    public int partyUnitPos = -1;

    /// <summary>The slot and the group that the tapped unit held.</summary>
    public int selectUnitPos, selectUnitGloopeID;

    /// <summary>The plate whose member is being picked. It enters itself before it opens the list.</summary>
    public GuildWarkPlate? tmpGuildWarkPlate;
    public DungeonPlate? tmpDungeonPlate;

    private int tappedUnit;

    private static int Group => GlobalParam.nowGloopleID;

    /// <summary>Puts a listed unit into the group, or takes it out if it is there.</summary>
    public void Toggle(int unitID)
    {
        if (Array.Find(rows, listed => listed.ID == unitID) is not { } row)
        {
            return;
        }

        (tappedUnit, selectUnitPos, selectUnitGloopeID) = (unitID, row.equipePos, row.gloopleID);
        setting.chasseleDetealWindow.ShowChassleStatu();
        if (row.gloopleID != Group && !(IsParty(Group) && IsParty(row.gloopleID)))
        {
            Assign();
        }
        else if (IsAway(unitID))
        {
            setting.ararrtControoler.ShowArrart(Toast.AdventurerIsExploring);
            return;
        }
        else
        {
            Remove();
        }

        setting.chasseleDetealWindow.CheckDPS();
    }

    /// <summary>Assigns <see cref="checkUnitId"/>, or empties the slot <see cref="partyUnitPos"/>.</summary>
    public void DoChangeButton()
    {
        if (checkUnitId == -1)
        {
            EmptySlot();
            FinishChange();
            return;
        }

        if (type == UnitListMode.Member)
        {
            partyUnitPos = SlotGroup.Exploration;
            HandToPlate(checkUnitId);
            FinishChange();
        }
        else if ((partyUnitPos = FirstFreeSlot()) != -1)
        {
            FillSlot();
            FinishChange();
        }
        else
        {
            CloseWindow(seFlg: false);
            setting.ararrtControoler.ShowArrart(Toast.FacilityFull);
        }

        setting.soundController.SoundPlay(Sfx.Confirm);
    }

    /// <summary>Releases the tapped unit from the battle party while the dungeon party is being edited.</summary>
    public void BattleUnitParge() => Release(SlotGroup.Party);

    /// <summary>Releases the tapped unit from the dungeon party while the battle party is being edited.</summary>
    public void DungeonUnitParge()
    {
        Store.SetInt(Keys.SetDungeonBattleUnit(0, partyUnitPos), -1);
        Store.SetInt(Keys.SetDungeonID(tappedUnit), -1);
        Release(SlotGroup.Dungeon);
    }

    /// <summary>Makes a unit the tavern's pick-up for the slot being edited. The tutorial insists on the princess.</summary>
    public void PickUp(int unitID)
    {
        if (!Progress.IsCounted(Mission.DesignationDraw) && unitID != UnitData.Princess)
        {
            return;
        }

        var tavern = setting.homeControoler.gatyaControoler;
        Store.SetInt(Keys.PremiamUnit(tavern.premiamPos), unitID);
        SetActive(false);
        tavern.OpenWindow();
        setting.soundController.SoundPlay(Sfx.Tap);
        if (Progress.CountUnclaimed(Mission.ChoosePickUp))
        {
            ShowMission(Mission.DesignationDraw);
        }
    }

    private static bool IsParty(int group) => group is SlotGroup.Party or SlotGroup.Dungeon;

    private static int FirstFreeSlot() =>
        Enumerable.Range(0, GlobalParam.partyNum).FirstOrDefault(slot => GetState.GetSlotUnit(Group, slot) == -1, -1);

    private static void Vacate(int group, int slot)
    {
        Store.SetInt(Keys.UnitEquipeStatsu(GetState.GetSlotUnit(group, slot)), SlotGroup.None);
        Store.SetInt(Keys.SetUnitID(group, slot), -1);
    }

    private static void CountAssignment(int unitClass)
    {
        var mission = UnitIcon.AssignmentMission(unitClass);
        if (unitClass == UnitClass.Explorer)
        {
            setting.tyutorealControoler.tyutorealHand[HomeHint.MemberSlot].SetActive(false);
        }
        else if (unitClass == UnitClass.Technology)
        {
            if (Missions.CountFirst(mission, Talk.Research))
            {
                Missions.RemoveMapPointer();
            }
        }
        else if (mission != Mission.None && Progress.CountUnclaimed(mission))
        {
            ShowMission(mission);
        }
    }

    private static void ShowMission(int mission)
    {
        setting.tyutorealControoler.ShowTyutorealPlate(mission);
        Missions.RemoveMapPointer();
    }

    private bool IsAway(int unitID) => Group switch
    {
        SlotGroup.Exploration => tmpGuildWarkPlate is not null && UnitIcon.IsExploring(unitID),
        SlotGroup.Dungeon => tmpDungeonPlate is not null
            && Store.GetInt(Keys.SetDungeonID(unitID), -1) is var site and not -1 && Store.GetFlag(Keys.DungeonStartFlg(site)),
        _ => false,
    };

    private void Assign()
    {
        if (maxPartyFlg)
        {
            setting.ararrtControoler.ShowArrart(Group == SlotGroup.Party ? Toast.PartyFull : Toast.FacilityFull);
            return;
        }

        checkUnitId = tappedUnit;
        DoChangeButton();
        checkUnitId = -1;
        CountAssignment(GetState.ClassOf(tappedUnit));
    }

    private void Remove()
    {
        (checkUnitId, partyUnitPos) = (-1, selectUnitPos);
        setting.soundController.SoundPlay(Sfx.Close);
        if (selectUnitGloopeID == Group)
        {
            DoChangeButton();
            return;
        }

        // The row holds a slot of the group being edited, and this unit stands in the other party.
        partyUnitPos = GetState.CheckUnitSetPos(tappedUnit, selectUnitGloopeID);
        if (Group == SlotGroup.Dungeon)
        {
            BattleUnitParge();
        }
        else
        {
            DungeonUnitParge();
        }
    }

    private void EmptySlot()
    {
        if (type == UnitListMode.Member)
        {
            HandToPlate(tappedUnit);
            return;
        }

        if (Group != SlotGroup.Party)
        {
            Workforce.Of(tappedUnit)?.DoDeatroy();
        }
        else if (type != UnitListMode.Party)
        {
            setting.baseControoler.DestroyUnit(tappedUnit);
        }

        Vacate(Group, partyUnitPos);
    }

    private void FillSlot()
    {
        Workforce.Of(checkUnitId)?.DoDeatroy();
        Store.SetInt(Keys.SetUnitID(Group, partyUnitPos), checkUnitId);
        Store.SetInt(Keys.UnitEquipeStatsu(checkUnitId), Group);
        if (selectUnitPos != -1)
        {
            Store.SetInt(Keys.SetUnitID(selectUnitGloopeID, selectUnitPos), -1);
            Workforce.RefreshPlot(selectUnitGloopeID);
        }

        if (Group != SlotGroup.Party)
        {
            setting.groundControoler.BuildUnitControoer(checkUnitId, Group);
        }
    }

    /// <summary>A plate keeps its own members: it takes the unit in, or lets it go if it has it already.</summary>
    private void HandToPlate(int unitID)
    {
        if (Group == SlotGroup.Exploration)
        {
            tmpGuildWarkPlate?.SetUnit(unitID);
        }
        else
        {
            tmpDungeonPlate?.SetUnit(unitID);
        }
    }

    private void Release(int party)
    {
        Vacate(party, partyUnitPos);
        GetState.GetPlayerStatsu();
        CloseWindow(seFlg: false);
    }

    private void FinishChange()
    {
        GetState.GetPlayerStatsu();
        Workforce.RefreshPlot(Group);
        CloseWindow(seFlg: false);
    }
}
