/*
 * Cross-checks the item tables, where one table stores row numbers of another. Most checks compare
 * such a column with the gapless range from 0 to the last row, so a missing, repeated or
 * out-of-range number fails the same assertion. The tests read the loaded tables and share no
 * state.
 */
namespace Corvane.Tests.Data;

/// <summary>Equipment and loot tables lead to real rows, and all loot can be had.</summary>
public sealed class ItemTableTests
{
    [Fact]
    public void TheSitesYieldEveryTreasureAndArtifactOnce()
    {
        // A find with weight 0 or less is dropped here, so a treasure listed only that way counts
        // as missing.
        var finds = Enumerable.Range(0, GameData.GuildWarkDatas.GetLength(0))
            .SelectMany(site => Tables.Ints($"site-finds-{site}").Rows())
            .Where(find => find[FindCol.Weight] > 0)
            .ToLookup(find => find[FindCol.Kind], find => find[FindCol.Id]);

        Assert.Equal(Enumerable.Range(0, ItemData.TorejyarData.GetLength(0)), finds[FindKind.Treasure].Order());
        Assert.Equal(Enumerable.Range(0, ItemData.ArtifactData.GetLength(0)), finds[FindKind.Artifact].Order());
    }

    [Fact]
    public void EquipmentDrawsItsAbilitiesFromAPoolWithSoundRanges()
    {
        // The column is compared unsorted, so row n of the drop table must belong to equipment n.
        Assert.Equal(Enumerable.Range(0, ItemData.ItemDatas.GetLength(0)), ItemData.ItemDropPar.Column(DropCol.Equipment));
        Assert.All(ItemData.ItemDatas.Rows(), equipment =>
        {
            Assert.Contains(equipment[EquipmentCol.WearerClass], UnitData.UnitDatas.Column(UnitCol.Class));
            var pool = ItemData.AbirtyData.Row(equipment[EquipmentCol.AbilityPool]);
            var entries = Enumerable.Range(0, AbilityPoolCol.EntryCount).ToList();
            Assert.Equal(100, entries.Sum(entry => pool[AbilityPoolCol.Chance(entry)]));
            Assert.All(entries, entry =>
                Assert.InRange(pool[AbilityPoolCol.Lowest(entry)], 1, pool[AbilityPoolCol.Highest(entry)]));
        });
    }

    [Theory]
    [InlineData(3, 200, -1, 0)]
    [InlineData(4, 300, Item.MithrilOre, 10)]
    public void StrengtheningTakesMithrilFromTheFifthTimeOn(int count, int iron, int secondItem, int secondAmount)
    {
        var row = ItemData.KyoukaSozaiDatas.Row(count);
        // The count is a zero-based row, so 4 is the fifth strengthening. Unused cost slots hold
        // item -1 with amount 0.
        Assert.Equal(
            [(Item.IronOre, iron), (secondItem, secondAmount), (-1, 0)],
            Enumerable.Range(0, StrengthenCol.CostCount)
                .Select(cost => (row[StrengthenCol.CostItem(cost)], row[StrengthenCol.CostAmount(cost)])));
    }
}
