namespace Corvane.Game.Data;

/// <summary>What a unit does for a living; a facility or a piece of equipment takes one class.</summary>
public static class UnitClass
{
    public const int Food = 0;
    public const int Materials = 1;
    public const int Gold = 2;
    public const int Technology = 4;
    public const int General = 7;
    public const int Explorer = 8;
}
