namespace Corvane.Game.Data;

/// <summary>The columns of <see cref="GameData.GuildWarkDatas"/>.</summary>
public static class SiteCol
{
    public const int Slots = 2;
    public const int Seconds = 3;
    public const int ItemScore = 5;
}
