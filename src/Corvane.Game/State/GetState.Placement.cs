/*
 * Turns the placement abilities of units into bonuses for those who work or explore beside them.
 * For plots it takes two steps: SetMapKouka sums the abilities of a plot's workers into that
 * plot's row of GlobalParam.mapKouka, and GetUnitMapKouka later picks from the row what reaches
 * one worker. The second step reads only what the first left there, so a row must be rebuilt after
 * its workers, their levels or a facility it depends on change. Exploration parties keep no such
 * table: GetTansakuKouka works from the saved members at each call.
 */
namespace Corvane.Game.State;

// What the workers of a plot, and the members of an exploration party, do for each other.
public static partial class GetState
{
    /// <summary>An explorer's ability with this target raises the yield once for every man in the party.</summary>
    private const int YieldPerManTarget = 39;

    // A column of mapKouka is who benefits × 6 + what rises. The other groups of columns benefit everyone.
    private const int MaleColumns = 1;
    private const int FemaleColumns = 2;
    /// <summary>
    /// Rarity r owns group 3 + r, so with three rarities columns 18 to 35 are theirs.
    /// </summary>
    private const int FirstRarityColumns = 3;

    /// <summary>
    /// The order and the length are both part of the column numbering: column 14 is 14 / 6 = group
    /// 2, women, and 14 % 6 = entry 2, move speed. Inserting an entry would change the meaning of
    /// the targets in the ability table.
    /// </summary>
    private static readonly int[] PlacementEffects =
    [
        Effect.AllProductionSpeed,
        Effect.AllProduction,
        Effect.AllWorkersMoveSpeed,
        Effect.BonusRate,
        Effect.BonusAmount,
        Effect.AllWorkersRecovery,
    ];

    /// <summary>The effect that a column of <see cref="GlobalParam.mapKouka"/> raises.</summary>
    public static int GetPlacementEffect(int column) => PlacementEffects[column % PlacementEffects.Length];

    /// <summary>The plot that pairs with this one (1 with 2, 3 with 4, ...), -1 none.</summary>
    public static int GetrinsetuPos(int pos) => !IsBuildable(pos) ? -1 : int.IsOddInteger(pos) ? pos + 1 : pos - 1;

    /// <summary>Rebuilds a plot's row of <see cref="GlobalParam.mapKouka"/>. Any other slot group is ignored.</summary>
    public static void SetMapKouka(int pos)
    {
        if (!IsBuildable(pos))
        {
            return;
        }
        var columns = GlobalParam.mapKouka.GetLength(1);
        // Array.Clear counts a two-dimensional array as one flat run, row after row, hence pos *
        // columns. Clearing comes before the facility check so that a plot without a facility
        // keeps no old bonuses.
        Array.Clear(GlobalParam.mapKouka, pos * columns, columns);
        if (GetFacility(pos) < 0)
        {
            return;
        }
        var workers = GetPlotUnits(pos);
        foreach (var ability in workers.Select(PlacementOf))
        {
            // On a plot the target is a column of the row; one at or past its end has no cell and
            // is skipped. Abilities with the same target add up.
            if (ability.Target < columns && HoldsOnPlot(ability, workers, pos))
            {
                GlobalParam.mapKouka[pos, ability.Target] += ability.Value;
            }
        }
    }

    /// <summary>A new effect array of the placement bonuses that reach a worker on their plot.</summary>
    public static int[] GetUnitMapKouka(int unitID)
    {
        var effects = new int[Effect.ArrayLength];
        var plot = GetUnitGroup(unitID);
        // Generals and explorers get all zeros even when their group is a plot.
        if (!IsBuildable(plot) || ClassOf(unitID) is UnitClass.General or UnitClass.Explorer)
        {
            return effects;
        }
        for (var column = 0; column < GlobalParam.mapKouka.GetLength(1); column++)
        {
            if (GlobalParam.mapKouka[plot, column] > 0 && Benefits(unitID, column))
            {
                // Several columns can feed one effect: for a man, columns 1 and 7 both add to
                // AllProduction.
                effects[GetPlacementEffect(column)] += GlobalParam.mapKouka[plot, column];
            }
        }
        return effects;
    }

    /// <summary>A new effect array of the placement abilities of a site's party.</summary>
    public static int[] GetTansakuKouka(int warkID)
    {
        var effects = new int[Effect.ArrayLength];
        var members = GetSiteUnits(warkID);
        foreach (var ability in members.Select(PlacementOf).Where(ability => ability.CountsInExploration))
        {
            // This target is tested first, so its ability applies without a look at its condition.
            // A value of 5 in a party with three men adds 15, and the bearer counts if he is a
            // man.
            if (ability.Target == YieldPerManTarget)
            {
                effects[Effect.ExplorationYield] += ability.Value * members.Count(unit => BodyOf(unit) == BodyKind.Male);
            }
            else if (HoldsInParty(ability, members, warkID))
            {
                // In a party the target is itself the index of an effect, not a column to be
                // translated by GetPlacementEffect.
                effects[ability.Target] += ability.Value;
            }
        }
        return effects;
    }

    private static bool IsBuildable(int pos) => pos is > Plot.Fort and <= Plot.LastBuildable;

    private static Placement PlacementOf(int unitID)
    {
        var table = UnitData.MapHaitiAbirtyDatas;
        var row = UnitData.UnitDatas[unitID, UnitCol.PlacementAbility];
        var tier = GetSkillLevel(GetUnitLevel(unitID), unitID)[0];
        return new Placement(
            table[row, PlacementCol.Condition],
            table[row, PlacementCol.Parameter],
            table[row, PlacementCol.Target],
            GetAbirtSkillLevelKoukaNum(table[row, PlacementCol.Value], tier),
            table[row, PlacementCol.CountsInExploration] == 1);
    }

    /// <summary>
    /// The bearer is among the workers, so a man fulfils PlotHasMale by himself. The unit
    /// conditions read the named unit's saved group instead of the slots, so both must be up to
    /// date before a rebuild. A condition not listed here holds.
    /// </summary>
    private static bool HoldsOnPlot(Placement ability, int[] workers, int pos) => ability.Condition switch
    {
        PlacementCondition.PlotHasMale => HasBody(workers, BodyKind.Male),
        PlacementCondition.PlotHasFemale => HasBody(workers, BodyKind.Female),
        PlacementCondition.PlotHasNoMale => !HasBody(workers, BodyKind.Male),
        PlacementCondition.PlotHasNoFemale => !HasBody(workers, BodyKind.Female),
        PlacementCondition.PlotHasRarity => HasRarity(workers, ability.Parameter),
        PlacementCondition.PlotLacksRarity => !HasRarity(workers, ability.Parameter),
        PlacementCondition.PlotHasUnit => GetUnitGroup(ability.Parameter) == pos,
        PlacementCondition.PlotLacksUnit => GetUnitGroup(ability.Parameter) != pos,
        PlacementCondition.NeighbourIsClass => NeighbourClass(pos) == ability.Parameter,
        PlacementCondition.NeighbourIsNotClass => NeighbourClass(pos) != ability.Parameter,
        _ => true,
    };

    private static bool HoldsInParty(Placement ability, int[] members, int warkID) => ability.Condition switch
    {
        PlacementCondition.PartyHasMale => HasBody(members, BodyKind.Male),
        PlacementCondition.PartyHasFemale => HasBody(members, BodyKind.Female),
        PlacementCondition.PartyHasNoMale => !HasBody(members, BodyKind.Male),
        PlacementCondition.PartyHasNoFemale => !HasBody(members, BodyKind.Female),
        PlacementCondition.PartyHasRarity => HasRarity(members, ability.Parameter),
        PlacementCondition.PartyLacksRarity => !HasRarity(members, ability.Parameter),
        PlacementCondition.PartyHasUnit => GetUnitSite(ability.Parameter) == warkID,
        PlacementCondition.PartyLacksUnit => GetUnitSite(ability.Parameter) != warkID,
        _ => true,
    };

    private static bool HasBody(int[] units, int body) => units.Any(unit => BodyOf(unit) == body);

    private static bool HasRarity(int[] units, int rarity) => units.Any(unit => RarityOf(unit) == rarity);

    /// <summary>
    /// Yields -1 when the paired plot has no facility, and NeighbourIsNotClass then holds for any
    /// real class. Building on plot 1 can therefore alter the bonuses of plot 2, whose row needs
    /// its own SetMapKouka call.
    /// </summary>
    private static int NeighbourClass(int pos) =>
        GetFacility(GetrinsetuPos(pos)) is var facility and >= 0 ? GameData.GroundOnjData[facility, FacilityCol.WorkerClass] : -1;

    private static bool Benefits(int unitID, int column) => (column / PlacementEffects.Length) switch
    {
        MaleColumns => BodyOf(unitID) == BodyKind.Male,
        FemaleColumns => BodyOf(unitID) == BodyKind.Female,
        var group and >= FirstRarityColumns and < FirstRarityColumns + RarityCount =>
            RarityOf(unitID) == group - FirstRarityColumns,
        _ => true,
    };

    /// <summary>A unit's placement ability at its current tier; the value is 0 while it is locked.</summary>
    private readonly record struct Placement(int Condition, int Parameter, int Target, int Value, bool CountsInExploration);
}
