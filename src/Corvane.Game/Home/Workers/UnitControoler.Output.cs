namespace Corvane.Game.Home;

// What a worker's stats and effects make of its facility's numbers.
public sealed partial class UnitControoler
{
    /// <summary>The speed for which the table of walking times holds.</summary>
    private const float TableWalkSpeed = 350;

    private const int BonusChanceScale = 1000;

    /// <summary>The facility's row.</summary>
    public int mapID;

    /// <summary>The unit's effects, by <see cref="Effect"/>.</summary>
    public int[] koukaNum = [];

    public int maxHP;
    public int Speed;

    /// <summary>The work speed, in percent.</summary>
    public float speedBairitu;

    /// <summary>What is added to the speed of resting, in percent.</summary>
    public int sleepSpeedBairitu;

    /// <summary>What is added to the chance of a production bonus, in tenths of a percent, and to its size, in percent.</summary>
    public int addCitiricalPar, addCriticalBairiti;

    /// <summary>What the plot's placement bonuses add to the output, in percent.</summary>
    public int seisannsuuMapKoukaBairitu;

    public int unitID => tmpDataIndex;

    private int Class => GetState.ClassOf(unitID);

    private int CycleSeconds => GameData.GroundOnjData[mapID, FacilityCol.CycleSeconds];

    private int BonusChance => addCitiricalPar + GlobalParam.defaltCriticalPar_Home;

    private float BonusPercent => GlobalParam.defaltCriticalBairitu_Home + addCriticalBairiti;

    /// <summary>Reads the facility and the unit's stats and effects again, after any of them has changed.</summary>
    public void ParamUpData()
    {
        mapID = GetState.GetFacility(posID);
        koukaNum = GetState.SetUnitKouka(unitID);
        var placement = GetState.GetUnitMapKouka(unitID);
        foreach (var shared in (ReadOnlySpan<int>)[Effect.AllWorkersRecovery, Effect.BonusRate, Effect.BonusAmount])
        {
            koukaNum[shared] += placement[shared];
        }
        seisannsuuMapKoukaBairitu = placement[Effect.AllProduction];

        var stats = GetState.GetUnitParam(unitID, koukaNum, placement);
        (maxHP, Speed, speedBairitu) = (stats[UnitParam.Hp], stats[UnitParam.Speed], stats[UnitParam.WorkSpeed]);

        var (recovery, rate, amount) = Class switch
        {
            UnitClass.Food => (Effect.FoodWorkerRecovery, Effect.FoodWorkerBonusRate, Effect.FoodWorkerBonusAmount),
            UnitClass.Materials =>
                (Effect.MaterialWorkerRecovery, Effect.MaterialWorkerBonusRate, Effect.MaterialWorkerBonusAmount),
            UnitClass.Gold => (Effect.GoldWorkerRecovery, Effect.GoldWorkerBonusRate, Effect.GoldWorkerBonusAmount),
            _ => (Effect.TechnologyWorkerRecovery, Effect.TechnologyWorkerBonusRate, Effect.TechnologyWorkerBonusAmount),
        };
        sleepSpeedBairitu = koukaNum[recovery] + koukaNum[Effect.AllWorkersRecovery] + koukaNum[Effect.RecoverySpeed];
        addCitiricalPar = koukaNum[rate] + koukaNum[Effect.AllWorkersBonusRate] + koukaNum[Effect.BonusRate];
        addCriticalBairiti = koukaNum[amount] + koukaNum[Effect.AllWorkersBonusAmount] + koukaNum[Effect.BonusAmount];
    }

    public void GetBuildItem() => buildItemID = GameData.GroundOnjData[mapID, FacilityCol.Product];

    /// <summary>The output of one cycle, before the hour and luck add to it; never below none, whatever the effects.</summary>
    public int GetBuildNum()
    {
        var output = GameData.GroundOnjData[mapID, FacilityCol.Output];
        if (Class <= UnitClass.Technology)
        {
            output = Saturate.AddPercent(output, koukaNum[Effect.FoodProduction + Class] + koukaNum[Effect.AllProduction]);
        }
        return Math.Max(0, Saturate.Multiply(2, Saturate.AddPercent(output, seisannsuuMapKoukaBairitu)));
    }

    /// <summary>Goods a minute, averaged over day and night, bonuses, walks and rests.</summary>
    public float GetBuildDPS()
    {
        var luck = (koukaNum[Effect.NightBonusRate] + koukaNum[Effect.DayBonusRate]) / 2;
        var chance = (BonusChance + luck) / (float)BonusChanceScale;
        var output = (chance * BonusPercent / 100 + 1) * GetBuildNum();
        output += output * (koukaNum[Effect.NightProduction] + koukaNum[Effect.DayProduction]) / 200;

        var cycle = CycleSeconds / (speedBairitu / 100);
        var walks = GameData.MapMoveTime[posID] * 2 * TableWalkSpeed / Speed;
        var rest = RestCycles * cycle * (100f / (sleepSpeedBairitu + 100));
        // Each cycle costs one hit point, so there are maxHP of them between two rests.
        return output * (60 / ((cycle + walks) * maxHP + rest)) * maxHP;
    }

    private void RollOutput()
    {
        var (extra, luck) = DayNightCycle.IsDay
            ? (koukaNum[Effect.DayProduction], koukaNum[Effect.DayBonusRate])
            : (koukaNum[Effect.NightProduction], koukaNum[Effect.NightBonusRate]);
        buildNum = Math.Max(0, Saturate.AddPercent(GetBuildNum(), extra));
        if (BonusChance + luck <= Rng.Range(0, BonusChanceScale))
        {
            return;
        }
        criticalFlg = true;
        buildNum = Math.Max(0, Saturate.Add(buildNum, (int)(BonusPercent * buildNum / 100)));
        Say(BubbleLine.ProductionBonus);
        if (koukaNum[Effect.HealOnBonus] > 0)
        {
            HP = Math.Min(maxHP, HP + koukaNum[Effect.HealOnBonus]);
        }
    }
}
