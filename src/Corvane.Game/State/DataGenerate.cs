namespace Corvane.Game.State;

/// <summary>Rolls new equipment and the finds of explorations.</summary>
public static class DataGenerate
{
    /// <summary>In place of an equipment id or a rarity: let the roll decide.</summary>
    public const int Roll = -1;

    public const int TopRarity = 5;

    private const int LowestRarityWithAbilities = 3;

    /// <summary>The last two entries of an ability pool are never drawn.</summary>
    private const int DrawnPoolEntries = 4;

    /// <summary>By box tier, the rolls out of 1000 from which the rarity is 1, 2, 3, 4 and 5.</summary>
    private static readonly int[][] RarityThresholds =
    [
        [450, 700, 870, 970, 996],
        [0, 400, 650, 800, 920],
        [0, 0, 400, 650, 880],
    ];

    /// <summary>A new equipment record, which the caller stores. The score must be one at which something drops.</summary>
    public static int[] ItemDataGenerate(int holdItemID, int holdRearty, int itemScore, int boxRearty)
    {
        var rolledRarity = GetRingRearty(boxRearty);
        var id = holdItemID == Roll ? DropItemCheck(itemScore) : holdItemID;
        var rarity = holdRearty == Roll ? rolledRarity : holdRearty;

        var record = new int[ItemRecord.Length];
        record[ItemRecord.Id] = id;
        record[ItemRecord.Rarity] = rarity;
        if (ItemData.ItemDatas[id, EquipmentCol.MainEffect] != Effect.None)
        {
            record[ItemRecord.BaseValue] = GetKoukaNum(ItemData.ItemDatas[id, EquipmentCol.BaseValue], rarity);
        }
        var abilities = CheckAbirity(id, rarity);
        for (var ability = 0; ability < ItemRecord.AbilityCount; ability++)
        {
            record[ItemRecord.AbilityEffect(ability)] = abilities[ability, 0];
            record[ItemRecord.AbilityValue(ability)] = abilities[ability, 1];
        }
        return record;
    }

    /// <summary>Rolls the main value of a new piece.</summary>
    public static int GetKoukaNum(int baseNum, int rearty) =>
        rearty + (int)(Rng.Range(0.9f, 1.1f) * (baseNum + (int)(MathF.Pow(rearty, 1.45f) * baseNum * 0.125f)));

    /// <summary>Rolls the rarity of what a box of this tier holds.</summary>
    public static int GetRingRearty(int boxRearty)
    {
        var roll = Rng.Range(0, 1000);
        var thresholds = RarityThresholds.ElementAtOrDefault(boxRearty) ?? RarityThresholds[0];
        var rarity = thresholds.Count(threshold => roll >= threshold);
        return rarity < TopRarity && Rng.Range(0, 100) < GlobalParam.allKoukaNum[Effect.DropRarity] ? rarity + 1 : rarity;
    }

    /// <summary>Rolls an equipment id for an item score; -1 when nothing drops at that score.</summary>
    public static int DropItemCheck(int score) => DropItemDataList.Pick(DropCandidates(score));

    /// <summary>The equipment that drops at an item score, with its weights.</summary>
    public static List<DropItemDataList> DropCandidates(int score)
    {
        var table = ItemData.ItemDropPar;
        List<DropItemDataList> candidates = [];
        for (var row = 0; row < table.GetLength(0); row++)
        {
            var steps = score - table[row, DropCol.LowestScore];
            var risen = table[row, DropCol.StartWeight] + steps * table[row, DropCol.WeightPerStep];
            var lost = Math.Max(score - table[row, DropCol.FallingFrom], 0) * table[row, DropCol.LossPerStep];
            var weight = Math.Min(risen, table[row, DropCol.WeightCap]) - lost;
            if (steps >= 0 && weight > 0)
            {
                candidates.Add(new DropItemDataList(table[row, DropCol.Equipment], weight));
            }
        }
        return candidates;
    }

    /// <summary>Rolls the abilities of a new piece: three rows of effect id and value, -1 where there is none.</summary>
    public static int[,] CheckAbirity(int itemBaseID, int rearty)
    {
        int[,] abilities = { { -1, -1 }, { -1, -1 }, { -1, -1 } };
        var pool = ItemData.ItemDatas[itemBaseID, EquipmentCol.AbilityPool];
        if (rearty < LowestRarityWithAbilities || pool == -1)
        {
            return abilities;
        }
        var table = ItemData.AbirtyData;
        List<int> taken = [];
        for (var attempt = 0; attempt < ItemRecord.AbilityCount && taken.Count < rearty - 1; attempt++)
        {
            var entry = Rng.Range(0, DrawnPoolEntries);
            var effect = table[pool, AbilityPoolCol.Effect(entry)];
            if (effect == Effect.None || taken.Contains(effect))
            {
                continue;
            }

            // The rarer the piece and the fewer abilities it has, the smaller the range that the chance is rolled against.
            var range = 100 - rearty * rearty * (rearty - 2 * taken.Count + 4);
            if (Rng.Range(0, range) < table[pool, AbilityPoolCol.Chance(entry)])
            {
                var value = Rng.Range(table[pool, AbilityPoolCol.Lowest(entry)], table[pool, AbilityPoolCol.Highest(entry)]);
                abilities[taken.Count, 0] = effect;
                abilities[taken.Count, 1] = Math.Max((int)(value * AbilityScale(rearty)), 1);
                taken.Add(effect);
            }
        }
        return abilities;
    }

    /// <summary>Rolls what a site yields: its <see cref="FindKind"/>, its id (-1 for equipment) and its row.</summary>
    public static int[] GetTansakuItemID(int warkID)
    {
        var finds = GetState.SetWarkDatas(warkID);
        var candidates = Enumerable.Range(0, finds.GetLength(0))
            .Where(row => finds[row, FindCol.Kind] == FindKind.Artifact
                ? GetState.GetArtifactCount(finds[row, FindCol.Id]) == 0
                : !GlobalParam.debugModeFlg)
            .DefaultIfEmpty(0)
            .Select(row => new DropItemDataList(row, finds[row, FindCol.Weight]));
        var found = DropItemDataList.Pick([.. candidates]);
        var kind = finds[found, FindCol.Kind];
        return [kind, kind is FindKind.Treasure or FindKind.Artifact ? finds[found, FindCol.Id] : -1, found];
    }

    private static float AbilityScale(int rarity) => rarity switch
    {
        LowestRarityWithAbilities => 0.5f,
        TopRarity => 1.3f,
        _ => 1,
    };
}
