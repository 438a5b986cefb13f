/*
 * Gives the item windows their texts by property name, all from one shared phrase table. Each
 * property asks the table anew when read and keeps no copy.
 */
namespace Corvane.Game.Units;

/// <summary>The texts of the tavern, the equipment lists and the treasury that have no numbered row.</summary>
internal static class ItemTexts
{
    /// <summary>
    /// The calls below are alike and pass no key, so treat a property's name as part of the lookup
    /// and rename it only together with its entry.
    /// </summary>
    private static readonly Phrases Table = new("items");

    public static string GaugeHint => Table.Get();
    public static string Max => Table.Get();
    public static string Claim => Table.Get();
    public static string FreeTickets => Table.Get();
    public static string PickUpHint => Table.Get();
    public static string UpgradeHint => Table.Get();
    public static string NewUnit => Table.Get();
    public static string Skip => Table.Get();
    public static string Back => Table.Get();
    public static string TapToContinue => Table.Get();
    public static string NoEquipment => Table.Get();
    /// <summary>
    /// ShowMode picks this for an empty loot list and NoEquipment for the other modes.
    /// </summary>
    public static string NoLoot => Table.Get();
    public static string NoStock => Table.Get();
    public static string NoArtifacts => Table.Get();
    /// <summary>
    /// A format string: DoButton fills its one argument with the new count, 3 after a step from +2.
    /// </summary>
    public static string Enhanced => Table.Get();
    public static string ItemDescription => Table.Get();
    public static string Producer => Table.Get();
    public static string Workers => Table.Get();
    public static string WorkerCount => Table.Get();
    public static string ProduceMore => Table.Get();
    public static string Convert => Table.Get();
    public static string Split => Table.Get();
    public static string HoldToRepeat => Table.Get();
    public static string CannotConvert => Table.Get();
}
