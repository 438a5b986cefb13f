/*
 * Checks what the game lists as owned, free, busy or worn after units and equipment are moved,
 * added or removed. GetUnitDataList and GetMaterialDataList return nothing useful themselves; they
 * refill the shared lists haveUnitDataList and haveMaterialDataList and set counts in GlobalParam.
 * A test therefore calls one and reads the shared list before the next call replaces it. Equipment
 * is known by its index in the treasury, which stays with a piece until it is removed.
 */
namespace Corvane.Tests.State;

/// <summary>The lists of owned units and equipment.</summary>
public sealed class RosterTests : StateFixture
{
    /// <summary>
    /// In the party rows, state 1 is a member, 0 is free and 10 is busy elsewhere; type 3 leaves
    /// out the busy ones. For exploration only unit 52, already at a site, is marked, because a
    /// post at home does not keep a unit from travelling.
    /// </summary>
    [Theory]
    [InlineData(SlotGroup.Party, 1, "0:-1:10 10:-1:10 20:-1:0 33:0:1 37:1:1 42:4:1 52:-1:10 53:-1:10")]
    [InlineData(SlotGroup.Party, 3, "20:-1:0 33:0:1 37:1:1 42:4:1")]
    [InlineData(2, 1, "0:1:1 10:2:10 20:-1:0 33:0:10 37:1:10 42:-1:10 52:-1:10 53:2:1")]
    [InlineData(2, 3, "0:1:1 20:-1:0")]
    [InlineData(16, 3, "20:-1:0")]
    [InlineData(SlotGroup.None, 3, "20:-1:0")]
    [InlineData(SlotGroup.Exploration, 3, "0:-1:0 10:-1:0 20:-1:0 33:-1:0 37:-1:0 42:-1:0 52:0:1 53:-1:0")]
    public void UnitsAreListedAsIdSlotAndStateForTheGroupBeingEdited(int group, int type, string expected)
    {
        Assign(Farmer, group: 2, slot: 1);
        Assign(10, group: 3, slot: 2);
        Assign(42, SlotGroup.Party, slot: 4);
        SendToSite(52, site: 0, slot: 0);
        Assign(53, SlotGroup.Dungeon, slot: 2);

        GetState.GetUnitDataList(-1, group, type);

        var rows = GetState.haveUnitDataList.Select(row => $"{row.ID}:{row.equipePos}:{row.equipFlg}");
        Assert.Equal(expected, string.Join(' ', rows));
        // The count covers all owned units, even when the list shows fewer.
        Assert.Equal(8, GlobalParam.haveUnitNum);
    }

    [Fact]
    public void TheCatalogueGrowsWithTheTavernAndWithTheOpenSites()
    {
        var pool = UnitData.UnitGatyaDatas_2;
        // The last recruit that asks for open sites instead of a tavern level; -1 marks such a
        // row.
        var gated = Enumerable.Range(0, pool.GetLength(0)).Last(row => pool[row, RecruitCol.TavernLevel] == -1);
        var first = Catalogue(-1).Count;
        Store.SetInt(Keys.SakabaLevel, 22);
        // One site short, so the recruit must be missing even with a high tavern. Below, the
        // tavern drops to 0 and one more site is enough.
        Store.SetInt(Keys.MaxTabsakuPlateNum, pool[gated, RecruitCol.SitesNeeded] - 1);
        Assert.True(Catalogue(-1).Count > first);
        Assert.DoesNotContain(pool[gated, RecruitCol.Unit], Catalogue(-1));

        Store.SetInt(Keys.SakabaLevel, 0);
        Store.AddInt(Keys.MaxTabsakuPlateNum);
        Assert.Contains(pool[gated, RecruitCol.Unit], Catalogue(-1));
        Assert.Equal(
            [UnitClass.Gold], Catalogue(UnitClass.Gold).Select(unit => UnitData.UnitDatas[unit, UnitCol.Class]).Distinct());

        static List<int> Catalogue(int category)
        {
            GetState.GetUnitDataList(category, SlotGroup.Party, UnitListType.TavernCatalogue);
            // The numbers are copied out, because the next call refills the shared list.
            return [.. GetState.haveUnitDataList.Select(row => row.ID)];
        }
    }

    [Fact]
    public void ADeletedUnitLeavesItsSlotItsSiteAndItsEquipment()
    {
        SendToSite(52, site: 1, slot: 2);
        var piece = AddPiece(52, 4);
        ItemDataManager.UpdateUnitEquip(Princess, 1, piece);

        GetState.DellUnit(Princess);
        GetState.DellUnit(52);

        Assert.Equal([0, 10, 20, 33, 42], GetState.OwnedUnits());
        Assert.Equal([33], GetState.GetPlotUnits(SlotGroup.Party));
        Assert.Empty(GetState.GetSiteUnits(1));
        // True means that no unit wears the piece: it outlives its wearer and is free again.
        Assert.True(GetState.CheckAllUnitEpuipeItems(piece));
    }

    [Fact]
    public void ARecordReadsEmptyEntriesAsNoneAndAMissingRecordAsZeros()
    {
        ItemDataManager.AddItemToCache(4, "12:30:3:5:4::-1:-1:-1:0:");
        Assert.Equal([12, 30, 3, 5, 4, -1, -1, -1, -1, 0], GetState.ItemDatas(4));
        ItemDataManager.RemoveItemFromCache(4);
        // A missing record reads as ten zeros, unlike an empty entry within a record, which reads
        // as -1.
        Assert.Equal(new int[10], GetState.ItemDatas(4));
    }

    /// <summary>
    /// Two steps raise the count from 1 to 3 and, with skillFlg, the ability from 4 to 6. Empty
    /// pairs stay at -1 instead of rising to 1. The second call starts from the same array, so it
    /// would fail if the first had changed it.
    /// </summary>
    [Fact]
    public void RegradingMakesACopyAndGivesAPieceNoAbilityThatItLacks()
    {
        int[] record = [12, 30, 3, 5, 4, -1, -1, -1, -1, 1];
        Assert.Equal([12, 30, 3, 5, 6, -1, -1, -1, -1, 3], GetState.GetItemGreadNum(record, 2, skillFlg: true));
        Assert.Equal([12, 30, 3, 5, 4, -1, -1, -1, -1, 3], GetState.GetItemGreadNum(record, 2, skillFlg: false));
    }

    [Fact]
    public void RecordsFillTheLowestGapUntilTheTreasuryIsFull()
    {
        // The treasury holds 200 pieces, numbered from 0. One more gives -1, and nothing may be
        // stored under that index.
        Assert.Equal(Enumerable.Range(0, 200), Enumerable.Range(0, 200).Select(_ => AddPiece(0, 10)));
        Assert.Equal(-1, AddPiece(0, 10));
        Assert.False(Store.HasKey(Keys.ItemData(-1)));
        ItemDataManager.RemoveItemFromCache(7);
        // Index 7 was freed first, yet 2 is filled first: the lowest gap counts, not the oldest.
        ItemDataManager.RemoveItemFromCache(2);
        Assert.Equal(2, AddPiece(0, 10));
    }

    [Fact]
    public void WornEquipmentIsCountedButNeitherListedNorOfferedAsAnUpgrade()
    {
        // The worn piece has the highest value, 90, so it would show up at once in the list or
        // among the best values below.
        ItemDataManager.UpdateUnitEquip(Farmer, 1, AddPiece(0, 90));
        GetState.SetItemData([1, 10, 4, 96, 12, 111, 13, 112, 14, 10], -1);
        AddPiece(52, 6);

        GetState.GetMaterialDataList(UnitClass.Food, allFlg: false);

        var row = Assert.Single(GetState.haveMaterialDataList);
        Assert.Equal((1, 32, 4, 10, 1), (row.ID, row.kouka, row.rearty, row.koukaKaisuu, row.dataIndex));
        Assert.Equal(
            (96, 12, 111, 13, 112, 14),
            (row.Sp_id1, row.Sp_id_kouka1, row.Sp_id2, row.Sp_id_kouka2, row.Sp_id3, row.Sp_id_kouka3));
        Assert.Equal(3, GlobalParam.haveItemNum);
        // The best unworn value of each class: 32 is the food piece's 10 after ten strengthenings,
        // and 6 is the general's piece, which counts here although the list was limited to food.
        Assert.Equal([32, 0, 0, 0, 0, 0, 0, 6, 0], GlobalParam.noEquipeItemMaxParams);

        // With allFlg the worn piece at index 0 is listed too.
        GetState.GetMaterialDataList(-1, allFlg: true);
        Assert.Equal([0, 1, 2], GetState.haveMaterialDataList.Select(piece => piece.dataIndex));
    }
}
