namespace Corvane.Game.Data;

/// <summary>The columns of <see cref="GameData.BattleLessunUpGreadItemNum"/>.</summary>
public static class TrainingCol
{
    /// <summary>In materials.</summary>
    public const int Cost = 0;

    public const int BonusPercent = 1;
}
