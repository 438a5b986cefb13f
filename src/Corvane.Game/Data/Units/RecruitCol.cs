namespace Corvane.Game.Data;

/// <summary>The columns of <see cref="UnitData.RecruitPool"/>.</summary>
public static class RecruitCol
{
    public const int Weight = 0;

    /// <summary>The level from which the unit is drawn; -1 when exploration sites unlock it instead.</summary>
    public const int TavernLevel = 1;

    public const int Rarity = 2;
    public const int Unit = 3;
    public const int SitesNeeded = 4;
}
