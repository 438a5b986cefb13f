namespace Corvane.Game.Data;

/// <summary>The tables of equipment, resources and loot. Texts are read as [row, language].</summary>
public static class ItemData
{
    /// <summary>Equipment bases, five groups of 13 tiers, by <see cref="EquipmentCol"/>.</summary>
    public static readonly int[,] ItemDatas = Tables.Ints("equipment");
    public static readonly string[,] ItemName = Tables.Texts("equipment-names");

    /// <summary>Counted resources, by <see cref="Item"/> and <see cref="ResourceCol"/>. Names end with the ticket.</summary>
    public static readonly int[,] BuildItemDatas = Tables.Ints("resources");
    public static readonly string[,] BuildItemName = Tables.Texts("resource-names");

    /// <summary>The names of the items between the ticket and the soldiers.</summary>
    public static readonly string[,] MineralName = Tables.Texts("mineral-names");

    /// <summary>The price of strengthening, by the current count and <see cref="StrengthenCol"/>.</summary>
    public static readonly int[,] KyoukaSozaiDatas = Tables.Ints("strengthen-costs");

    /// <summary>What a worker is busy with, by facility id.</summary>
    public static readonly string[,] BuildItemTexts = Tables.Texts("work-texts");

    /// <summary>How an equipment base's weight follows the item score, by <see cref="DropCol"/>.</summary>
    public static readonly int[,] ItemDropPar = Tables.Ints("equipment-drops");

    /// <summary>The chance of each rarity at the tavern, by <see cref="PoolChanceCol"/>.</summary>
    public static readonly int[,] basePar = Tables.Ints("recruit-chances");

    /// <summary>The extra abilities that equipment can roll, by pool and <see cref="AbilityPoolCol"/>.</summary>
    public static readonly int[,] AbirtyData = Tables.Ints("equipment-abilities");

    /// <summary>Lasting bonuses found by explorers, by <see cref="ArtifactCol"/>.</summary>
    public static readonly int[,] ArtifactData = Tables.Ints("artifacts");
    public static readonly string[,] ArtifactName = Tables.Texts("artifact-names");

    /// <summary>Resources found by explorers, by <see cref="TreasureCol"/>.</summary>
    public static readonly int[,] TorejyarData = Tables.Ints("treasures");
    public static readonly string[,] TorejyarName = Tables.Texts("treasure-names");

    /// <summary>What each exploration site yields, by <see cref="FindCol"/>.</summary>
    public static readonly int[,] TansakuDropPar_0 = Tables.Ints("site-finds-0");
    public static readonly int[,] TansakuDropPar_1 = Tables.Ints("site-finds-1");
    public static readonly int[,] TansakuDropPar_2 = Tables.Ints("site-finds-2");
    public static readonly int[,] TansakuDropPar_3 = Tables.Ints("site-finds-3");
    public static readonly int[,] TansakuDropPar_4 = Tables.Ints("site-finds-4");
    public static readonly int[,] TansakuDropPar_5 = Tables.Ints("site-finds-5");
    public static readonly int[,] TansakuDropPar_6 = Tables.Ints("site-finds-6");
    public static readonly int[,] TansakuDropPar_7 = Tables.Ints("site-finds-7");
    public static readonly int[,] TansakuDropPar_8 = Tables.Ints("site-finds-8");
    public static readonly int[,] TansakuDropPar_9 = Tables.Ints("site-finds-9");
    public static readonly int[,] TansakuDropPar_10 = Tables.Ints("site-finds-10");
    public static readonly int[,] TansakuDropPar_11 = Tables.Ints("site-finds-11");
    public static readonly int[,] TansakuDropPar_12 = Tables.Ints("site-finds-12");
}
