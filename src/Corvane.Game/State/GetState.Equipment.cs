namespace Corvane.Game.State;

// Equipment records and the list that the windows read.
public static partial class GetState
{
    /// <summary>The list as <see cref="GetMaterialDataList"/> last left it.</summary>
    public static readonly List<MaterialDataList> haveMaterialDataList = [];

    /// <summary>The record that a unit wears in a slot, -1 none, as it is for a record that cannot be read.</summary>
    public static int GetWornItem(int unitID, int slot) =>
        Store.GetIntIn(Keys.EpuipeMaterial(slot, unitID), -1, GlobalParam.haveMaxItemNum - 1, -1) is var index
            && (!Store.HasKey(Keys.ItemData(index)) || ItemDataManager.HasRecord(index))
            ? index
            : -1;

    /// <summary>Rebuilds <see cref="haveMaterialDataList"/>.</summary>
    /// <param name="category">The <see cref="UnitClass"/> of the wearers, or <see cref="AllCategories"/>.</param>
    /// <param name="allFlg">False leaves out what is being worn.</param>
    public static void GetMaterialDataList(int category, bool allFlg)
    {
        var best = GlobalParam.noEquipeItemMaxParams;
        Array.Clear(best);
        haveMaterialDataList.Clear();
        GlobalParam.haveItemNum = 0;
        foreach (var index in ItemDataManager.StoredIndexes())
        {
            GlobalParam.haveItemNum++;
            if (!allFlg && !CheckAllUnitEpuipeItems(index))
            {
                continue;
            }
            var row = MaterialRow(ItemDatas(index), index);
            var kind = ItemData.ItemDatas[row.ID, EquipmentCol.WearerClass];
            if (InCategory(kind, category))
            {
                haveMaterialDataList.Add(row);
            }
            best[kind] = Math.Max(best[kind], row.kouka);
        }
    }

    /// <summary>Stores a record at an index (-1: the first free one). Returns the index, or -1 when there is no room.</summary>
    public static int SetItemData(int[] itemData, int dataIndex)
    {
        var index = dataIndex == -1 ? GetItemDataIndex() : dataIndex;
        if (index != -1)
        {
            ItemDataManager.AddItemToCache(index, StoreFormats.ListText(itemData));
        }
        return index;
    }

    /// <summary>The lowest free record index, -1 none.</summary>
    public static int GetItemDataIndex() =>
        Enumerable.Range(0, GlobalParam.haveMaxItemNum).FirstOrDefault(index => !Store.HasKey(Keys.ItemData(index)), -1);

    /// <inheritdoc cref="ItemDataManager.ItemDatas"/>
    public static int[] ItemDatas(int itemDataIndex) => ItemDataManager.ItemDatas(itemDataIndex);

    /// <inheritdoc cref="ItemDataManager.CheckAllUnitEpuipeItems"/>
    public static bool CheckAllUnitEpuipeItems(int itemDataIndex) => ItemDataManager.CheckAllUnitEpuipeItems(itemDataIndex);

    /// <summary>A main value after strengthening.</summary>
    public static int GetEquipeItemKoukaNum(int num, int kyoukaKaisuu) =>
        num == 0 ? 0 : Saturate.Add((int)MathF.Pow(num, 1 + 0.01f * kyoukaKaisuu), 2 * kyoukaKaisuu);

    /// <summary>A copy of a record strengthened so many more times; with skillFlg its abilities rise as far.</summary>
    public static int[] GetItemGreadNum(int[] itemData, int greadUpCount, bool skillFlg)
    {
        int[] record = [.. itemData];
        record[ItemRecord.StrengthenCount] += greadUpCount;
        for (var ability = 0; skillFlg && ability < ItemRecord.AbilityCount; ability++)
        {
            if (record[ItemRecord.AbilityEffect(ability)] != Effect.None)
            {
                record[ItemRecord.AbilityValue(ability)] += greadUpCount;
            }
        }
        return record;
    }

    /// <summary>The ore that a piece of this rarity sells for; see <see cref="SellItem"/> for which ore.</summary>
    public static int SellNum(int reary) => reary switch
    {
        0 => 5,
        1 or 4 => 10,
        2 => 15,
        3 or 5 => 20,
        _ => 0,
    };

    /// <summary>The <see cref="Item"/> that a piece of this rarity is paid in.</summary>
    public static int SellItem(int reary) => reary <= 3 ? Item.IronOre : Item.MithrilOre;

    public static MaterialDataList MaterialRow(int[] record, int index) => new(
        record[ItemRecord.Id],
        ItemRecord.MainValue(record),
        record[ItemRecord.Rarity],
        record[ItemRecord.AbilityEffect(0)],
        record[ItemRecord.AbilityValue(0)],
        record[ItemRecord.AbilityEffect(1)],
        record[ItemRecord.AbilityValue(1)],
        record[ItemRecord.AbilityEffect(2)],
        record[ItemRecord.AbilityValue(2)],
        record[ItemRecord.StrengthenCount],
        index);
}
