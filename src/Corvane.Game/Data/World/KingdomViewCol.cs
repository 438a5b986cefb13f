namespace Corvane.Game.Data;

/// <summary>The columns of <see cref="GameData.MapMovePos"/>.</summary>
public static class KingdomViewCol
{
    public const int X = 0;
    public const int Y = 1;
    public const int BannerHeight = 2;
}
