namespace Corvane.Game.State;

/// <summary>The list types that change what <see cref="GetState.GetUnitDataList"/> lists.</summary>
public static class UnitListType
{
    /// <summary>Leaves out the units that are assigned to another group.</summary>
    public const int AvailableOnly = 3;

    /// <summary>The units that the tavern offers, owned or not.</summary>
    public const int TavernCatalogue = 6;
}
