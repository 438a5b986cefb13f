namespace Corvane.Game.Units;

/// <summary>What the unit list is open for: the values of <see cref="UnitListWindow.type"/>.</summary>
public static class UnitListMode
{
    /// <summary>The workers of a plot.</summary>
    public const int Workers = 0;
    public const int Roster = 1;

    /// <summary>A member for an exploration site, or for the dungeon party.</summary>
    public const int Member = 2;
    public const int Plain = 3;
    public const int Party = 4;

    /// <summary>One of the tavern's pick-up slots.</summary>
    public const int PickUp = 6;
    public const int Info = 7;

    /// <summary>Whether a tap in this mode changes a slot group.</summary>
    public static bool Assigns(int mode) => mode is Workers or Member or Party;
}
