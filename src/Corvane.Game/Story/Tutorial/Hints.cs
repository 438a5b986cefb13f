/*
 * Names the slots of one shared array of pointer switches, TyutorealControoler.tyutorealHand, for
 * the home scene and for the battle scene. MissionHints turns on the home ones, while the talks'
 * follow-ups and DragHint use the battle ones.
 */
namespace Corvane.Game.Story;

/// <summary>The tutorial's pointers in the home scene: indexes of <see cref="TyutorealControoler.tyutorealHand"/>.</summary>
public static class HomeHint
{
    public const int WorldMap = 0;
    public const int ExplorationTab = 1;
    public const int Site = 2;
    public const int MemberSlot = 3;
    public const int SiteAction = 4;
    public const int Stage = 5;
    public const int Sortie = 6;
    public const int TrainingUpgrade = 7;
    public const int UnitMenu = 8;
    public const int LevelUp = 9;
    public const int ResearchMenu = 10;
    public const int ResearchNode = 11;
    public const int ResearchUnlock = 12;
    public const int PickUpSlot = 13;
    public const int DesignationDraw = 14;
    public const int CastleUpgrade = 15;
    public const int EquipmentSlot = 16;
    public const int Treasury = 17;
    public const int SellOrStrengthen = 18;
    public const int Trade = 19;
    public const int SecondSite = 20;
    public const int CloseSite = 21;
    /// <summary>
    /// Sets the length of tyutorealHand, so it must stay one above the highest index.
    /// </summary>
    public const int Count = 22;
}

/// <summary>The tutorial's pointers in the battle scene.</summary>
public static class BattleHint
{
    /// <summary>
    /// Shares slot 0 with HomeHint.WorldMap, as the array is the same.
    /// </summary>
    public const int DragGeneral = 0;
    public const int Start = 1;
}
