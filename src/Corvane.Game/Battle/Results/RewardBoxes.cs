namespace Corvane.Game.Battle;

/// <summary>What a battle's boxes yield. Its outcome is saved before they are opened, so they are saved with it.</summary>
public static class RewardBoxes
{
    /// <summary>Rolls one box's item, and stores it or sells it as the settings say.</summary>
    public static (int[] Record, bool Sold) Open(int score, int tier)
    {
        var record = DataGenerate.ItemDataGenerate(DataGenerate.Roll, DataGenerate.Roll, score, tier);
        var rarity = record[ItemRecord.Rarity];
        var sold = rarity <= GetState.AutoSell;
        if (sold)
        {
            Store.AddInt(Keys.HaveBuildItem(GetState.SellItem(rarity)), GetState.SellNum(rarity));
        }
        else if (GetState.SetItemData(record, -1) is not -1 and var index)
        {
            GetState.haveMaterialDataList.Add(GetState.MaterialRow(record, index));
        }
        return (record, sold);
    }

    public static void SaveUnopened()
    {
        if (GlobalParam.getItemCount > 0)
        {
            Store.SetString(Keys.UnopenedBoxes,
                StoreFormats.ListText([GetItemEffectWindow.ItemScore(), .. GlobalParam.getItemBoxRearty]));
        }
        else
        {
            Store.DeleteKey(Keys.UnopenedBoxes);
        }
    }

    /// <summary>Opens, with no show, the boxes that were left when the game was closed.</summary>
    public static void OpenLeftovers()
    {
        if (Store.GetList(Keys.UnopenedBoxes) is not [var score, .. var counts])
        {
            return;
        }
        // Damaged boxes are dropped as if there were none: no battle wins more boxes than there are record slots, and a
        // score must be one at which something drops.
        if (counts.Length > GlobalParam.getItemBoxRearty.Length
            || counts.Any(count => count is < 0 or > GlobalParam.haveMaxItemNum)
            || DataGenerate.DropCandidates(score).Count == 0)
        {
            counts = [];
        }
        foreach (var tier in counts.SelectMany((count, tier) => Enumerable.Repeat(tier, count)))
        {
            Open(score, tier);
        }
        Store.DeleteKey(Keys.UnopenedBoxes);
    }
}
