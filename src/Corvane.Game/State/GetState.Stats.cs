namespace Corvane.Game.State;

// A unit's stats, what its next level costs, and the kingdom's battle power. The order of the roundings is part of the rules.
public static partial class GetState
{
    private const float StatGrowth = 0.2f;
    private const float WorkGrowth = 0.4f;

    /// <summary>This many weighted unit levels add a general's whole stat once more.</summary>
    private const float LevelsPerDoubling = 25;

    /// <summary>By rarity, what one level adds to <see cref="GlobalParam.AllUnitLevel"/>.</summary>
    private static readonly int[] LevelWeights = [1, 2, 4];

    /// <summary>An owned unit's stats, by <see cref="UnitParam"/>. A null array stands for the unit's own.</summary>
    public static int[] GetUnitParam(int unitID, int[]? koukaNum = null, int[]? MapKouka = null)
    {
        var own = koukaNum ?? SetUnitKouka(unitID);
        var placement = MapKouka ?? GetUnitMapKouka(unitID);
        var (attack, defence, hp) = FightingStats(unitID, own);
        var speed = UnitData.UnitDatas[unitID, UnitCol.Speed];
        var work = StatAtLevel(unitID, UnitCol.WorkSpeed);
        if (WorkerEffects(ClassOf(unitID)) is var (moveSpeed, productionSpeed))
        {
            var research = GlobalParam.tecnologyKouka;
            speed = Saturate.AddPercent(speed, own[moveSpeed] + own[Effect.AllWorkersMoveSpeed] + own[Effect.MoveSpeed]);
            work = AddFloatPercent(work, own[Effect.AllProductionSpeed] + own[productionSpeed]);
            work = AddFloatPercent(work, research[Effect.AllProductionSpeed] + research[productionSpeed]);
        }
        else if (ClassOf(unitID) == UnitClass.General)
        {
            speed = Saturate.AddPercent(speed, own[Effect.CombatMoveSpeed]);
        }
        work = Saturate.AddPercent(work, own[Effect.ProductionSpeed] + placement[Effect.AllProductionSpeed]);
        speed = Saturate.AddPercent(speed, placement[Effect.AllWorkersMoveSpeed]);
        var interval = UnitData.UnitDatas[unitID, UnitCol.AttackInterval];
        return [unitID, Math.Max(attack, 1), Math.Max(defence, 1), Math.Max(hp, 1), speed, interval, work];
    }

    /// <summary>A stat from the level alone; the type is the <see cref="UnitCol"/> that the base comes from.</summary>
    public static int GetParam(float level, int baseNum, int type) => type switch
    {
        UnitCol.Attack or UnitCol.Defence or UnitCol.Hp => (int)((StatGrowth * level + 1) * baseNum / 10),
        UnitCol.WorkSpeed => (int)((WorkGrowth * level + 1) * baseNum),
        _ => (int)((StatGrowth * level + 1) * baseNum),
    };

    /// <summary>The food that leaving this 0-based level costs the unit.</summary>
    public static int GetNeedLevelUpFoodNum(int level, int unitID) =>
        LevelUpCost(UnitData.NextLevelGoldDatas[level], unitID, Effect.FoodWorkerLevelUpFood);

    /// <summary>The growth material that leaving this 0-based level costs the unit.</summary>
    public static int GetNeedLevelUpSozaiNum(int level, int unitID) =>
        LevelUpCost(UnitData.NeedNextLevelItemDatas[level], unitID, Effect.FoodWorkerLevelUpMaterial);

    /// <summary>Sets <see cref="GlobalParam.AllUnitLevel"/> and <see cref="GlobalParam.BattlePower"/>.</summary>
    public static void GetBattePower()
    {
        GlobalParam.AllUnitLevel = OwnedUnits()
            .Sum(unit => (GetUnitLevel(unit) + 1L) * LevelWeights.ElementAtOrDefault(RarityOf(unit)));
        var generals = OwnedUnits().Where(unit => ClassOf(unit) == UnitClass.General).Sum(GeneralPower);

        var soldier = GetSolderID(GuardRank);
        var guards = (float)generals * ItemData.BuildItemDatas[soldier, ResourceCol.SoldierAttack] * GuardCount / 100;
        var training = TrainingLevel;
        var bonus = GameData.BattleLessunUpGreadItemNum[training, TrainingCol.BonusPercent];
        GlobalParam.BattlePower = generals + (long)(guards + guards * bonus / 100 + training * training + 1);
    }

    private static (int Attack, int Defence, int Hp) FightingStats(int unitID, int[] effects)
    {
        var all = effects[Effect.GeneralStats];
        var attack = AddFloatPercent(StatAtLevel(unitID, UnitCol.Attack), effects[Effect.Atk] + all);
        var defence = AddFloatPercent(StatAtLevel(unitID, UnitCol.Defence), effects[Effect.Def] + all);
        int hp;
        if (ClassOf(unitID) == UnitClass.General)
        {
            hp = StatAtLevel(unitID, UnitCol.Hp);
            hp = AddKingdomLevels(Saturate.Add(hp, (int)((effects[Effect.Hp] + all) / 100f * hp)));
            attack = AddKingdomLevels(attack);
            defence = AddKingdomLevels(defence);
        }
        else
        {
            hp = AddFloatPercent(UnitData.UnitDatas[unitID, UnitCol.Hp] + effects[Effect.FlatHp], effects[Effect.Hp] + all);
        }

        // The effects of the three attack types follow one another.
        if (UnitData.UnitDatas[unitID, UnitCol.AttackType] is var type and >= 0 and <= 2)
        {
            attack = AddFloatPercent(attack, effects[Effect.InfantryAttack + type]);
            defence = AddFloatPercent(defence, effects[Effect.InfantryDefense + type]);
        }
        return (attack, defence, hp);
    }

    private static int StatAtLevel(int unitID, int column) =>
        GetParam(GetUnitLevel(unitID), UnitData.UnitDatas[unitID, column], column);

    private static int AddFloatPercent(int value, int percent) => Saturate.Add(value, (int)((long)value * percent / 100f));

    private static int AddKingdomLevels(int stat) =>
        Saturate.Add(stat, (int)(GlobalParam.AllUnitLevel * stat / LevelsPerDoubling));

    private static (int MoveSpeed, int ProductionSpeed)? WorkerEffects(int unitClass) => unitClass switch
    {
        UnitClass.Food => (Effect.FoodWorkerMoveSpeed, Effect.FoodProductionSpeed),
        UnitClass.Materials => (Effect.MaterialWorkerMoveSpeed, Effect.MaterialProductionSpeed),
        UnitClass.Gold => (Effect.GoldWorkerMoveSpeed, Effect.GoldProductionSpeed),
        UnitClass.Technology => (Effect.TechnologyWorkerMoveSpeed, Effect.TechnologyProductionSpeed),
        _ => null,
    };

    /// <summary>A level-up price from its table, less what the workers of the unit's class take off it.</summary>
    /// <param name="effects">The effects to read the discount from, if not those in force now.</param>
    public static int LevelUpCost(int cost, int unitID, int firstDiscount, IReadOnlyList<int>? effects = null)
    {
        ReadOnlySpan<int> discountOrder =
            [UnitClass.Food, UnitClass.Materials, UnitClass.Gold, UnitClass.Technology, UnitClass.General];
        var offset = discountOrder.IndexOf(ClassOf(unitID));
        return offset == -1 ? cost : Saturate.AddPercent(cost, -(effects ?? GlobalParam.allKoukaNum)[firstDiscount + offset]);
    }

    public static long GeneralPower(int unitID)
    {
        var effects = SetUnitKouka(unitID);
        var stats = GetUnitParam(unitID, effects);
        var (attack, defence, hpShare) = (stats[UnitParam.Attack], stats[UnitParam.Defence], stats[UnitParam.Hp] / 5);
        if (UnitData.UnitDatas[unitID, UnitCol.AttackType] == AttackType.Melee)
        {
            return (long)attack + defence + hpShare;
        }
        var rate = 100f / stats[UnitParam.AttackInterval] / (effects[Effect.AttackSpeed] / 100f + 1);
        return (long)(rate * attack + defence + hpShare);
    }
}
