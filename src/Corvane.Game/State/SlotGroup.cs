namespace Corvane.Game.State;

/// <summary>Where a unit can be assigned. Any other group is the position of a plot.</summary>
public static class SlotGroup
{
    public const int None = -1;
    public const int Party = 0;
    public const int Exploration = 999;
    public const int Dungeon = 10000;

    public const int PartySlots = 20;

    /// <summary>The slots of a plot, and of the dungeon party.</summary>
    public const int PlotSlots = 3;
}
