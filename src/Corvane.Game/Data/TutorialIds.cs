/*
 * Numbers the tutorial's steps in one range that goals and conversations divide between them.
 * Together the two classes use each id from 0 to 59 exactly once, so a gap in one is filled by the
 * other: 4 is missing among the missions because it is the talk about production. The talk tables
 * name their conversation by these numbers and saves keep flags under them, so changing a value
 * would tie existing rows and flags to another step.
 */
namespace Corvane.Game.Data;

/// <summary>The tutorial's goals. They share the ids 0 to 59, and the saved flags, with the <see cref="Talk"/>s.</summary>
public static class Mission
{
    /// <summary>No mission is on the plate.</summary>
    public const int None = -1;

    /// <summary>
    /// Missions begin at 1 because 0 is Talk.Opening; a zeroed variable therefore does not mean
    /// None, which is -1.
    /// </summary>
    public const int AssignFoodWorker = 1;
    public const int AssignMaterialWorker = 2;
    public const int AssignGoldWorker = 3;
    public const int BuildResearch = 5;
    public const int AssignResearcher = 6;
    public const int UpgradeGoldFacility = 8;
    public const int Recruit = 10;
    public const int Explore = 12;
    public const int GoToBattle = 14;
    public const int LevelUpUnit = 19;
    public const int Equip = 21;
    public const int UpgradeTraining = 22;
    public const int SellEquipment = 24;
    public const int StrengthenEquipment = 25;
    public const int UnlockTechnology = 26;
    public const int Trade = 27;
    public const int UpgradeTavern = 28;
    public const int ChoosePickUp = 30;
    public const int DesignationDraw = 31;
    public const int UpgradeCastle = 32;
    /// <summary>
    /// The jump from 32 is no free space: 33 to 40 are all talks.
    /// </summary>
    public const int CollectExploration = 41;
    public const int HurryWorkers = 43;
    public const int WildBattle = 51;
    public const int BuildNewFacility = 54;
    public const int ConquerKingdom = 55;
    /// <summary>
    /// The highest mission but not the end of the range, as talks 58 and 59 follow.
    /// </summary>
    public const int ChangeSite = 57;
}

/// <summary>The tutorial's conversations, numbered in one range with the <see cref="Mission"/>s.</summary>
public static class Talk
{
    public const int Opening = 0;
    public const int Production = 4;
    public const int Research = 7;
    public const int FacilityUpgrades = 9;
    public const int Tavern = 11;
    public const int Explorations = 13;
    public const int Battles = 15;
    public const int WildBattles = 16;
    public const int Defeat = 17;
    public const int Victory = 18;
    public const int Levels = 20;
    public const int TrainingGround = 23;
    public const int TavernLevels = 29;
    public const int KingdomLevel = 33;
    public const int WorkerAbilities = 34;
    public const int WorkerRest = 35;
    public const int FirstConquest = 36;
    public const int Hurrying = 37;
    public const int ExplorationsNext = 38;
    public const int MovingGenerals = 39;
    public const int Formations = 40;
    public const int Technologies = 42;
    public const int Duplicates = 44;
    public const int Selling = 45;
    public const int Strengthening = 46;
    public const int Merchant = 47;
    public const int DesignationDraws = 48;
    public const int ExplorationFinds = 49;
    public const int WildBattlesHelp = 50;
    public const int HomeAfterDefeat = 52;
    public const int StockMarks = 53;
    public const int ChangingSites = 56;
    public const int DoubleSpeed = 58;
    /// <summary>
    /// The last id of the shared range; the next one unused by either class is 60.
    /// </summary>
    public const int CollectingAtCastle = 59;
}
