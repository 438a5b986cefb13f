/*
 * Looks up the texts of the unit views in one phrase table. A plain text is returned as it stands,
 * while those with numbers or times in them are format strings filled in on the way out. Class
 * names pass their key outright: a class that has no case of its own falls to "General", and
 * ClassNameOf swaps in "RangedGeneral" when the unit is a general whose attack type is ranged.
 */
namespace Corvane.Game.Units;

/// <summary>The words of the unit list, the unit page and their panels.</summary>
public static class UnitTexts
{
    private static readonly Phrases Table = new("units");

    /// <summary>
    /// The same bare call serves all these properties, so the key can only come from the name of
    /// the calling member. Renaming a property therefore needs the same change in the phrase table.
    /// </summary>
    public static string All => Table.Get();
    public static string Hp => Table.Get();
    public static string Party => Table.Get();
    public static string PickUpHint => Table.Get();
    public static string AssignHint => Table.Get();
    public static string NobodyListed => Table.Get();
    public static string NobodyFree => Table.Get();
    public static string Equipping => Table.Get();
    public static string NothingWorn => Table.Get();
    public static string Skill => Table.Get();
    public static string PlacementAbility => Table.Get();
    public static string PersonalAbility => Table.Get();
    public static string Special => Table.Get();
    public static string Fused => Table.Get();
    public static string FusedUltimate => Table.Get();

    public static string Injured(string time) => string.Format(Table.Get(), time);

    /// <summary>
    /// The phrase takes the count as {0} and the slots as {1}; a translation may put them in either
    /// order.
    /// </summary>
    public static string Workers(int count, int slots) => string.Format(Table.Get(), count, slots);

    public static string Generals(int count, int slots) => string.Format(Table.Get(), count, slots);

    public static string Adventurers(int count, int slots) => string.Format(Table.Get(), count, slots);

    public static string PerMinute(string amount) => string.Format(Table.Get(), amount);

    public static string PickUpSlot(int number) => string.Format(Table.Get(), number);

    public static string Number(int number) => string.Format(Table.Get(), number);

    /// <summary>The name of a <see cref="UnitClass"/>.</summary>
    public static string ClassName(int unitClass) => Table.Get(unitClass switch
    {
        UnitClass.Food => "FoodWorker",
        UnitClass.Materials => "MaterialWorker",
        UnitClass.Gold => "GoldWorker",
        UnitClass.Technology => "TechnologyWorker",
        UnitClass.Explorer => "Adventurer",
        _ => "General",
    });

    /// <summary>The name of a unit's class, which tells ranged generals apart.</summary>
    public static string ClassNameOf(int unitID) =>
        GetState.ClassOf(unitID) == UnitClass.General && UnitData.UnitDatas[unitID, UnitCol.AttackType] == AttackType.Ranged
            ? Table.Get("RangedGeneral")
            : ClassName(GetState.ClassOf(unitID));
}
