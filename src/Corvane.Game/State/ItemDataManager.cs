namespace Corvane.Game.State;

/// <summary>Keeps the equipment records, and who wears which, in memory and in step with the store.</summary>
public static class ItemDataManager
{
    /// <summary>The pieces that one unit can wear.</summary>
    public const int SlotCount = 2;

    /// <summary>Record texts by index.</summary>
    public static readonly Dictionary<int, string> itemCache = [];

    /// <summary>The record indexes that each unit wears, -1 for an empty slot.</summary>
    public static readonly Dictionary<int, (int Slot0, int Slot1)> unitEquipCache = [];

    /// <summary>Fills both caches from the store; it must run before anything reads equipment.</summary>
    public static void LoadAllItemsToCache()
    {
        itemCache.Clear();
        foreach (var index in StoredIndexes())
        {
            itemCache[index] = Store.GetString(Keys.ItemData(index));
        }
        LoadAllUnitEquipData();
    }

    public static void LoadAllUnitEquipData()
    {
        unitEquipCache.Clear();
        foreach (var unit in Enumerable.Range(0, UnitData.UnitDatas.GetLength(0)).Where(GetState.IsOwned))
        {
            CacheWorn(unit);
        }
        GlobalParam.equipeFlg = unitEquipCache.Values.Any(worn => worn.Slot0 != -1);
    }

    /// <summary>The indexes that hold a record that can be read, ascending.</summary>
    public static IEnumerable<int> StoredIndexes() => Enumerable.Range(0, GlobalParam.haveMaxItemNum)
        .Where(index => Store.HasKey(Keys.ItemData(index)) && IsPiece(Parse(Store.GetString(Keys.ItemData(index)))));

    /// <summary>Whether the index holds a record of a piece that the equipment table knows.</summary>
    public static bool HasRecord(int itemDataIndex) =>
        itemCache.TryGetValue(itemDataIndex, out var text) && IsPiece(Parse(text));

    public static void AddItemToCache(int itemDataIndex, string itemData)
    {
        Store.SetString(Keys.ItemData(itemDataIndex), itemData);
        itemCache[itemDataIndex] = itemData;
    }

    public static void RemoveItemFromCache(int itemDataIndex)
    {
        Store.DeleteKey(Keys.ItemData(itemDataIndex));
        itemCache.Remove(itemDataIndex);
    }

    /// <summary>
    /// A new array of the record's entries, by <see cref="ItemRecord"/>; zeros when there is no such record, or when it
    /// names no piece of the equipment table.
    /// </summary>
    public static int[] ItemDatas(int itemDataIndex) =>
        itemCache.TryGetValue(itemDataIndex, out var text) && Parse(text) is var record && IsPiece(record)
            ? record
            : new int[ItemRecord.Length];

    /// <summary>
    /// The entries of a record text. A piece that is empty, missing or no number reads as -1; an entry that lies outside
    /// what it can be reads as what a piece without it has: rarity 0, no ability, no strengthening.
    /// </summary>
    public static int[] Parse(string text)
    {
        var pieces = StoreFormats.ParseList(text);
        var record = new int[ItemRecord.Length];
        for (var entry = 0; entry < record.Length; entry++)
        {
            record[entry] = pieces.ElementAtOrDefault(entry) ?? -1;
        }
        if (record[ItemRecord.Rarity] is < 0 or > DataGenerate.TopRarity)
        {
            record[ItemRecord.Rarity] = 0;
        }
        if (record[ItemRecord.StrengthenCount] < 0 || record[ItemRecord.StrengthenCount] > ItemData.KyoukaSozaiDatas.GetLength(0))
        {
            record[ItemRecord.StrengthenCount] = 0;
        }
        for (var ability = 0; ability < ItemRecord.AbilityCount; ability++)
        {
            if (record[ItemRecord.AbilityEffect(ability)] is < 0 or >= Effect.ArrayLength)
            {
                (record[ItemRecord.AbilityEffect(ability)], record[ItemRecord.AbilityValue(ability)]) = (Effect.None, -1);
            }
        }
        return record;
    }

    private static bool IsPiece(int[] record) =>
        record[ItemRecord.Id] >= 0 && record[ItemRecord.Id] < ItemData.ItemDatas.GetLength(0);

    /// <summary>True when <em>no</em> unit wears the record.</summary>
    public static bool CheckAllUnitEpuipeItems(int itemDataIndex) =>
        !unitEquipCache.Values.Any(worn => worn.Slot0 == itemDataIndex || worn.Slot1 == itemDataIndex);

    /// <summary>Puts a record (or -1) into one of a unit's slots.</summary>
    public static void UpdateUnitEquip(int unitIndex, int equipPos, int itemID)
    {
        if (equipPos is >= 0 and < SlotCount)
        {
            Store.SetInt(Keys.EpuipeMaterial(equipPos, unitIndex), itemID);
        }
        CacheWorn(unitIndex);
    }

    /// <summary>Frees what a unit wears and deletes its slots.</summary>
    internal static void ForgetUnit(int unitID)
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (GetState.GetWornItem(unitID, slot) is var index and not -1)
            {
                Store.SetInt(Keys.ItemEpuipeUnitDataIndex(index), -1);
            }
            Store.DeleteKey(Keys.EpuipeMaterial(slot, unitID));
        }
        unitEquipCache.Remove(unitID);
    }

    private static void CacheWorn(int unitID) =>
        unitEquipCache[unitID] = (GetState.GetWornItem(unitID, 0), GetState.GetWornItem(unitID, 1));
}
