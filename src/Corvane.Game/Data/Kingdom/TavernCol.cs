namespace Corvane.Game.Data;

/// <summary>The columns of <see cref="GameData.SakabaUpGreadItemNum"/>.</summary>
public static class TavernCol
{
    /// <summary>In materials.</summary>
    public const int UpgradeCost = 0;

    /// <summary>In gold.</summary>
    public const int DrawCost = 1;

    /// <summary>Level-up material for drawing a unit that is already owned.</summary>
    public const int DuplicateReward = 2;
}
