namespace Corvane.Game.Services;

/// <summary>The types of toast. Those that take a value read it from <see cref="ArarrtControoler.arrartParam"/>.</summary>
public static class Toast
{
    public const int NotEnoughResources = 1;
    public const int NotEnoughGoldToRecruit = 2;

    /// <summary>Takes the resource.</summary>
    public const int HowToProduceMore = 3;

    public const int UnitAtMaxLevel = 7;
    public const int NotEnoughLevelUpItems = 8;
    public const int NotEnoughLevelUpFood = 9;
    public const int CastleConditionsNotMet = 10;
    public const int NoAdventurers = 11;
    public const int CannotUpgrade = 16;
    public const int CannotChangeExplorers = 17;
    public const int NoGenerals = 18;
    public const int AdventurerIsExploring = 19;
    public const int FacilityFull = 20;
    public const int CastleAtMaxLevel = 21;

    /// <summary>Takes the resource that is short, or <see cref="AnyMaterials"/>.</summary>
    public const int CannotPay = 26;

    /// <summary>Takes the technology.</summary>
    public const int Researched = 29;

    public const int PartyFull = 31;
    public const int MerchantAway = 32;
    public const int MerchantArrived = 33;
    public const int CannotEnhance = 34;

    /// <summary>Takes the unit.</summary>
    public const int WorkerRetired = 82;

    public const int ShareGift = 83;

    /// <summary>Takes the equipment.</summary>
    public const int EquipmentGained = 84;

    public const int EquipmentFull = 85;

    /// <summary>No browser took a link.</summary>
    public const int LinkFailed = 86;

    /// <summary>The value of <see cref="CannotPay"/> that names no resource.</summary>
    public const int AnyMaterials = -1;
}
