namespace Corvane.Game.State;

// Owned units, their slots and the list that the windows read.
public static partial class GetState
{
    /// <summary>As a category: every class of unit, or every kind of equipment.</summary>
    public const int AllCategories = -1;

    public const int RarityCount = 3;

    /// <summary>The list as <see cref="GetUnitDataList"/> last left it.</summary>
    public static readonly List<UnitDataList> haveUnitDataList = [];

    private static readonly Lazy<IReadOnlyDictionary<string, string[]>> Preferences =
        new(() => Tables.KeyedTexts("unit-preferences"));

    public static bool IsOwned(int unitID) => Store.HasKey(Keys.UnitLevel(unitID));

    /// <summary>The ids of the owned units, ascending.</summary>
    public static IEnumerable<int> OwnedUnits() => Enumerable.Range(0, GlobalParam.MaxHaveUnitNum).Where(IsOwned);

    /// <summary>The 0-based level, which is also 0 for a unit that is not owned.</summary>
    public static int GetUnitLevel(int unitID) => Store.GetLevel(Keys.UnitLevel(unitID));

    /// <summary>The unit's <see cref="SlotGroup"/>; a value that is none reads as no group.</summary>
    public static int GetUnitGroup(int unitID) => Store.GetInt(Keys.UnitEquipeStatsu(unitID), SlotGroup.None) is var group
        && (group is SlotGroup.None or SlotGroup.Exploration or SlotGroup.Dungeon
            || group >= SlotGroup.Party && group < Plot.Count)
            ? group
            : SlotGroup.None;

    /// <summary>The exploration site of the unit, -1 none.</summary>
    public static int GetUnitSite(int unitID) => ReadSite(Keys.SetGuildWarkID(unitID));

    /// <summary>A unit id that a key holds, or -1 for none, as it reads when it is no unit id.</summary>
    public static int ReadUnit(string key) => Store.GetIntIn(key, -1, GlobalParam.MaxHaveUnitNum - 1, -1);

    /// <summary>An exploration site that a key holds, or -1 for none, as it reads when it is no site.</summary>
    public static int ReadSite(string key) => Store.GetIntIn(key, -1, GameData.GuildWarkDatas.GetLength(0) - 1, -1);

    /// <summary>The unit in a slot of a group; -1 when it is empty or has never been written.</summary>
    public static int GetSlotUnit(int group, int slot) => ReadUnit(Keys.SetUnitID(group, slot));

    /// <summary>The workers of a plot, in slot order.</summary>
    public static int[] GetPlotUnits(int pos) =>
        [.. Enumerable.Range(0, SlotGroup.PlotSlots).Select(slot => GetSlotUnit(pos, slot)).Where(unit => unit != -1)];

    /// <summary>The members of an exploration site's party, in slot order.</summary>
    public static int[] GetSiteUnits(int warkID) =>
    [
        .. Enumerable.Range(0, GameData.GuildWarkDatas[warkID, SiteCol.Slots])
            .Select(slot => ReadUnit(Keys.SetGuildWarkUnit(warkID, slot)))
            .Where(unit => unit != -1),
    ];

    /// <summary>How many generals may be deployed.</summary>
    public static int GetPartySize() =>
        Math.Clamp(GlobalParam.BasePartyNum + GlobalParam.allKoukaNum[Effect.DeployedGenerals], 0, SlotGroup.PartySlots);

    /// <summary>The rank of the soldiers who guard the gate, which research or a damaged save may push past the last.</summary>
    public static int GuardRank => Math.Clamp(GlobalParam.allKoukaNum[Effect.GuardRank], 0, Item.SoldierRanks - 1);

    /// <summary>Rebuilds <see cref="haveUnitDataList"/>.</summary>
    /// <param name="category">A <see cref="UnitClass"/>, or <see cref="AllCategories"/>.</param>
    /// <param name="objPos">The <see cref="SlotGroup"/> being edited.</param>
    /// <param name="type">The unit list's type; only those of <see cref="UnitListType"/> matter here.</param>
    public static void GetUnitDataList(int category, int objPos, int type)
    {
        haveUnitDataList.Clear();
        GlobalParam.haveUnitNum = 0;
        if (type == UnitListType.TavernCatalogue)
        {
            ListCatalogue(category);
            return;
        }
        foreach (var unit in OwnedUnits())
        {
            GlobalParam.haveUnitNum++;
            if (!InCategory(ClassOf(unit), category))
            {
                continue;
            }
            var (slot, state, elsewhere) = AssignmentOf(unit, objPos);
            if (!elsewhere || type != UnitListType.AvailableOnly)
            {
                haveUnitDataList.Add(new UnitDataList(
                    unit, slot, RarityOf(unit), ClassOf(unit), unit, state, GetUnitGroup(unit), GetUnitLevel(unit)));
            }
        }
    }

    /// <summary>Whether the tavern's level, or the sites opened so far, have unlocked a row of a recruit pool.</summary>
    public static bool CanRecruit(int[,] pool, int row) => pool[row, RecruitCol.TavernLevel] == -1
        ? Store.GetInt(Keys.MaxTabsakuPlateNum) >= pool[row, RecruitCol.SitesNeeded]
        : TavernLevel >= pool[row, RecruitCol.TavernLevel];

    /// <summary>The unit's slot in the party, in the dungeon party or, for any other group, on any open plot; -1 none.</summary>
    public static int CheckUnitSetPos(int unitDataIndex, int gloopID) => gloopID is SlotGroup.Party or SlotGroup.Dungeon
        ? FindSlot(unitDataIndex, gloopID, gloopID == SlotGroup.Party ? SlotGroup.PartySlots : SlotGroup.PlotSlots)
        : Enumerable.Range(0, Plot.Count)
            .Where(plot => GetFacility(plot) != Plot.Locked)
            .Select(plot => FindSlot(unitDataIndex, plot, SlotGroup.PlotSlots))
            .FirstOrDefault(slot => slot != -1, -1);

    /// <summary>Deletes an owned unit. Its slot becomes empty, and what it wore returns to the treasury.</summary>
    public static void DellUnit(int unitDataIndex)
    {
        var group = GetUnitGroup(unitDataIndex);
        var slot = group == SlotGroup.Exploration ? unitDataIndex : FindSlot(unitDataIndex, group, SlotGroup.PartySlots);
        if (slot != -1)
        {
            Store.SetInt(Keys.SetUnitID(group, slot), -1);
        }
        LeaveSite(unitDataIndex, Keys.SetGuildWarkID(unitDataIndex), Keys.SetGuildWarkUnit);
        LeaveSite(unitDataIndex, Keys.SetDungeonID(unitDataIndex), Keys.SetDungeonBattleUnit);
        ItemDataManager.ForgetUnit(unitDataIndex);
        Store.DeleteKey(Keys.UnitEquipeStatsu(unitDataIndex));
        Store.DeleteKey(Keys.UnitLevel(unitDataIndex));
    }

    /// <summary>A few words on what the unit likes to hold, in the current language.</summary>
    public static string GetLikeWeapon(int unitID)
    {
        var id = ClassOf(unitID) switch
        {
            UnitClass.Food => "food",
            UnitClass.Materials => "materials",
            UnitClass.Gold => "gold",
            UnitClass.Technology => "technology",
            UnitClass.Explorer => "explorer",
            _ => UnitData.UnitDatas[unitID, UnitCol.AttackType] == AttackType.Melee ? "melee" : "ranged",
        };
        return Preferences.Value[id][GlobalParam.langage];
    }

    public static int ClassOf(int unitID) => UnitData.UnitDatas[unitID, UnitCol.Class];

    public static int RarityOf(int unitID) => UnitData.UnitDatas[unitID, UnitCol.Rarity];

    private static int BodyOf(int unitID) => UnitData.UnitDatas[unitID, UnitCol.Body];

    private static bool InCategory(int kind, int category) => category == AllCategories || category == kind;

    private static int FindSlot(int unitID, int group, int slots) =>
        Enumerable.Range(0, slots).FirstOrDefault(slot => GetSlotUnit(group, slot) == unitID, -1);

    private static (int Slot, int State, bool Elsewhere) AssignmentOf(int unitID, int objPos)
    {
        var group = GetUnitGroup(unitID);
        var slot = objPos switch
        {
            SlotGroup.None => -1,
            SlotGroup.Exploration => group == SlotGroup.Exploration ? 0 : -1,
            SlotGroup.Party => CheckUnitSetPos(unitID, objPos),
            _ => FindSlot(unitID, objPos, SlotGroup.PlotSlots),
        };
        if (slot != -1)
        {
            return (slot, UnitDataList.InThisGroup, false);
        }
        if (group == SlotGroup.None || objPos == SlotGroup.Exploration)
        {
            return (-1, UnitDataList.Free, false);
        }
        return group == SlotGroup.Dungeon && objPos != SlotGroup.Party
            ? (CheckUnitSetPos(unitID, group), UnitDataList.InThisGroup, true)
            : (CheckUnitSetPos(unitID, objPos), UnitDataList.InOtherGroup, true);
    }

    private static void ListCatalogue(int category)
    {
        foreach (var pool in Enumerable.Range(0, RarityCount).Select(UnitData.RecruitPool))
        {
            for (var row = 0; row < pool.GetLength(0); row++)
            {
                var unit = pool[row, RecruitCol.Unit];
                if (InCategory(ClassOf(unit), category) && CanRecruit(pool, row))
                {
                    var rarity = RarityOf(unit);
                    haveUnitDataList.Add(new UnitDataList(
                        unit, -1, rarity, rarity, row, UnitDataList.InThisGroup, GetUnitGroup(unit), GetUnitLevel(unit)));
                }
            }
        }
    }

    private static void LeaveSite(int unitID, string siteKey, Func<int, int, string> memberKey)
    {
        var site = ReadSite(siteKey);
        if (site == -1)
        {
            return;
        }
        for (var slot = 0; slot < GameData.GuildWarkDatas[site, SiteCol.Slots]; slot++)
        {
            if (ReadUnit(memberKey(site, slot)) == unitID)
            {
                Store.SetInt(memberKey(site, slot), -1);
            }
        }
        Store.SetInt(siteKey, -1);
    }
}
