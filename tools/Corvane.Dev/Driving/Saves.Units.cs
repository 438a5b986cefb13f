namespace Corvane.Dev;

public static partial class Saves
{
    /// <summary>Stores a plain piece of equipment at the first free index, worn by a unit if one is given.</summary>
    public static Save WithPiece(this Save save, int wearerClass, int value, int rarity = 0, int wornBy = -1, int slot = 0) =>
        save.Edit(() =>
        {
            var id = Enumerable.Range(0, ItemData.ItemDatas.GetLength(0))
                .Where(row => ItemData.ItemDatas[row, EquipmentCol.WearerClass] == wearerClass).ElementAt(rarity);
            var index = GetState.SetItemData([id, value, rarity, -1, -1, -1, -1, -1, -1, 0], -1);
            if (wornBy != -1)
            {
                ItemDataManager.UpdateUnitEquip(wornBy, slot, index);
            }
        });
}
