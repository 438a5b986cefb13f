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
}
