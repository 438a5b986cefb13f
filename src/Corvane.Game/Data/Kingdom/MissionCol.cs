namespace Corvane.Game.Data;

/// <summary>The columns of <see cref="GameData.TyutorealData"/>.</summary>
public static class MissionCol
{
    /// <summary>-1 in the rows of ids that are only talks.</summary>
    public const int Target = 1;

    public const int RewardItem = 2;
    public const int RewardAmount = 3;
}
