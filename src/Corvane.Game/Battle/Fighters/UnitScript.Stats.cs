namespace Corvane.Game.Battle;

// The unit's stats, worked out once from the tables, its level, its effects and its soldiers.
public sealed partial class UnitScript
{
    private const float Hundredths = 100;
    private const int BaseSoldiers = 4;

    /// <summary>Far more attackers than slots and aggro ever add up to: a damaged piece cannot ask for millions.</summary>
    private const int MostAttackers = 100;

    /// <summary>How much further than its range a unit looks for targets, or keeps one.</summary>
    private const float ExtraSight = 5;

    private const float RangeScatter = 0.2f;

    /// <summary>An enemy's strength bonus is in percent for HP and defence, but out of this for attack.</summary>
    private const int AttackBonusScale = 750;

    /// <summary>The effects that a party unit takes into the fight. The others are spent at set-up.</summary>
    private static readonly int[] BattleEffects =
    [
        Effect.DamageDealt, Effect.DamageToInfantry, Effect.DamageToArchers, Effect.DamageToThirdType, Effect.AttackArea,
        Effect.AttackerSlots, Effect.RangedKnockbackImmunity, Effect.SkillDamage, Effect.DamageReduction, Effect.HpRegen,
        Effect.HpRegenSecond, Effect.DebuffResistance,
    ];

    /// <summary>The effects that count during the fight, by <see cref="Effect"/>.</summary>
    public readonly int[] koukaNum = new int[Effect.ArrayLength];

    public float unitLevel;
    public int atk;
    public int def;
    public int HP;
    public int maxHP;

    /// <summary>Barrier points, spent before HP.</summary>
    public int varrier;

    /// <summary>The element.</summary>
    public int zokusei;

    /// <summary>An <see cref="AttackType"/>.</summary>
    public int unitType = -1;

    /// <summary>The top speed, in hundredths of a unit a second.</summary>
    public float speed;

    /// <summary>The acceleration, on the same scale.</summary>
    public float dashSpeed;

    /// <summary>Seconds between attacks.</summary>
    public float attackTime;

    /// <summary>How hard its contacts push.</summary>
    public float atttackHitBack;

    /// <summary>How far it is pushed, as a factor; at 0 not at all.</summary>
    public float HitBackTaisei;

    /// <summary>The attack range.</summary>
    public float targetRereseDistance;

    /// <summary>How far infantry look for a target, and where others lose theirs.</summary>
    public float archerTargetDistance;

    /// <summary>Added to the chance of a critical hit, out of 10000.</summary>
    public int criticalPar;

    /// <summary>Added to the extra damage of a critical hit, as a factor.</summary>
    public float criticalAddBairitu;

    /// <summary>What one contact takes off the enemy's gate.</summary>
    public int gateATK = 10;

    /// <summary>Contact hits that it can still take without being pushed.</summary>
    public int bodyAttackNum;

    /// <summary>Shots that it can still take without being pushed.</summary>
    public int superArmerNum;

    // What timed changes add at the moment.
    public int AddATK;
    public int AddDEF;
    public int addAttackSpeed;
    public float addSpeed;
    public float addDushSpeed;
    public float addAttackHitBack;
    public float addHitbackTaisei;

    private bool isSetUp;

    /// <summary>The attack with its timed changes.</summary>
    public int Attack => Saturate.Add(atk, AddATK);

    private int Defence => Saturate.Add(def, AddDEF);

    private bool IsInfantry => unitType == AttackType.Melee;

    private bool IsArcher => unitType == AttackType.Ranged;

    /// <summary>Works out the stats. It needs the unit to be in the scene, and only the first call counts.</summary>
    public void SetUnitData()
    {
        if (isSetUp)
        {
            return;
        }
        isSetUp = true;
        ReadUnitTable();
        bossMark?.SetActive(!IsPlayer);
        var effects = IsPlayer ? GetState.SetUnitKouka(unitID) : new int[Effect.ArrayLength];
        if (IsPlayer)
        {
            SetUpPartyUnit(effects);
        }
        else
        {
            SetUpEnemy();
        }
        JoinSide();
        AddSoldiersStrength(effects);
        Every(SearchInterval, SearchInterval, CallSarch);
        SetNormalAnimation();
    }

    private void ReadUnitTable()
    {
        HitBackTaisei = Row(UnitCol.KnockBackResistance) / Hundredths;
        atttackHitBack = Row(UnitCol.KnockBack) / Hundredths;
        speed = Row(UnitCol.Speed);
        dashSpeed = Row(UnitCol.DashSpeed);
        attackTime = GlobalParam.defaltAttackSpeed * Row(UnitCol.AttackInterval) / Hundredths;
        zokusei = Row(UnitCol.Class);
        unitType = Row(UnitCol.AttackType);
        targetRereseDistance = Row(UnitCol.Range) / Hundredths;
        archerTargetDistance = targetRereseDistance + ExtraSight;
        if (BodyKind.IsPerson(Row(UnitCol.Body)))
        {
            animator.Scale = new Vector2(Row(UnitCol.ScalePercent) / Hundredths);
        }
    }

    private void SetUpEnemy()
    {
        unitLevel = GetState.GetEnemyLevel(GlobalParam.areaID);
        var bonus = Math.Max(Row(UnitCol.StrengthBonus), 0);
        atk = AtLevel(UnitCol.Attack);
        atk = Saturate.ToInt(atk + (long)atk * bonus / AttackBonusScale);
        def = Saturate.AddPercent(AtLevel(UnitCol.Defence), bonus);
        maxHP = Saturate.AddPercent(AtLevel(UnitCol.Hp), bonus);
        targetRereseDistance *= Rng.Range(1 - RangeScatter, 1 + RangeScatter);
        maxSouderNum = Row(UnitCol.Soldiers);
        if (GlobalParam.BattleType == BattleKind.Invasion)
        {
            maxSouderNum += GameData.AreaData[GlobalParam.areaID, AreaCol.ExtraSoldiers];
        }
        koukaNum[Effect.EquipmentDropRate] = GlobalParam.allKoukaNum[Effect.EquipmentDropRate];
        LearnSkills(tiers: [0, 0], recastCut: 0, firstCharge: 1);

        int AtLevel(int column) => GetState.GetParam(unitLevel, Row(column), column);
    }

    private void SetUpPartyUnit(int[] effects)
    {
        solderIDs = GetState.GetNowSolderNum();
        var stats = GetState.GetUnitParam(unitID, effects);
        (atk, def, maxHP) = (stats[UnitParam.Attack], stats[UnitParam.Defence], stats[UnitParam.Hp]);
        speed = stats[UnitParam.Speed];
        foreach (var effect in BattleEffects)
        {
            koukaNum[effect] = effects[effect];
        }

        atttackHitBack += (int)(atttackHitBack * effects[Effect.KnockbackDistance] / Hundredths);
        HitBackTaisei += (int)(HitBackTaisei * effects[Effect.KnockbackResistance] / Hundredths);
        targetRereseDistance += targetRereseDistance * effects[Effect.Range] / Hundredths;
        maxSouderNum = BaseSoldiers + effects[Effect.GuardCount];
        criticalPar = effects[Effect.CriticalRate];
        criticalAddBairitu = effects[Effect.CriticalDamage] / Hundredths;
        bodyAttackNum = effects[Effect.AttackerSlots];
        superArmerNum = effects[Effect.RangedKnockbackImmunity];
        gateATK = Saturate.AddPercent(gateATK, effects[Effect.BaseDamage]);
        if (IsInfantry)
        {
            maxHP = Saturate.AddPercent(maxHP, effects[Effect.InfantryHp]);
        }
        else
        {
            attackTime -= attackTime * effects[Effect.AttackSpeed] / Hundredths;
        }
        targetUnitPool = new UnitScript?[Math.Clamp(Row(UnitCol.AttackerSlots) + effects[Effect.AggroCount], 0, MostAttackers)];
        if (RegenerationPercent > 0 && unitID != MonarchID)
        {
            StartRoutine(HPRecover());
        }
        var tiers = GetState.GetSkillLevel(GetState.GetUnitLevel(unitID), unitID);
        LearnSkills(tiers, effects[Effect.SkillRecast], firstCharge: 0.5f);
    }

    private void JoinSide()
    {
        (Node.Tag, Node.Layer) = IsPlayer ? (BattleTags.Player, BattleLayers.Player) : (BattleTags.Enemy, BattleLayers.Enemy);
        attackCollider?.Tag = Node.Tag;
        attackCollider?.Layer = IsPlayer ? BattleLayers.StrikesEnemy : BattleLayers.StrikesPlayer;
        animator.SideColor = FighterColors.Side[Side];
    }

    private void AddSoldiersStrength(int[] effects)
    {
        var training = IsPlayer
            ? (int)GameData.BattleLessunUpGreadItemNum[GetState.TrainingLevel, TrainingCol.BonusPercent]
            : 0;
        atk = WithSoldiers(atk, ResourceCol.SoldierAttack, Effect.SoldierAttack);
        def = WithSoldiers(def, ResourceCol.SoldierDefence, Effect.SoldierDefense);
        maxHP = WithSoldiers(maxHP, ResourceCol.SoldierHp, Effect.SoldierHp);

        int WithSoldiers(int stat, int column, int effect)
        {
            var added = solderIDs
                .Select((count, rank) => (long)stat * ItemData.BuildItemDatas[GetState.GetSolderID(rank), column] * count / 100)
                .Sum();
            return Saturate.Add(stat, Saturate.AddPercent(Saturate.ToInt(added), effects[effect] + training));
        }
    }
}
