namespace Corvane.Game.Data;

/// <summary>The tables of characters, their shots and skills, and their recruitment. Texts are read as [row, language].</summary>
public static class UnitData
{
    /// <summary>The unit id of Princess Bridget.</summary>
    public const int Princess = 37;

    /// <summary>Every character, friend or foe, by unit id and <see cref="UnitCol"/>. Ids from 160 on have no name.</summary>
    public static readonly int[,] UnitDatas = Tables.Ints("units");
    public static readonly string[,] UnitName = Tables.Texts("unit-names");

    /// <summary>Normal shots and skills, by shot id and <see cref="ShotCol"/>. The names are in all languages.</summary>
    public static readonly int[,] ShotDatas = Tables.Ints("shots");
    public static readonly string[,] SkillNameJP = Tables.Texts("skill-names");

    /// <summary>What a worker or explorer does for their companions, by <see cref="PlacementCol"/>.</summary>
    public static readonly int[,] MapHaitiAbirtyDatas = Tables.Ints("placement-abilities");
    public static readonly string[,] MapSkillName = Tables.Texts("placement-ability-names");

    /// <summary>The personal abilities of three-star workers and explorers.</summary>
    public static readonly string[,] AbirtySkillName = Tables.Texts("personal-ability-names");

    /// <summary>The ranks of melee soldiers and of archers.</summary>
    public static readonly string[,] solderName = Tables.Texts("soldier-names");
    public static readonly string[,] archerName = Tables.Texts("archer-names");

    /// <summary>The food (not gold) and the growth material that the next level costs, by the current level.</summary>
    public static readonly int[] NextLevelGoldDatas = Tables.IntColumn("level-up-costs", "food");
    public static readonly int[] NeedNextLevelItemDatas = Tables.IntColumn("level-up-costs", "material");

    /// <summary>The tavern's units of each rarity, by <see cref="RecruitCol"/>.</summary>
    public static readonly int[,] UnitGatyaDatas_0 = Tables.Ints("recruit-pool-0");
    public static readonly int[,] UnitGatyaDatas_1 = Tables.Ints("recruit-pool-1");
    public static readonly int[,] UnitGatyaDatas_2 = Tables.Ints("recruit-pool-2");

    public static int[,] RecruitPool(int rarity) => rarity switch
    {
        0 => UnitGatyaDatas_0,
        1 => UnitGatyaDatas_1,
        2 => UnitGatyaDatas_2,
        _ => throw new ArgumentOutOfRangeException(nameof(rarity)),
    };
}
