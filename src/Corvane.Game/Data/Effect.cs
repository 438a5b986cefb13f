/*
 * Gives names to the numbers by which effects are stored and looked up, so that one id picks both
 * the slot of an effect array and the row of the effect's name. The same numbers tie the code to
 * the tables, so changing an id here alone would make a lookup land on another effect's slot and
 * name. Related ids stand in blocks, such as combat, production, soldiers and workers. The numbers
 * have gaps, so a loop over a whole effect array also meets indexes without a name here.
 */
namespace Corvane.Game.Data;

/// <summary>Effect ids (koukaID): the index of every effect array and the row of the effect's name.</summary>
public static class Effect
{
    /// <summary>The length of an effect array.</summary>
    public const int ArrayLength = 115;

    /// <summary>
    /// Lies outside an effect array, so test for it before indexing: slot -1 throws. An empty entry
    /// of an ability pool holds the same number.
    /// </summary>
    public const int None = -1;

    public const int Atk = 0;
    public const int Hp = 1;
    public const int Def = 2;
    public const int DamageDealt = 3;
    /// <summary>
    /// The order infantry, archers, third type returns in the attack ids 21 to 23 and the defence
    /// ids 24 to 26.
    /// </summary>
    public const int DamageToInfantry = 4;
    public const int DamageToArchers = 5;
    public const int DamageToThirdType = 6;
    public const int CombatMoveSpeed = 7;
    public const int FreezeDuration = 8;
    public const int KnockbackDistance = 9;
    public const int KnockbackResistance = 10;
    public const int Range = 11;
    public const int AttackSpeed = 12;
    public const int AttackArea = 13;
    public const int CriticalRate = 14;
    public const int CriticalDamage = 15;
    public const int AggroCount = 16;
    public const int EquipmentDropRate = 17;
    public const int AttackerSlots = 18;
    public const int RangedKnockbackImmunity = 19;
    public const int SkillDamage = 20;
    public const int InfantryAttack = 21;
    public const int ArcherAttack = 22;
    public const int ThirdTypeAttack = 23;
    public const int InfantryDefense = 24;
    public const int ArcherDefense = 25;
    public const int ThirdTypeDefense = 26;
    public const int BaseDamage = 27;
    public const int GeneralStats = 28;
    public const int DropRarity = 29;
    public const int DamageReduction = 30;
    public const int HpRegen = 31;
    public const int HpRegenSecond = 32;
    public const int SkillRecast = 33;
    public const int DebuffResistance = 34;

    public const int FoodProduction = 35;
    public const int MaterialProduction = 36;
    public const int GoldProduction = 37;
    /// <summary>
    /// Breaks the run of the item ids: FoodProduction + Item.Technology is 35 + 3 = 38, not 39. The
    /// speeds skip 44 in the same way, so neither block can be reached by adding an item id.
    /// </summary>
    public const int TechnologyProduction = 39;
    public const int AllProduction = 40;
    public const int FoodProductionSpeed = 41;
    public const int MaterialProductionSpeed = 42;
    public const int GoldProductionSpeed = 43;
    public const int TechnologyProductionSpeed = 45;
    public const int AllProductionSpeed = 46;
    public const int FoodStorage = 47;
    public const int MaterialStorage = 48;
    public const int GoldStorage = 49;
    public const int MaxFoodStorage = 50;
    public const int MaxStorage = 51;
    public const int OneStarGrowthMaterial = 52;
    public const int TwoStarGrowthMaterial = 53;
    public const int ThreeStarGrowthMaterial = 54;

    public const int DeployedGenerals = 55;
    public const int GuardCount = 56;
    public const int SoldierAttack = 57;
    public const int SoldierDefense = 58;
    public const int SoldierHp = 59;
    public const int AllGrowthMaterial = 62;
    public const int ExplorationSpeed = 63;
    public const int ExplorationYield = 64;
    public const int ExplorationCriticalRate = 65;

    /// <summary>
    /// This block has no gap, so adding an item id works: 71 + Item.Technology (3) = 74, with the
    /// id for all workers next. The blocks from 76, 86 and 91 are laid out alike.
    /// </summary>
    public const int FoodWorkerRecovery = 71;
    public const int MaterialWorkerRecovery = 72;
    public const int GoldWorkerRecovery = 73;
    public const int TechnologyWorkerRecovery = 74;
    public const int AllWorkersRecovery = 75;
    public const int FoodWorkerMoveSpeed = 76;
    public const int MaterialWorkerMoveSpeed = 77;
    public const int GoldWorkerMoveSpeed = 78;
    public const int TechnologyWorkerMoveSpeed = 79;
    public const int AllWorkersMoveSpeed = 80;
    public const int GuardRank = 81;

    public const int NightProduction = 82;
    public const int BonusRate = 83;
    public const int BonusAmount = 84;
    public const int HealOnBonus = 85;
    public const int FoodWorkerBonusRate = 86;
    public const int MaterialWorkerBonusRate = 87;
    public const int GoldWorkerBonusRate = 88;
    public const int TechnologyWorkerBonusRate = 89;
    public const int AllWorkersBonusRate = 90;
    public const int FoodWorkerBonusAmount = 91;
    public const int MaterialWorkerBonusAmount = 92;
    public const int GoldWorkerBonusAmount = 93;
    public const int TechnologyWorkerBonusAmount = 94;
    public const int AllWorkersBonusAmount = 95;
    public const int DayProduction = 96;
    public const int NightBonusRate = 97;
    public const int DayBonusRate = 98;

    /// <summary>
    /// Follows the item order too, but the fifth id of this block and of the next is for generals,
    /// not for all workers.
    /// </summary>
    public const int FoodWorkerLevelUpFood = 99;
    public const int MaterialWorkerLevelUpFood = 100;
    public const int GoldWorkerLevelUpFood = 101;
    public const int TechnologyWorkerLevelUpFood = 102;
    public const int GeneralLevelUpFood = 103;
    public const int FoodWorkerLevelUpMaterial = 104;
    public const int MaterialWorkerLevelUpMaterial = 105;
    public const int GoldWorkerLevelUpMaterial = 106;
    public const int TechnologyWorkerLevelUpMaterial = 107;
    public const int GeneralLevelUpMaterial = 108;

    /// <summary>
    /// Stands alone: the next id, 110, is a production speed, not the HP of archers.
    /// </summary>
    public const int InfantryHp = 109;
    public const int ProductionSpeed = 110;
    public const int RecoverySpeed = 111;
    public const int MoveSpeed = 112;
    /// <summary>
    /// The highest id named here. ArrayLength leaves room for 114 as well; an id of 115 or more
    /// needs longer arrays.
    /// </summary>
    public const int FlatHp = 113;
}
