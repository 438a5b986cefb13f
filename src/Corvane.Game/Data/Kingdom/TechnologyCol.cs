/*
 * Numbers the second index into the technology table, so these values must match the order of its
 * columns.
 */
namespace Corvane.Game.Data;

/// <summary>The columns of <see cref="GameData.TecnologyDatas"/>.</summary>
public static class TechnologyCol
{
    public const int Line = 0;
    public const int Effect = 1;
    public const int Amount = 2;
    public const int Cost = 3;
    public const int CastleLevel = 4;
    public const int Step = 5;
    public const int Icon = 6;
}
