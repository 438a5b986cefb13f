/*
 * Numbers the conditions that the placement ability table holds in its condition column, so a
 * changed value would alter what existing rows mean.
 */
namespace Corvane.Game.Data;

/// <summary>The company in which a placement ability works: that of a plot, or of an exploration party.</summary>
public static class PlacementCondition
{
    public const int Always = 0;
    public const int PlotHasMale = 1;
    public const int PlotHasFemale = 2;
    public const int PlotHasNoMale = 3;
    public const int PlotHasNoFemale = 4;
    public const int PlotHasRarity = 5;
    public const int PlotLacksRarity = 6;
    public const int PlotHasUnit = 7;
    public const int PlotLacksUnit = 8;
    public const int NeighbourIsClass = 9;
    public const int NeighbourIsNotClass = 10;
    /// <summary>
    /// From here the party conditions repeat plot conditions 1 to 8 in the same order, 10 higher:
    /// PlotHasRarity 5 becomes PartyHasRarity 15. The neighbour conditions 9 and 10 have no party
    /// counterpart.
    /// </summary>
    public const int PartyHasMale = 11;
    public const int PartyHasFemale = 12;
    public const int PartyHasNoMale = 13;
    public const int PartyHasNoFemale = 14;
    public const int PartyHasRarity = 15;
    public const int PartyLacksRarity = 16;
    public const int PartyHasUnit = 17;
    public const int PartyLacksUnit = 18;
}
