namespace Corvane.Game.Services;

/// <summary>The types of yes or no question.</summary>
public static class Dialog
{
    /// <summary>Takes the plot.</summary>
    public const int Demolish = 3;

    public const int UpgradeTavern = 4;
    public const int DeployWithFreeSlots = 5;
    public const int UnequipAll = 14;
    public const int AutoEquip = 15;

    /// <summary>Takes the row of the facility.</summary>
    public const int Build = 28;
    public const int SellAll = 29;
}
