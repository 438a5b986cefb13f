/*
 * Feeds fixed inputs to the formulas in GetState and compares exact results, including rounding
 * and the limits of a 32-bit integer. Some inputs are arguments; others are read from GlobalParam
 * or the store, so a test sets those first. Tests that write allKoukaNum or tecnologyKouka
 * directly skip GetAllKoukaNum, which keeps the formula apart from the gathering of bonuses.
 */
namespace Corvane.Tests.State;

/// <summary>Stats, damage, costs and power, against values worked out by hand.</summary>
public sealed class FormulaTests : StateFixture
{
    /// <summary>
    /// A percent of -1 acts like 100, and a negative defence like 0. Element 1 against 0 turns 50
    /// into 75, the reverse gives 25, and 4 against 5 changes nothing. At 150 percent, 75 becomes
    /// 112.5 and is cut to 112. An attack of 0 still deals 1. The last three rows pass 32 bits on
    /// the way, and a result that is too large stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(100, -1, 50, 7, 7, 50)]
    [InlineData(100, -1, -10, 7, 7, 100)]
    [InlineData(0, -1, 50, 7, 7, 1)]
    [InlineData(100, -1, 50, 1, 0, 75)]
    [InlineData(100, 150, 50, 1, 0, 112)]
    [InlineData(100, -1, 50, 0, 1, 25)]
    [InlineData(100, -1, 50, 4, 5, 50)]
    [InlineData(1 << 30, 50, 0, 7, 7, 1 << 29)]
    [InlineData(int.MaxValue, -1, 0, 1, 0, int.MaxValue)]
    [InlineData(int.MaxValue, 500, int.MaxValue, 7, 7, int.MaxValue)]
    public void Damage(int attack, int percent, int defence, int element, int otherElement, int expected) =>
        Assert.Equal(expected, GetState.GetDamage(attack, percent, defence, element, otherElement));

    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(10, 0, 10)]
    [InlineData(10, 10, 32)]
    public void Strengthening(int value, int count, int expected) =>
        Assert.Equal(expected, GetState.GetEquipeItemKoukaNum(value, count));

    [Fact]
    public void AGeneralGrowsWithLevelEffectsAndTheWholeKingdom()
    {
        Assert.Equal([Princess, 14, 6, 33, 250, 100, 0], GetState.GetUnitParam(Princess));
        // Ten levels across the kingdom lift this general's attack from 14 to 19, though her own
        // level has not changed.
        GlobalParam.AllUnitLevel = 10;
        Assert.Equal(19, GetState.GetUnitParam(Princess)[UnitParam.Attack]);

        Own(Princess, level: 10);
        // The two 99s must have no influence: she is an archer, so infantry attack passes her by,
        // and her speed takes CombatMoveSpeed only, 250 plus 10 percent being 275.
        var effects = Effects(
            (Effect.Atk, 10), (Effect.Def, 30), (Effect.Hp, 5), (Effect.GeneralStats, 20), (Effect.CombatMoveSpeed, 10),
            (Effect.ArcherAttack, 50), (Effect.ArcherDefense, 10), (Effect.InfantryAttack, 99), (Effect.MoveSpeed, 99));
        Assert.Equal([Princess, 115, 42, 172, 275, 100, 0], GetState.GetUnitParam(Princess, effects));
    }

    [Fact]
    public void AWorkersBonusesMultiplyInStages()
    {
        Own(Farmer, level: 5);
        // Research, the worker's own effects and the placement come in through three separate
        // arrays. GoldProductionSpeed at 99 is there to be ignored, since a farmer makes food.
        GlobalParam.tecnologyKouka[Effect.FoodProductionSpeed] = 20;
        var own = Effects(
            (Effect.FoodProductionSpeed, 10), (Effect.AllProductionSpeed, 5), (Effect.ProductionSpeed, 3),
            (Effect.FoodWorkerMoveSpeed, 5), (Effect.AllWorkersMoveSpeed, 5), (Effect.MoveSpeed, 10),
            (Effect.FlatHp, 3), (Effect.GoldProductionSpeed, 99));
        var placement = Effects((Effect.AllProductionSpeed, 10), (Effect.AllWorkersMoveSpeed, 20));
        Assert.Equal([Farmer, 1, 1, 10, 529, -1, 420], GetState.GetUnitParam(Farmer, own, placement));
    }

    [Fact]
    public void HugeStatsStopAtTheLargestInteger()
    {
        Own(Princess, GlobalParam.maxLevel);
        GlobalParam.AllUnitLevel = 6000;
        var effects = Effects((Effect.GeneralStats, 100_000), (Effect.ArcherAttack, 100));

        // The stat times the last percentage needs more than 32 bits, but the result does not.
        Assert.InRange(GetState.GetUnitParam(Princess, effects)[UnitParam.Attack], 54_030_000, 54_050_000);
        // A thousand times the percentage would bring attack to about 54 billion, so attack,
        // defence and health must stop at the limit and not wrap round to negative numbers.
        effects[Effect.GeneralStats] = 100_000_000;
        Assert.Equal([int.MaxValue, int.MaxValue, int.MaxValue], GetState.GetUnitParam(Princess, effects)[1..4]);
    }

    [Fact]
    public void BattlePowerCountsGeneralsGuardsAndTraining()
    {
        GetState.GetPlayerStatsu();
        Assert.Equal((10, 88), (GlobalParam.AllUnitLevel, GlobalParam.BattlePower));

        Store.SetInt(Keys.BattleLessunLevel, 3);
        Store.SetInt(Keys.TecnologyKouka(Effect.GuardRank), 1);
        Store.SetInt(Keys.TecnologyKouka(Effect.GuardCount), 1);
        // Power is not updated by the store: GetPlayerStatsu has to run again after the three
        // values change. The guard rank of 1 also puts the five guards in the second entry.
        GetState.GetPlayerStatsu();
        Assert.Equal(110, GlobalParam.BattlePower);
        Assert.Equal([0, 5, 0, 0, 0, 0], GetState.GetNowSolderNum());
    }

    /// <summary>
    /// The full price is 1964 for both. Costs round up: 10 percent off gives 1767.6, paid as 1768,
    /// and 20 percent off gives 1571.2, paid as 1572. Unit 52 belongs to none of the three
    /// discounted groups and pays in full.
    /// </summary>
    [Theory]
    [InlineData(Farmer, 1768, 1964)]
    [InlineData(42, 1964, 982)]
    [InlineData(Princess, 1572, 1964)]
    [InlineData(52, 1964, 1964)]
    public void ALevelUpDiscountReachesOneClass(int unit, int food, int material)
    {
        GlobalParam.allKoukaNum[Effect.FoodWorkerLevelUpFood] = 10;
        GlobalParam.allKoukaNum[Effect.GeneralLevelUpFood] = 20;
        GlobalParam.allKoukaNum[Effect.TechnologyWorkerLevelUpMaterial] = 50;
        Assert.Equal((food, material), (GetState.GetNeedLevelUpFoodNum(9, unit), GetState.GetNeedLevelUpSozaiNum(9, unit)));
    }

    /// <summary>
    /// Both rows have the same stage and two boxes won, so only the kind of battle can lift the
    /// level from 12 to 16.76.
    /// </summary>
    [Theory]
    [InlineData(BattleKind.Invasion, 12)]
    [InlineData(BattleKind.Replay, 16.76f)]
    public void OnlyReplayEnemiesGrowWithTheBoxesWon(int kind, float expected)
    {
        GlobalParam.BattleType = kind;
        GlobalParam.getItemCount = 2;
        Assert.Equal(expected, GetState.GetEnemyLevel(2), 0.001f);
    }
}
