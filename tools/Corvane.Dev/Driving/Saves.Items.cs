namespace Corvane.Dev;

public static partial class Saves
{
    /// <summary>Stores so many rolled pieces, going round every kind and rarity.</summary>
    public static Save WithLoot(this Save save, int pieces) => save.Edit(() =>
    {
        Rng.Seed(pieces);
        for (var piece = 0; piece < pieces; piece++)
        {
            var id = piece * 7 % ItemData.ItemDatas.GetLength(0);
            GetState.SetItemData(DataGenerate.ItemDataGenerate(id, piece % (DataGenerate.TopRarity + 1), 0, 0), -1);
        }
    });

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
